namespace Rolvex.Engine;

/// <summary>A named sound whose samples are generated only when something wants to hear them.</summary>
public sealed class AudioClip
{
    // What most sound devices run at, which spares the mix a second resampling.
    public const int SampleRate = 48000;
    public const float FullScale = short.MaxValue;

    readonly Lazy<short[]> samples;
    int prepareRequested;

    /// <param name="generate">Gives <c>frames × channels</c> interleaved samples; may run on any thread.</param>
    public AudioClip(string name, int frames, int channels, Func<float[]> generate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frames);
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), "A clip is mono or stereo.");
        Name = name;
        Frames = frames;
        Channels = channels;
        samples = new Lazy<short[]>(() => Quantise(generate()));
    }

    public string Name { get; }
    public int Frames { get; }
    public int Channels { get; }

    /// <summary>Seconds, at the clip's own pitch.</summary>
    public float Length => (float)Frames / SampleRate;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>The interleaved samples, 16-bit to halve their memory; blocks while they are generated.</summary>
    public ReadOnlySpan<short> Samples => samples.Value;

    public static int FramesIn(float seconds) => (int)MathF.Round(seconds * SampleRate);

    /// <summary>Starts generating the samples on a worker thread.</summary>
    public void Prepare()
    {
        if (!IsReady && Interlocked.Exchange(ref prepareRequested, 1) == 0)
            Task.Run(Generate);
    }

    /// <summary>
    /// Generates the clips one after the other on a worker thread, leaving the other cores to the game.
    /// </summary>
    public static Task PrepareAll(IEnumerable<AudioClip> clips)
    {
        var pending = clips.ToList();
        return Task.Factory.StartNew(() => pending.ForEach(clip => clip.Generate()), TaskCreationOptions.LongRunning);
    }

    void Generate()
    {
        try
        {
            _ = samples.Value;
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
        }
    }

    short[] Quantise(float[] generated) =>
        generated.Length == Frames * Channels
            ? Array.ConvertAll(generated, sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale))
            : throw new InvalidOperationException(
                $"Clip {Name} has {generated.Length} samples, not {Frames * Channels}."
            );
}
