namespace Rolvex;

/// <summary>Plays the game's sound events and its music, and keeps the sound and vibration settings.</summary>
public sealed partial class SoundManagerX : Component
{
    public enum VolumeState
    {
        NO_SOUND,
        ONLY_FX,
        MUSIC_AND_FX,
    }

    const string ObjectName = "--AUDIO-MANAGER--";
    const int PoolSize = 32;
    const int VibrationMilliseconds = 50;

    public AudioClip[] waveforms = [];

    readonly Dictionary<string, AudioClip> clips = [];
    AudioSource loop = null!;
    AudioSource[] pool = [];
    VolumeState volume_state = VolumeState.MUSIC_AND_FX;
    float fx_volume = 1;
    float music_volume = 1;
    bool _vibration;
    int lastButtonOverFrame = -1;

    static readonly SceneSingleton<SoundManagerX> live = new(
        "SoundManagerX is only there once the shared scene has loaded."
    );

    public static SoundManagerX instance => live.Required;

    /// <summary>The live manager; there is none until the shared scene has loaded.</summary>
    public static SoundManagerX? InstanceOrNull => live.OrNull;

    protected override void OnCreate()
    {
        if (live.Held.IsAlive())
            live.Held.Object.Destroy();
        live.Set(this);
        Object.KeepAcrossScenes();
        Object.Name = ObjectName;
        loop = Object.Add(new AudioSource { Loop = true });
        pool = [.. Enumerable.Range(0, PoolSize).Select(_ => Object.Add(new AudioSource()))];
        foreach (var clip in waveforms)
            clips[clip.Name] = clip;
        LoadSettings();
    }

    protected override void OnUpdate()
    {
        PlayDueSounds();
        FadeMusic();
    }

    public VolumeState getVolumeState() => volume_state;

    public void setVolumeState(VolumeState v, bool saveSettings)
    {
        volume_state = v;
        fx_volume = v is VolumeState.ONLY_FX or VolumeState.MUSIC_AND_FX ? 1 : 0;
        music_volume = v is VolumeState.MUSIC_AND_FX ? 1 : 0;
        if (saveSettings)
            User.SetSettingsSound((byte)v);
        loop.Volume = music_volume;
        foreach (var source in pool)
            source.Volume = fx_volume;
    }

    public bool getVibration() => _vibration;

    public void setVibration(bool b)
    {
        User.SetSettingsVibration((byte)(b ? 1 : 0));
        _vibration = b;
    }

    public void vibrate()
    {
        if (_vibration && Physics.AutoSimulation)
            Vibration.Vibrate(VibrationMilliseconds);
    }

    /// <summary>
    /// Plays "button_over" if there is a sound manager, once a frame at most: a page of buttons closing together would
    /// take every voice, and cut all other sounds off.
    /// </summary>
    public static void playButtonOver()
    {
        if (InstanceOrNull is not { } manager || manager.lastButtonOverFrame == Time.FrameCount)
            return;
        manager.lastButtonOverFrame = Time.FrameCount;
        manager.play("button_over");
    }

    void LoadSettings()
    {
        _vibration = User.ReadSettingsVibration() != 0;
        var stored = (VolumeState)User.ReadSettingsSound();
        setVolumeState(Enum.IsDefined(stored) ? stored : volume_state, saveSettings: false);
    }
}
