using static Rolvex.Content.Curves;

namespace Rolvex.Content;

/// <summary>The sounds of things: glass, plastic, metal, springs and air.</summary>
static class Foley
{
    static readonly string[] SparkleNotes = ["C7", "D7", "E7", "G7", "A7", "C8"];

    /// <summary>Glass on glass: high, unrelated partials that are gone at once.</summary>
    public static Signal Glass(this Signal signal, float at, float hz, float gain = 1) =>
        signal
            .Ring(at, hz, 0.07f, gain)
            .Ring(at, hz * 1.47f, 0.05f, gain * 0.6f)
            .Ring(at, hz * 2.09f, 0.04f, gain * 0.4f)
            .Ring(at, hz * 2.93f, 0.025f, gain * 0.25f)
            .Noise(at, 0.006f, Steady(hz * 1.5f), Decay(gain));

    /// <summary>A tap on hollow plastic or wood.</summary>
    public static Signal Knock(this Signal signal, float at, float hz, float gain = 1)
    {
        var decay = 2.6f / MathF.Sqrt(hz);
        return signal
            .Ring(at, hz, decay, gain)
            .Ring(at, hz * 1.72f, decay * 0.6f, gain * 0.5f)
            .Ring(at, hz * 2.91f, decay * 0.35f, gain * 0.3f)
            .Noise(at, 0.012f, Steady(hz * 3), Decay(gain * 0.6f));
    }

    /// <summary>A struck rod.</summary>
    public static Signal Metal(this Signal signal, float at, float hz, float decay, float gain = 1) =>
        signal
            .Ring(at, hz, decay, gain)
            .Ring(at, hz * 1.013f, decay * 0.8f, gain * 0.4f)
            .Ring(at, hz * 2.76f, decay * 0.55f, gain * 0.5f)
            .Ring(at, hz * 5.4f, decay * 0.3f, gain * 0.25f)
            .Noise(at, 0.005f, Steady(5000), Decay(gain * 0.6f));

    /// <summary>A bubble or a cork: a quick slide of pitch.</summary>
    public static Signal Pop(this Signal signal, float at, float fromHz, float toHz, float gain = 1) =>
        signal.Tone(at, 0.08f, Wave.Sine, Settle(fromHz, toHz, 5), Decay(gain, 2.5f));

    public static Signal Whoosh(this Signal signal, float at, float length, Curve hz, float gain = 1) =>
        signal
            .Noise(at, length, hz, Swell(gain, 0.4f), sharpness: 1.6f)
            .Noise(at, length, hz.Times(1.5f), Swell(gain * 0.4f, 0.45f), sharpness: 7);

    /// <summary>A spring let go.</summary>
    public static Signal Boing(this Signal signal, float at, float length, Curve hz)
    {
        Curve quiver = progress => hz(progress) * (1 + 0.16f * (1 - progress) * MathF.Sin(140 * length * progress));
        return signal
            .Tone(at, length, Wave.Triangle, quiver, Decay(1, 1.5f))
            .Tone(at, length, Wave.Saw, quiver, Decay(0.3f, 2), Glide(3000, 700));
    }

    /// <summary>A blast: a crack, a falling thump and a rumble.</summary>
    public static Signal Boom(this Signal signal, float at, float length, float gain = 1) =>
        signal
            .Noise(at, 0.06f, Steady(2200), Decay(gain), sharpness: 0.6f)
            .Tone(at, length * 0.6f, Wave.Triangle, Settle(210, 48), Decay(gain))
            .Noise(at, length, Settle(1300, 130, 5), Decay(gain * 1.6f, 3), sharpness: 0.7f);

    /// <summary>Tiny bells on the notes of the pentatonic scale, thinning out.</summary>
    public static Signal Sparkle(this Signal signal, float at, float length, float gain = 0.2f)
    {
        for (float time = 0; time < length; time += signal.Between(0.025f, 0.06f))
        {
            var key = Note.Key(SparkleNotes[(int)signal.Between(0, SparkleNotes.Length - 0.01f)]);
            signal.Ring(at + time, Note.HzOf(key), 0.3f, gain * (1 - 0.8f * time / length));
        }
        return signal;
    }

    /// <summary>A pawl running over teeth.</summary>
    public static Signal Ratchet(this Signal signal, float at, float length, Curve perSecond, Curve hz, float gain = 1)
    {
        for (float time = 0; time < length; time += 1 / perSecond(time / length))
            signal.Knock(at + time, hz(time / length) * signal.Between(0.96f, 1.04f), gain * signal.Between(0.7f, 1));
        return signal;
    }

    /// <summary>Splinters of glass coming down.</summary>
    public static Signal Shards(this Signal signal, float at, float length, float gain = 1)
    {
        for (float time = 0; time < length; time += signal.Between(0.004f, 0.02f) + time * 0.15f)
            signal.Glass(at + time, signal.Between(2200, 6000), gain * signal.Between(0.4f, 1) * (1 - time / length));
        return signal;
    }

    /// <summary>A marble in a plastic pipe: the pipe's hum, the grain of its surface and the odd speck.</summary>
    public static Signal Roll(this Signal signal, float at, float length, Curve hz, Curve level)
    {
        var turning = level.Wobble(length * signal.Between(11, 16), 0.22f);
        signal
            .Noise(at, length, hz, turning, sharpness: 3)
            .Noise(at, length, hz.Times(2.3f), turning.Times(0.55f), sharpness: 5)
            .Noise(at, length, hz.Times(5.5f), level.Times(0.16f), sharpness: 1.5f);
        for (float time = 0; time < length; time += signal.Between(0.012f, 0.05f))
            signal.Ring(at + time, signal.Between(1800, 3600), 0.015f, level(time / length) * signal.Between(0, 0.2f));
        return signal;
    }
}
