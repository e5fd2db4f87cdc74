namespace Rolvex.Engine;

/// <summary>Plays one clip at a time. It keeps time by the engine's frames, whether or not anything is heard.</summary>
public sealed class AudioSource : Component
{
    const float LoudestGain = 1.5f;
    const float LowestPitch = 0.05f;

    Mixer? mixer;
    long voice;
    float endsAt = float.NegativeInfinity;
    (float Gain, float Pan) placement = AudioListener.Centre;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    /// <summary>Heard from where the object is when a clip starts, instead of evenly in both ears.</summary>
    public bool Positioned { get; set; }

    /// <summary>The playing speed of the next clip; the time scale does not change it.</summary>
    public float Pitch { get; set; } = 1;

    public float Volume
    {
        get;
        set
        {
            field = value;
            mixer?.SetGain(voice, Settings.Gain);
        }
    } = 1;

    public bool IsPlaying => Time.Unscaled < endsAt;

    VoiceSettings Settings =>
        new(Math.Clamp(Volume, 0, LoudestGain) * placement.Gain, Math.Max(Pitch, LowestPitch), placement.Pan, Loop);

    // A short sound rings out when its object goes, as a bursting marble's should; a loop would never end.
    protected override void OnDisable()
    {
        if (Loop)
            Stop();
    }

    /// <summary>Starts the clip from its beginning, in place of whatever was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
            return;
        endsAt = Loop ? float.PositiveInfinity : Time.Unscaled + Clip.Length / Settings.Pitch;
        mixer = Mixer.Output;
        if (mixer is null)
            return;
        placement = Positioned ? AudioListener.Place(Transform.Position) : AudioListener.Centre;
        voice = mixer.Start(Clip, Settings);
    }

    public void Stop()
    {
        mixer?.Stop(voice);
        mixer = null;
        endsAt = float.NegativeInfinity;
    }
}
