/*
 * Runs one marble through two loops and holds the state that its helpers share. physicsUpdate
 * works on the body in the physics step: regrowth, thawing, speed limits, bot decisions and the
 * magnet. process works once a frame on what follows from position: falling out, magnet pull,
 * trail, timers and the displacement. Both do nothing while the marble is not visible, and both
 * branch on reachedFinishLine. The speed, magnet, falling and path helpers each keep their own
 * state and act back on the marble through the reference they are given.
 */
namespace Rolvex;

/// <summary>
/// One marble: a racer, a decoy or a rolling bomb. It rolls under physics and regulates its own body.
/// </summary>
public sealed partial class Ball : Component
{
    public const byte DECOY_MESHID = 251;
    public const byte QUESTION_MARK_MARBLE_MESHID = 252;
    public const byte MISTERY_MARBLE_MESHID = QUESTION_MARK_MARBLE_MESHID;
    public const byte GOLDEN_MARBLE_MESHID = 254;
    public const byte GHOST_MARBLE_MESHID = 255;
    public const int TOTAL_DIFFERENT_MARBLES = 80;
    public const float Mass = 75;

    /// <summary>The volume of another marble's bounces and respawns; the player's play at 1.</summary>
    public const float QuietVolume = 0.3f;

    const float SpeedSqrThatHurriesCamera = 100;
    const float FirstDecisionStagger = 0.35f;

    public static readonly Vector3 BEST_INTERACTION_ANGLE = new(-0.2f, 0.35f, 0.45f);

    public static int BALL_LAYER { get; set; }
    public static int GHOST_BALL_LAYER { get; set; }

    public int index;
    public byte meshID;

    /// <summary>1 is first. Live for the player's marble; the others get theirs at the finish.</summary>
    public int racePosition = -1;
    public List<AudioSource> audioSources = [];
    public bool racing = true;
    public MenuStation? insideMenuStation;
    public bool isDecoy;
    public bool isRollingBomb;

    /// <summary>For a decoy or bomb, the marble that dropped it.</summary>
    public Ball? triggered;

    SphereCollider? sphereCollider;
    Rigidbody? rigibody;
    int audioSourceIndex;
    Vector3 _direction;
    Vector3 _lastPosition;

    public BallPowerups powerups { get; } = new();
    public AILoadout aiLoadout { get; } = new();

    /// <summary>
    /// The helpers are built here because a field initialiser cannot refer to this marble.
    /// </summary>
    public Ball()
    {
        speed = new BallSpeed(this);
        magnet = new BallMagnet(this);
        falling = new BallFalling(this);
        path = new BallPath(this);
    }

    public Vector3 Position => Transform.Position;

    /// <summary>The direction of travel; zero at rest.</summary>
    public Vector3 Heading => Body.Velocity.Normalized();

    /// <summary>
    /// Compares by reference and is false when there is no race state, so it can be asked outside a
    /// race.
    /// </summary>
    public bool IsPlayer => RaceState.InstanceOrNull?.selectedBall == this;

    public bool visible
    {
        get => racing && Object.Active;
        // A marble that is not racing stays hidden even when this is set to true, so racing has to
        // be set first, as LeaveTheTrack does. The golden marble's effect is a separate object and
        // has to be switched along with it.
        set
        {
            Object.Active = value && racing;
            if (isGoldenBall())
                AssetsManager.instance.goldenEffect.Active = Object.Active;
        }
    }

    /// <summary>
    /// Looked up on first use and then kept, so it works for callers that run before OnStart.
    /// </summary>
    Rigidbody Body => rigibody ??= Require<Rigidbody>();

    static RaceState Race => RaceState.instance;

    protected override void OnStart()
    {
        setMassBasedOnMeshID();
        if (PlaysByItself)
            powerups.initPowerUpTimers();
    }

    protected override void OnUpdate() => process(Time.Delta);

    protected override void OnDestroy()
    {
        Array.Clear(Overlaps);
        BallPowerups.ForgetHits();
    }

    protected override void OnPhysicsStep()
    {
        // With automatic simulation off, the marble takes a physics step only when other code
        // calls physicsUpdate with its own dt.
        if (Physics.AutoSimulation)
            physicsUpdate(Time.FixedDelta);
    }

    public void physicsUpdate(float dt)
    {
        if (!visible)
            return;
        // These timers come before the frozen and kinematic exits, so a marble that is held still
        // goes on recovering and regrowing.
        powerups.CheckEMPTimer(dt);
        ContinueRegrowing(dt);
        // The step that thaws the marble ends here, so the motion just restored is not altered by
        // speed control or the magnet in the same step.
        if (ThawsNow(dt))
            return;
        // Counted before the kinematic check, so the jump timer also runs while the body is held
        // still.
        powerups.processJumpingTimer(dt);
        if (isKinematic())
            return;
        if (!reachedFinishLine)
        {
            speed.RecheckLoopGravity(dt);
            checkMinMaxVelocity(dt);
            if (PlaysByItself)
                powerups.processBotTimersAndActions(dt);
        }
        // Outside the finish check, so a magnet that is still enabled at the finish line can run
        // its course and give gravity back.
        if (magnet.IsEnabled)
            processMagnet();
        powerups.processTimers();
    }

