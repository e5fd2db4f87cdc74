namespace Rolvex.Engine;

/// <summary>Turns a crowded mix down smoothly, so that no number of sounds can clip.</summary>
sealed class Limiter
{
    const float Threshold = 0.8f;
    const float Ceiling = 0.98f;
    const float Attack = 1f / (0.001f * AudioClip.SampleRate);
    const float Release = 1f / (0.2f * AudioClip.SampleRate);

    float gain = 1;

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            var allowed = peak > Threshold ? Threshold / peak : 1;
            gain += (allowed - gain) * (allowed < gain ? Attack : Release);
            stereo[i] = RoundOff(stereo[i] * gain);
            stereo[i + 1] = RoundOff(stereo[i + 1] * gain);
        }
    }

    // Catches what slips through while the gain is still coming down.
    static float RoundOff(float sample)
    {
        const float Headroom = Ceiling - Threshold;
        var excess = Math.Abs(sample) - Threshold;
        return excess <= 0 ? sample : MathF.CopySign(Threshold + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
