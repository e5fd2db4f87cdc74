namespace Rolvex;

// Sound effects: the ways to ask for one, and what its parameters do to pitch and volume.
public sealed partial class SoundManagerX
{
    public const float PITCH_FREQ = 1.05946f;
    const float HitVolumePerImpact = 0.5f;
    const float SoftestHit = 0.1f;
    const float HardestHit = 2;

    static readonly HashSet<string> pitchSteppedList =
    [
        COIN_COLLECTED_BY_MY_BALL,
        COIN_COLLECTED_BY_OPPONENT_BALL,
        PIANO_KEY,
        ARRIVE,
        MARIMBA_NOTE,
        BALL_SELECTOR_OPEN,
        BALL_SELECTOR_CLOSE,
        SOUND_DECOY,
        SOUND_DECOY_DESTROY,
        UNLOCK_STAR,
        CANNON_SHOT,
    ];

    static readonly HashSet<string> param1VolumeList =
    [
        BALL_HIT,
        PIN_HIT,
        BALL_TANK,
        TELEPORT_IN,
        TELEPORT_OUT,
        BALL_FLOOR_BOUNCE,
        BALL_HOLE,
        RESPAWN,
        SPEED_BOOSTER_BUTTON,
        BALL_SIZE_REDUCE,
        BALL_SIZE_INCREASE,
        JUMP,
        ROCKET,
        SKULL,
        STAR,
        UNLOCK_TRACK,
        SOUND_BRICK_WALL,
        SOUND_SHIELD_ON,
        SOUND_SHIELD_OFF,
        SOUND_SHOCKWAVE,
        SOUND_EMP,
        SOUND_BRAKE,
        SOUND_RAM,
        MAGNET_HOLE,
    ];

    static readonly HashSet<string> param2VolumeList =
    [
        CANNON_SHOT,
        SOUND_DECOY,
        SOUND_DECOY_DESTROY,
        SOUND_ROLLING_BOMB_APPEAR,
    ];

    public float param1;
    public float param2;

    /// <summary>
    /// Plays no effect and does not vibrate while set; the playtests use it to show that sound never changes a race.
    /// </summary>
    public bool silenced;

    readonly List<ScheduledSound> queue = [];
    AudioSource? _preSource;
    int pool_index;

    /// <summary>Plays the event if there is a sound manager.</summary>
    public static void playSafe(string eventName) => InstanceOrNull?.play(eventName);

    /// <summary>Plays the event with whatever parameters the last request left.</summary>
    public void play(string eventName)
    {
        if (!Physics.AutoSimulation || silenced)
            return;
        if (eventName is BALL_FLOOR_BOUNCE or BALL_HOLE && param1 >= 1)
            vibrate();
        try
        {
            PlayEffect(eventName);
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
        }
    }

    public void play(string eventName, float p1, float p2 = 0)
    {
        param1 = p1;
        param2 = p2;
        play(eventName);
    }

    public void playInQueue(string eventName, float seconds, float p1, float p2) =>
        queue.Add(new ScheduledSound(seconds, eventName, p1, p2));

    public void playBallHit(float collision) =>
        play(BALL_HIT, Math.Clamp(collision * HitVolumePerImpact, SoftestHit, HardestHit));

    /// <summary>The next effect plays on this source instead of a pooled one.</summary>
    public void setPreSource(AudioSource? source) => _preSource = source;

    void PlayEffect(string eventName)
    {
        var clipName = PickClipName(eventName);
        if (!clips.TryGetValue(clipName, out var clip))
        {
            EngineLog.Error("Unable to play sound " + clipName);
            return;
        }
        var source = TakeSource();
        // First, so that the new volume does not reach the tail of the source's last sound.
        source.Stop();
        source.Clip = clip;
        source.Pitch = MathF.Pow(PITCH_FREQ, SemitonesOf(eventName));
        source.Volume = VolumeOf(eventName) * fx_volume;
        source.Play();
    }

    AudioSource TakeSource()
    {
        var given = _preSource;
        _preSource = null;
        if (given.IsAlive())
            return given;
        pool_index = (pool_index + 1) % pool.Length;
        return pool[pool_index];
    }

    float SemitonesOf(string eventName) =>
        eventName switch
        {
            PIN_HIT => 2 * Rng.Cosmetic.Value - 1,
            BALL_ROLL_LONG or BALL_ROLL_SHORT => Rng.Cosmetic.Value - 0.5f,
            _ => pitchSteppedList.Contains(eventName) ? param1 - 1 : 0,
        };

    float VolumeOf(string eventName) =>
        eventName is BALL_ROLL_LONG or BALL_ROLL_SHORT || param1VolumeList.Contains(eventName) ? param1
        : param2VolumeList.Contains(eventName) ? param2
        : 1;

    void PlayDueSounds()
    {
        for (var i = 0; i < queue.Count; i++)
        {
            var sound = queue[i] = queue[i] with { time = queue[i].time - Time.Delta };
            if (sound.time > 0)
                continue;
            queue.RemoveAt(i--);
            play(sound.e, sound.p1, sound.p2);
        }
    }
}