    public void process(float dt)
    {
        if (!visible)
            return;
        if (isGoldenBall())
            AssetsManager.instance.goldenEffect.Transform.Position = Position;
        if (reachedFinishLine)
        {
            SettleAfterFinish(dt);
        }
        else
        {
            path.CountDownToSameNode(dt);
            // A marble that drops out skips the rest of the frame, including the displacement
            // measured at the end.
            if (DropsOut(dt))
                return;
            checkForMagnetAttraction(dt);
            CountDownToCrowdSound(dt);
        }
        UpdateTrail();
        path.CountDownToReaim(dt);
        powerups.CheckRestoreSizeTimer(dt);
        // Needs the old _lastPosition, so it comes before the update. ResetBody also sets
        // _lastPosition, which keeps movement made before a reset out of the next displacement.
        _direction = Position - _lastPosition;
        _lastPosition = Position;
    }

    /// <summary>
    /// The index is stored first because FirstDecisionDelay reads it: index 0 waits 0.35 s and
    /// index 3 waits 4 * 0.35 = 1.4 s.
    /// </summary>
    public void initialiseIndex(int value)
    {
        index = value;
        powerups.SetBallOwner(this);
        powerups.initIndependentBotActionsTimer(FirstDecisionDelay);
    }

    public void setFromLevelData(Vector3 position, Vector3 rotation)
    {
        Transform.LocalPosition = position;
        Transform.EulerAngles = rotation;
        setMassBasedOnMeshID();
    }

    /// <summary>
    /// The mass is the same for every meshID. The call also refreshes defaultScale from
    /// isRollingBomb, so it has to come after that flag is set.
    /// </summary>
    public void setMassBasedOnMeshID()
    {
        Body.Mass = Mass;
        speed.SetDefaultMultiplier();
        defaultScale = new Vector3(GetDefaultScale());
    }

    public Rigidbody getRigibody() => Body;

    public SphereCollider getCollider() => sphereCollider ??= Require<SphereCollider>();

    public bool isGoldenBall() => meshID == GOLDEN_MARBLE_MESHID;

    /// <summary>
    /// False when there is no game or no race state, so a marble outside a race is not taken for a
    /// bot merely because it is not the player's.
    /// </summary>
    public bool isBot() => RolvexGame.InstanceOrNull is not null && RaceState.InstanceOrNull is not null && !IsPlayer;

    public bool isKinematic() => Body.IsKinematic;

    public bool isParticipating() => visible && !isKinematic();

    /// <summary>The displacement during the last frame.</summary>
    public Vector3 getDirection() => _direction;

    /// <summary>
    /// Stays at 1 up to speed 10, then grows with the square of the speed: at 15 it is 225 / 100 =
    /// 2.25.
    /// </summary>
    public float cameraSpeedFactor() => MathF.Max(1, currentVelocitySqrMagnitude / SpeedSqrThatHurriesCamera);

    public Vector3 GetJumpExplosionDirection() => SnapToAxis(Heading);

    /// <summary>Drops the lesser horizontal part of a vector that runs nearly along x or z.</summary>
    public static Vector3 SnapToAxis(Vector3 v)
    {
        const float NearlyAligned = 0.25f;
        float x = MathF.Abs(v.X);
        float z = MathF.Abs(v.Z);
        // The strict comparison also keeps the divisor above zero. With x = 0.2 and z = 1 the
        // ratio 0.2 is below 0.25 and x is dropped; with x = 0.5 the vector is returned unchanged,
        // as it is when x and z are equal.
        if (z > x && x / z < NearlyAligned)
            return v with { X = 0 };
        return x > z && z / x < NearlyAligned ? v with { Z = 0 } : v;
    }

    public AudioSource? getAudioSource()
    {
        if (audioSources.Count == 0)
            return null;
        // Goes round the list, so each sound takes the source used longest ago. The index moves
        // before it is read: from 0, three sources are used in the order 1, 2, 0.
        audioSourceIndex = (audioSourceIndex + 1) % audioSources.Count;
        return audioSources[audioSourceIndex];
    }

    /// <summary>1 for the player's marble, the given volume for any other.</summary>
    public float Volume(float forOthers) => IsPlayer ? 1 : forOthers;

    /// <summary>Plays a sound on this marble's next audio source.</summary>
    public void PlaySound(string sound, float volumeForOthers = QuietVolume)
    {
        // The source is handed over before play is called, and it is null for a marble that has no
        // sources.
        SoundManagerX.instance.setPreSource(getAudioSource());
        SoundManagerX.instance.play(sound, Volume(volumeForOthers));
    }

    /// <summary>
    /// Automatic play makes the player's marble decide for itself as well.
    /// </summary>
    bool PlaysByItself => isBot() || RolvexApp.AUTO_PLAY;

    // Staggered, so that the bots do not all decide in the same step.
    float FirstDecisionDelay => (index + 1) * FirstDecisionStagger;
}
