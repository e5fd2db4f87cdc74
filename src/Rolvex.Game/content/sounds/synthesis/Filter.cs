/*
 * Splits a stream of samples into low, band and high outputs, carrying two states from one Feed to
 * the next. Tune must come before the first Feed, since a scale of zero silences all three.
 */
namespace Rolvex.Content;

/// <summary>A resonant state-variable filter, which stays stable while its frequency moves.</summary>
struct Filter(float sharpness)
{
    /// <summary>
    /// The tangent in Tune runs off to infinity at half the sample rate.
    /// </summary>
    const float HighestHz = 0.45f * AudioClip.SampleRate;

    readonly float damping = 1 / sharpness;
    float slope;
    float scale;
    float bandState;
    float lowState;

    public float Low { get; private set; }
    public float Band { get; private set; }
    public float High { get; private set; }

    public void Tune(float hz)
    {
        slope = MathF.Tan(MathF.PI * Math.Min(hz, HighestHz) / AudioClip.SampleRate);
        scale = 1 / (1 + slope * (slope + damping));
    }

    public void Feed(float sample)
    {
        High = (sample - (damping + slope) * bandState - lowState) * scale;
        var band = slope * High + bandState;
        Low = slope * band + lowState;
        bandState = slope * High + band;
        lowState = slope * band + Low;
        // Undoes the resonant gain, so the band peaks at 1 whatever the sharpness.
        Band = band * damping;
    }
}
