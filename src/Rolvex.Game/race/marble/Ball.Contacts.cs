namespace Rolvex;

// Time in the air, what happens on touching down, and the click of marble on marble.
public sealed partial class Ball : IContactEnter
{
    /// <summary>Frames without contact after which a marble counts as airborne.</summary>
    public const int FreeFlightFrames = 3;

    const float FrameSeconds = 0.016666f;
    const float LandingAfterSeconds = 0.2f;
    const float LongJumpSeconds = 0.7f;
    const float SuperJumpSeconds = 0.9f;
    const float CrowdDelay = 0.3f;
    const float InContactSeconds = 0.15f;

    // Slower than this, marbles only rub along each other.
    const float FaintestClickSpeed = 0.3f;
    const float SecondsBetweenClicks = 0.08f;

    float nextClickTime;
    int _collisionFreeFrameCounter;
    float _collisionFreeTimer;
    float _playCrowdSoundSuperJump;
    string _playCrowdSoundJump = "";

    public float SecondsWithoutContact => _collisionFreeTimer;

    bool IsInFreeFlight => hasntCollidedTimer(FreeFlightFrames);

    public bool hasntCollidedTimer(int frames) =>
        _collisionFreeFrameCounter >= frames && _collisionFreeTimer >= frames * FrameSeconds;

    /// <summary>Called by a block for every contact with this marble.</summary>
    public void resetCollisionFreeTimer()
    {
        if (IsInFreeFlight)
            PlaySound("ball_floor_bounce");
        if (_collisionFreeTimer > LandingAfterSeconds && powerups.jumpActivated >= 1)
            Land();
        ForgetTimeInTheAir();
        powerups.jumpActivated = Math.Max(0, powerups.jumpActivated - 1);
    }

    public void OnContactEnter(Collision collision)
    {
        if (collision.Collider.Get<Ball>() is not { } other || Time.Now < Math.Max(nextClickTime, other.nextClickTime))
            return;
        float impact = MathF.Abs(Vector3.Dot(collision.RelativeVelocity, collision.Contacts[0].Normal));
        if (impact < FaintestClickSpeed)
            return;
        // Both marbles are told of the touch; this also keeps the other from clicking too.
        nextClickTime = other.nextClickTime = Time.Now + SecondsBetweenClicks;
        SoundManagerX.instance.setPreSource(getAudioSource());
        SoundManagerX.instance.playBallHit(impact * (other.IsPlayer ? 1 : Volume(QuietVolume)));
    }

    void ForgetContacts()
    {
        ForgetTimeInTheAir();
        _playCrowdSoundSuperJump = 0;
        _playCrowdSoundJump = "";
        nextClickTime = 0;
    }

    void ForgetTimeInTheAir() => (_collisionFreeFrameCounter, _collisionFreeTimer) = (0, 0);

    void Land()
    {
        if (Body.Velocity.LengthSquared() >= speed.MinSpeedSqr)
            SetSpeed(speed.MinSpeed);
        StopSpinning();
        if (!IsPlayer || _collisionFreeTimer <= LongJumpSeconds)
            return;
        _playCrowdSoundSuperJump = CrowdDelay;
        _playCrowdSoundJump = _collisionFreeTimer > SuperJumpSeconds ? "crowd_wow" : "crowd_wow_list";
    }

    internal void StopSpinning()
    {
        Body.AngularVelocity = Vector3.Zero;
        Body.AngularDrag = 0;
    }

    // The crowd cheers only once the marble has stayed down.
    void CountDownToCrowdSound(float dt)
    {
        if (_collisionFreeTimer < InContactSeconds && Countdown.Expires(ref _playCrowdSoundSuperJump, dt))
            SoundManagerX.instance.play(_playCrowdSoundJump);
    }
}
