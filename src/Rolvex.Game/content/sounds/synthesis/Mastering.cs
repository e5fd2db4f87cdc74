namespace Rolvex.Content;

/// <summary>The last touches that every clip gets, so that no recipe has to mind its level or its ends.</summary>
static class Mastering
{
    const float PeakLimit = 0.8f;
    const float LoudnessWindow = 0.1f;
    const float RumbleHz = 30;

    // The ear hardly counts what lies below this.
    const float FaintBassHz = 120;
    const float FadeInFrames = 16;
    const float FadeOutShare = 0.12f;

    public static float[] FinishEffect(Signal signal, Loudness loudness)
    {
        var samples = signal.Samples;
        var rumble = new Filter(sharpness: 0.7f);
        rumble.Tune(RumbleHz);
        for (var i = 0; i < samples.Length; i++)
        {
            rumble.Feed(samples[i]);
            var fadeOut = Ease.Smooth.At((samples.Length - 1 - i) / (FadeOutShare * samples.Length));
            samples[i] = rumble.High * Math.Min(1, i / FadeInFrames) * fadeOut;
        }
        return Level(samples, channels: 1, loudness);
    }

    /// <summary>Scales the samples to the loudness, or as near to it as their peak allows.</summary>
    public static float[] Level(float[] samples, int channels, Loudness loudness)
    {
        var wanted = MathF.Pow(10, (int)loudness / 20f) / LoudestMoment(samples, channels);
        var gain = Math.Min(wanted, PeakLimit / samples.Max(Math.Abs));
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return samples;
    }

    static float LoudestMoment(float[] samples, int channels)
    {
        var ear = new Filter(sharpness: 0.5f);
        ear.Tune(FaintBassHz);
        var window = new float[AudioClip.FramesIn(LoudnessWindow)];
        double energy = 0,
            most = 0;
        for (var frame = 0; frame < samples.Length / channels; frame++)
        {
            ear.Feed(samples[frame * channels]);
            ref var oldest = ref window[frame % window.Length];
            energy -= oldest;
            energy += oldest = ear.High * ear.High;
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / window.Length);
    }
}
