namespace Rolvex.Content;

/// <summary>A stretch of mono sound that rings, tones and noises are added to. Times are in seconds.</summary>
sealed class Signal(int frames, int seed)
{
    const float Rate = AudioClip.SampleRate;
    const float HighestHz = 16000;
    const float Inaudible = 0.0002f;

    // Curves are read once per block; every tone and noise is eased in and out over the edge.
    const int Block = 16;
    const float EdgeFrames = 48;

    readonly Random random = Rng.Independent(seed);

    public float[] Samples { get; } = new float[frames];
    public float Length => Samples.Length / Rate;

    /// <summary>A random number; the same seed always gives the same sound.</summary>
    public float Between(float low, float high) => low + (high - low) * random.NextSingle();

    /// <summary>A silent signal of the same length, for a layer that is treated on its own.</summary>
    public Signal Layer() => new(Samples.Length, random.Next());

    /// <summary>
    /// One partial of something struck. It falls by 60 dB in <paramref name="decay"/>, faster once damped.
    /// </summary>
    public Signal Ring(float at, float hz, float decay, float gain, float dampedAfter = float.MaxValue)
    {
        const float DampedDecay = 0.18f;
        if (hz > HighestHz)
            return this;
        var target = From(at, Length);
        var twiceCosine = 2 * Math.Cos(Math.Tau * hz / Rate);
        var (previous, current) = (-Math.Sin(Math.Tau * hz / Rate), 0.0);
        var (fall, dampedFall) = (FallPerFrame(decay), FallPerFrame(Math.Min(decay, DampedDecay)));
        for (var i = 0; i < target.Length && gain > Inaudible; i++)
        {
            target[i] += (float)current * gain * Math.Min(1, i / (float)Block);
            (previous, current) = (current, twiceCosine * current - previous);
            gain *= i < dampedAfter * Rate ? fall : dampedFall;
        }
        return this;
    }

    /// <summary>An oscillator, through a low-pass filter when a cut-off is given.</summary>
    public Signal Tone(float at, float length, Wave wave, Curve hz, Curve level, Curve? cutoff = null)
    {
        var target = From(at, length);
        var filter = new Filter(sharpness: 1.1f);
        float phase = 0,
            step = 0,
            gain = level(0),
            gainStep = 0;
        for (var i = 0; i < target.Length; i++)
        {
            if (i % Block == 0)
            {
                var progress = Progress(i, length);
                step = hz(progress) / Rate;
                gainStep = (level(progress) - gain) / Block;
                if (cutoff is not null)
                    filter.Tune(cutoff(progress));
            }
            var sample = Oscillate(wave, phase, step);
            if (cutoff is not null)
            {
                filter.Feed(sample);
                sample = filter.Low;
            }
            target[i] += sample * (gain += gainStep) * Edge(i, target.Length);
            phase += step - (int)(phase + step);
        }
        return this;
    }

    /// <summary>A band of noise, about as loud whatever its centre and sharpness.</summary>
    public Signal Noise(float at, float length, Curve hz, Curve level, float sharpness = 1)
    {
        var target = From(at, length);
        var filter = new Filter(sharpness);
        var softener = new Filter(sharpness: 0.7f);
        float gain = 0;
        for (var i = 0; i < target.Length; i++)
        {
            if (i % Block == 0)
            {
                var progress = Progress(i, length);
                var centre = hz(progress);
                filter.Tune(centre);
                softener.Tune(centre * 2.5f);
                gain = level(progress) * MathF.Sqrt(0.1f * Rate * sharpness / centre);
            }
            filter.Feed(Between(-1, 1));
            softener.Feed(filter.Band);
            target[i] += softener.Low * gain * Edge(i, target.Length);
        }
        return this;
    }

    /// <summary>Adds one band of another signal.</summary>
    public Signal Resonate(Signal source, Curve hz, float sharpness, float gain)
    {
        var filter = new Filter(sharpness);
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % Block == 0)
                filter.Tune(hz(Progress(i, Length)));
            filter.Feed(source.Samples[i]);
            Samples[i] += filter.Band * gain;
        }
        return this;
    }

    /// <summary>Puts everything added so far in a room.</summary>
    public Signal Room(float wet = 0.2f, float decay = 0.7f)
    {
        var reverb = new Reverb(decay);
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] += wet * reverb.Next(Samples[i]);
        return this;
    }

    Span<float> From(float at, float length)
    {
        var start = Math.Min(AudioClip.FramesIn(at), Samples.Length);
        return Samples.AsSpan(start, Math.Min(AudioClip.FramesIn(length), Samples.Length - start));
    }

    static float Progress(int frame, float length) => Math.Min(1, (frame + Block) / (length * Rate));

    static float Edge(int frame, int count) => Math.Min(1, Math.Min(frame, count - 1 - frame) / EdgeFrames);

    static float FallPerFrame(float decay) => MathF.Pow(0.001f, 1 / (decay * Rate));

    static float Oscillate(Wave wave, float phase, float step) =>
        wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * phase),
            Wave.Triangle => 1 - 4 * Math.Abs(phase - 0.5f),
            Wave.Saw => Saw(phase, step),
            _ => Saw(phase, step) - Saw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step),
        };

    // The jump is rounded over a sample each way, or its overtones would fold back as a whistle.
    static float Saw(float phase, float step)
    {
        var after = Math.Max(0, 1 - phase / step);
        var before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
