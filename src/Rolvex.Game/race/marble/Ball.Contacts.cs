namespace Rolvex;

// Time in the air, and what happens on touching down.
public sealed partial class Ball
{
    /// <summary>Frames without contact after which a marble counts as airborne.</summary>
    public const int FreeFlightFrames = 3;

    const float FrameSeconds = 0.016666f;
    const float LandingAfterSeconds = 0.2f;
    const float LongJumpSeconds = 0.7f;
    const float SuperJumpSeconds = 0.9f;
    const float CrowdDelay = 0.3f;
    const float InContactSeconds = 0.15f;

    int _collisionFreeFrameCounter;
    float _collisionFreeTimer;
    float _playCrowdSoundSuperJump;
    string _playCrowdSoundJump = "";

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

    void ForgetTimeInTheAir() => (_collisionFreeFrameCounter, _collisionFreeTimer) = (0, 0);

    void Land()
    {
        if (Body.Velocity.LengthSquared() >= _minSpeedSqr)
            SetSpeed(_minSpeed);
        StopSpinning();
        if (!IsPlayer || _collisionFreeTimer <= LongJumpSeconds)
            return;
        _playCrowdSoundSuperJump = CrowdDelay;
        _playCrowdSoundJump = _collisionFreeTimer > SuperJumpSeconds ? "crowd_wow" : "crowd_wow_list";
    }

    void StopSpinning()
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
