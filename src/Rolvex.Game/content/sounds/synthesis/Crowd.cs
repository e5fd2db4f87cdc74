/*
 * Adds crowd sounds to a Signal and returns it for chaining. Voices builds its singers in a
 * separate layer and lets only three resonant bands of it through, while Applause and Whistle
 * write straight into the signal. Random draws come from the signal's seeded generator, so
 * reordering them changes the sound.
 */
using static Rolvex.Content.Curves;

namespace Rolvex.Content;

/// <summary>An audience: many throats through the resonances of one moving vowel, and many hands.</summary>
static class Crowd
{
    const int Throats = 36;

    /// <param name="pitch">How everyone's voice rises and falls, as a factor of its resting pitch.</param>
    /// <param name="mouth">From "oo" (0) to "ah" (1).</param>
    public static Signal Voices(this Signal signal, Curve pitch, Curve mouth)
    {
        var throats = signal.Layer();
        for (var i = 0; i < Throats; i++)
        {
            // The latest start plus the longest voice is 0.14 + 0.78 = 0.92 of the signal, so no
            // voice is cut off.
            var late = signal.Between(0, 0.14f) * signal.Length;
            var length = signal.Between(0.6f, 0.78f) * signal.Length;
            var restingHz = i % 3 == 0 ? signal.Between(115, 170) : signal.Between(200, 330);
            // Wobble counts cycles over the whole voice, so multiplying by its length gives 3 to 7
            // a second.
            var voice = pitch.Times(restingHz).Wobble(length * signal.Between(3, 7), 0.02f);
            throats.Tone(late, length, Wave.Saw, voice, Hold(signal.Between(0.1f, 0.25f), 0.2f, 0.55f));
        }
        throats.Noise(0, signal.Length * 0.85f, Steady(1400), Hold(0.3f, 0.25f, 0.55f), sharpness: 0.5f);
        return signal
            .Resonate(throats, progress => float.Lerp(340, 820, mouth(progress)), sharpness: 4, gain: 1)
            .Resonate(throats, progress => float.Lerp(750, 1280, mouth(progress)), sharpness: 6, gain: 0.8f)
            .Resonate(throats, Steady(2750), sharpness: 7, gain: 0.3f);
    }

    public static Signal Applause(this Signal signal, float at, float length, float gain)
    {
        var level = Swell(gain, 0.3f);
        // Gaps average 11 ms and a clap lasts 30, so about three overlap.
        for (float time = 0; time < length; time += signal.Between(0.002f, 0.02f))
        {
            var clap = Decay(level(time / length) * signal.Between(0.3f, 1));
            signal.Noise(at + time, 0.03f, Steady(signal.Between(900, 2600)), clap, sharpness: 2);
        }
        return signal;
    }

    public static Signal Whistle(this Signal signal, float at, float gain) =>
        signal.Tone(at, 0.5f, Wave.Sine, Glide(1700, 2600, 2700, 2500, 1900).Wobble(9, 0.008f), Hold(gain, 0.2f, 0.4f));
}
