using static Rolvex.Content.Curves;

namespace Rolvex.Content;

/// <summary>The pitched instruments of the jingles and the music.</summary>
static class Instruments
{
    /// <summary>A rosewood bar, its overtones tuned two octaves and a bit over three octaves up.</summary>
    public static void Marimba(Signal signal, Note note)
    {
        var decay = 22 / MathF.Sqrt(note.Hz);
        signal
            .Ring(note.At, note.Hz, decay, note.Gain)
            .Ring(note.At, note.Hz * 4, decay * 0.25f, note.Gain * 0.35f)
            .Ring(note.At, note.Hz * 9.8f, decay * 0.06f, note.Gain * 0.12f)
            .Noise(note.At, 0.015f, Steady(note.Hz * 2), Decay(note.Gain * 0.3f));
    }

    /// <summary>A small steel bar.</summary>
    public static void Chime(Signal signal, Note note) =>
        signal
            .Ring(note.At, note.Hz, 1.1f, note.Gain * 0.7f)
            .Ring(note.At, note.Hz * 2.003f, 0.6f, note.Gain * 0.14f)
            .Ring(note.At, note.Hz * 2.76f, 0.25f, note.Gain * 0.16f)
            .Ring(note.At, note.Hz * 5.4f, 0.1f, note.Gain * 0.07f);

    /// <summary>Stiff strings, a little out of tune with each other, struck an eighth of the way along.</summary>
    public static void Piano(Signal signal, Note note)
    {
        const int Partials = 10;
        const float Stiffness = 0.0004f;
        for (var n = 1; n <= Partials; n++)
        {
            var hz = note.Hz * n * MathF.Sqrt(1 + Stiffness * n * n);
            var gain = note.Gain * Math.Abs(MathF.Sin(MathF.PI * n / 8.3f)) / MathF.Pow(n, 1.55f);
            var decay = 3.5f / (1 + hz / 1200);
            signal.Ring(note.At, hz, decay, gain * 0.6f, note.Length);
            signal.Ring(note.At, hz * 1.0012f, decay * 0.3f, gain, note.Length);
        }
        signal.Noise(note.At, 0.03f, Steady(500), Decay(note.Gain * 0.12f));
    }

    /// <summary>Two horns that scoop up to the note and open as they reach it.</summary>
    public static void Brass(Signal signal, Note note)
    {
        var length = note.Length + 0.06f;
        var pitch = Settle(note.Hz * 0.97f, note.Hz, length * 60).Wobble(length * 5.5f, 0.003f);
        var level = Hold(note.Gain * 0.35f, 0.015f / length, Math.Max(0.07f / length, 0.3f));
        var opening = Settle(note.Hz, note.Hz * 4.5f, length * 30);
        signal
            .Tone(note.At, length, Wave.Saw, pitch.Times(0.997f), level, opening)
            .Tone(note.At, length, Wave.Saw, pitch.Times(1.003f), level.Times(0.6f), opening);
    }

    /// <summary>A round, hollow synthesiser voice for a tune.</summary>
    public static void Lead(Signal signal, Note note)
    {
        var length = note.Length + 0.03f;
        var pitch = Steady(note.Hz).Wobble(length * 6, length > 0.3f ? 0.005f : 0);
        var level = Hold(note.Gain * 0.4f, 0.008f / length, 0.35f);
        var closing = Settle(note.Hz * 6, note.Hz * 2.2f, length * 9);
        signal
            .Tone(note.At, length, Wave.Square, pitch, level, closing)
            .Tone(note.At, length, Wave.Saw, pitch.Times(1.005f), level.Times(0.45f), closing);
    }

    public static void Flute(Signal signal, Note note)
    {
        var length = note.Length + 0.05f;
        var pitch = Settle(note.Hz * 0.985f, note.Hz, length * 40).Wobble(length * 5, 0.005f);
        var level = Hold(note.Gain * 0.6f, 0.04f / length, 0.4f).Wobble(length * 5, 0.08f);
        signal
            .Tone(note.At, length, Wave.Triangle, pitch, level, Steady(note.Hz * 5))
            .Tone(note.At, length, Wave.Sine, pitch.Times(2), level.Times(0.15f))
            .Noise(note.At, length, Steady(note.Hz * 2), level.Times(0.06f), sharpness: 4);
    }

    /// <summary>A short, bright string for arpeggios.</summary>
    public static void Pluck(Signal signal, Note note) =>
        signal.Tone(note.At, 0.28f, Wave.Saw, Steady(note.Hz), Decay(note.Gain), Settle(note.Hz * 8, note.Hz * 1.5f));

    /// <summary>A deep note with enough overtones to be heard on a small speaker.</summary>
    public static void Bass(Signal signal, Note note)
    {
        var level = Hold(note.Gain, 0.006f / note.Length, 0.45f);
        var closing = Settle(1700, 380, note.Length * 14);
        signal
            .Tone(note.At, note.Length, Wave.Sine, Steady(note.Hz), level.Times(0.35f))
            .Tone(note.At, note.Length, Wave.Saw, Steady(note.Hz), level.Times(-0.55f), closing);
    }

    /// <summary>Soft strings that fill the space behind the tune.</summary>
    public static void Pad(Signal signal, Note note)
    {
        var length = note.Length + 0.3f;
        var level = Hold(note.Gain * 0.3f, 0.2f, 0.3f);
        signal
            .Tone(note.At, length, Wave.Saw, Steady(note.Hz * 0.996f), level, Steady(1300))
            .Tone(note.At, length, Wave.Saw, Steady(note.Hz * 1.004f), level, Steady(1700));
    }
}
