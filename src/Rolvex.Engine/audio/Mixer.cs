namespace Rolvex.Engine;

/// <summary>
/// Sums the sounding clips into stereo. The game starts voices; an audio device's thread renders them.
/// </summary>
public sealed class Mixer
{
    public const int Channels = 2;
    const int VoiceCount = 64;
    const float PauseFadeStep = 1f / (0.03f * AudioClip.SampleRate * Channels);

    readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    readonly Limiter limiter = new();
    readonly Lock gate = new();
    long lastId;
    float presence = 1;

    /// <summary>Where audio sources play. Without one they only keep time, and no clip is ever generated.</summary>
    public static Mixer? Output { get; set; }

    /// <summary>Fades everything out and holds it where it is, for as long as the game is in the background.</summary>
    public bool Paused { get; set; }

    /// <summary>
    /// Starts a clip, in place of the faintest one when all voices are busy, and gives its voice's id.
    /// </summary>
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
        if (Paused && presence == 0)
            return;
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(stereo);
            limiter.Apply(stereo);
        }
        foreach (ref var sample in stereo)
            sample *= presence = Maths.MoveTowards(presence, Paused ? 0 : 1, PauseFadeStep);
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
