/*
 * Builds each drum from short tones and noises added to the signal at the note's start. The
 * methods fit the Instrument delegate, so a musician can play them like the pitched instruments.
 * Only Hat uses the note's length; the others last a fixed time, however long the step.
 */
using static Rolvex.Content.Curves;

namespace Rolvex.Content;

/// <summary>The drum kit. Drums take a note's time and gain and ignore its pitch.</summary>
static class Drums
{
    /// <summary>
    /// The pitch drops fast: 24 ms in, a tenth of the way, it is 52 + 138 * e^-1.1, about 98 Hz.
    /// </summary>
    public static void Kick(Signal signal, Note note) =>
        signal
            .Tone(note.At, 0.24f, Wave.Sine, Settle(190, 52, 11), Decay(note.Gain, 2.5f))
            .Noise(note.At, 0.012f, Steady(2500), Decay(note.Gain * 0.25f));

    public static void Snare(Signal signal, Note note) =>
        signal
            .Tone(note.At, 0.11f, Wave.Triangle, Settle(280, 185), Decay(note.Gain * 0.7f))
            .Noise(note.At, 0.19f, Glide(3600, 2400), Decay(note.Gain * 1.3f), sharpness: 0.5f);

    /// <summary>Several hands, never quite together.</summary>
    public static void Clap(Signal signal, Note note) =>
        signal
            .Noise(note.At, 0.012f, Steady(1300), Decay(note.Gain, 2))
            .Noise(note.At + 0.01f, 0.012f, Steady(1500), Decay(note.Gain, 2))
            .Noise(note.At + 0.021f, 0.14f, Steady(1400), Decay(note.Gain * 1.2f));

    /// <summary>Closed for a short note, open for a held one.</summary>
    public static void Hat(Signal signal, Note note) =>
        signal.Noise(note.At, note.Length * 0.6f, Steady(9500), Decay(note.Gain * 2), sharpness: 1.8f);

    /// <summary>
    /// Swell peaks a quarter of the way in, after about 18 ms, which softens the attack.
    /// </summary>
    public static void Shaker(Signal signal, Note note) =>
        signal.Noise(note.At, 0.07f, Glide(5500, 7500), Swell(note.Gain, 0.25f), sharpness: 2);

    public static void Rim(Signal signal, Note note) => signal.Knock(note.At, 820, note.Gain);

    public static void Cymbal(Signal signal, Note note) =>
        signal.Noise(note.At, 1.5f, Glide(7500, 5500), Decay(note.Gain * 1.5f, 3), sharpness: 0.9f);
}
