namespace Rolvex.Content;

/// <summary>The shapes that pitches and levels follow.</summary>
static class Curves
{
    public static Curve Steady(float value) => _ => value;

    /// <summary>Passes through the frequencies at an even pace in musical terms.</summary>
    public static Curve Glide(params float[] stops) =>
        progress =>
        {
            var place = progress * (stops.Length - 1);
            var from = Math.Min((int)place, stops.Length - 2);
            return stops[from] * MathF.Pow(stops[from + 1] / stops[from], place - from);
        };

    /// <summary>Leaves the first value quickly and settles on the second.</summary>
    public static Curve Settle(float from, float to, float haste = 8) =>
        progress => to + (from - to) * MathF.Exp(-haste * progress);

    /// <summary>Struck, then dying away to nothing.</summary>
    public static Curve Decay(float gain, float haste = 4) =>
        progress => gain * MathF.Exp(-haste * progress) * (1 - progress);

    /// <summary>Rises from nothing to its peak and falls back, both smoothly.</summary>
    public static Curve Swell(float gain, float peakAt = 0.5f) => Hold(gain, peakAt, 1 - peakAt);

    /// <summary>Level in the middle; the rise and the fall are shares of the whole length.</summary>
    public static Curve Hold(float gain, float rise = 0.05f, float fall = 0.2f) =>
        progress => gain * Ease.Smooth.At(progress / rise) * Ease.Smooth.At((1 - progress) / fall);

    /// <summary>Vibrato on a pitch, tremolo on a level.</summary>
    public static Curve Wobble(this Curve curve, float cycles, float depth) =>
        progress => curve(progress) * (1 + depth * MathF.Sin(MathF.Tau * cycles * progress));

    public static Curve Times(this Curve curve, float factor) => progress => curve(progress) * factor;
}
