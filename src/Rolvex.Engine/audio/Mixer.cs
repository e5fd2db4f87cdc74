namespace Rolvex.Engine;

/// <summary>Sums the sounding clips into stereo. The game starts voices; an audio device's thread renders them.</summary>
public sealed class Mixer
{
    public const int Channels = 2;
    const int VoiceCount = 64;

    readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    readonly Limiter limiter = new();
    readonly Lock gate = new();
    long lastId;

    /// <summary>Where audio sources play. Without one they only keep time, and no clip is ever generated.</summary>
    public static Mixer? Output { get; set; }

    /// <summary>Starts a clip, in place of the faintest one when all voices are busy, and gives its voice's id.</summary>
    public long Start(AudioClip clip, VoiceSettings settings)
    {
        clip.Prepare();
        lock (gate)
        {
            LeastImportant().Start(++lastId, clip, settings);
            return lastId;
        }
    }

    public void SetGain(long voice, float gain)
    {
        lock (gate)
            Find(voice)?.SetGain(gain);
    }

    public void Stop(long voice)
    {
        lock (gate)
            Find(voice)?.Release();
    }

    /// <summary>Fills the buffer with the next interleaved stereo frames.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(stereo);
            limiter.Apply(stereo);
        }
    }

    Voice? Find(long id)
    {
        foreach (var voice in voices)
            if (voice.Id == id)
                return voice;
        return null;
    }

    Voice LeastImportant()
    {
        var least = voices[0];
        foreach (var voice in voices)
        {
            if (voice.IsFree)
                return voice;
            if (voice.Importance < least.Importance)
                least = voice;
        }
        return least;
    }
}
