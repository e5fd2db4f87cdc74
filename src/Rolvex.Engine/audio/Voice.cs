namespace Rolvex.Engine;

/// <summary>One clip sounding in the mixer: resampled to its pitch, with every change of level ramped.</summary>
sealed class Voice
{
    // Short enough to keep a click's attack, long enough not to add one.
    const float AttackStep = 1f / (0.0005f * AudioClip.SampleRate);
    const float RampStep = 1f / (0.008f * AudioClip.SampleRate);

    AudioClip? clip;
    VoiceSettings settings;
    double position;
    float gain;
    float envelope;
    bool released;

    public long Id { get; private set; }
    public bool IsFree => clip is null;

    /// <summary>How much would be lost by cutting this voice short.</summary>
    public float Importance =>
        clip is null || released ? 0
        : settings.Loop ? float.MaxValue
        : settings.Gain * (1 - (float)position / clip.Frames);

    public void Start(long id, AudioClip newClip, VoiceSettings newSettings)
    {
        Id = id;
        clip = newClip;
        settings = newSettings;
        gain = newSettings.Gain;
        position = 0;
        envelope = 0;
        released = false;
    }

    public void SetGain(float target) => settings = settings with { Gain = target };

    public void Release()
    {
        released = true;
        if (envelope == 0)
            clip = null;
    }

    /// <summary>Adds the next frames to interleaved stereo. A clip that is still being generated starts late.</summary>
    public void AddTo(Span<float> stereo)
    {
        if (clip is not { IsReady: true } sounding)
            return;
        var samples = sounding.Samples;
        var leftShare = Math.Min(1, 1 - settings.Pan);
        var rightShare = Math.Min(1, 1 + settings.Pan);
        for (var i = 0; i < stereo.Length && clip is not null; i += 2)
        {
            gain += Math.Clamp(settings.Gain - gain, -RampStep, RampStep);
            envelope = Math.Clamp(envelope + (released ? -RampStep : AttackStep), 0, 1);
            var left = Interpolate(sounding, samples);
            var right = sounding.Channels == 2 ? Interpolate(sounding, samples[1..]) : left;
            stereo[i] += left * leftShare * gain * envelope;
            stereo[i + 1] += right * rightShare * gain * envelope;
            Advance(sounding.Frames);
        }
    }

    void Advance(int frames)
    {
        position += settings.Pitch;
        if (position >= frames && settings.Loop)
            position %= frames;
        if (position >= frames || envelope == 0)
            clip = null;
    }

    // A Catmull-Rom spline: a straight line between samples dulls glassy sounds audibly.
    float Interpolate(AudioClip source, ReadOnlySpan<short> channel)
    {
        var frame = (int)position;
        var t = (float)(position - frame);
        float a = At(source, channel, frame - 1),
            b = At(source, channel, frame),
            c = At(source, channel, frame + 1),
            d = At(source, channel, frame + 2);
        return (b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))))
            / AudioClip.FullScale;
    }

    float At(AudioClip source, ReadOnlySpan<short> channel, int frame)
    {
        if ((uint)frame < (uint)source.Frames)
            return channel[frame * source.Channels];
        return settings.Loop ? channel[(frame + source.Frames) % source.Frames * source.Channels] : 0;
    }
}
