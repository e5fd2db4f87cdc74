namespace Rolvex;

/// <summary>
/// Keeps one marble between the minimum speed of the block it rolls on and the speed cap, and lets it go while it
/// climbs.
/// </summary>
public sealed class BallSpeed(Ball ball)
{
    const float FirstSpeedUp = 0.1f;
    const float SpeedUpGrowth = 1.2f;
    const float ReferenceStep = 0.0166666f;
    const float ClimbingSpeed = 0.0001f;
    const float ClimbingPatience = 0.4f;
    const float LoopHoldSeconds = 0.5f;
    const float LoopGravityCheckSeconds = 1;
    const float OffTheLoopSeconds = 0.35f;

    float _minSpeed;
    float _minSpeedSqr;
    float _minSpeedIncreaseFactor = FirstSpeedUp;
    BlockMinSpeed prevMinSpeed;
    bool ignoreClimbingUp;
    bool minVelocityReached;
    float holdMinVelocityTimeout;
    float defaultSpeedMultiplier = 1;
    float _checkForGravityTimeout;
    float _climbingUpTime;
    float _doNotApplyAnyForceTimer;

    public float MinSpeed => _minSpeed;

    public float MinSpeedSqr => _minSpeedSqr;

    Rigidbody Body => ball.getRigibody();

    /// <summary>Speed control as after a respawn: no climb, no loop, no speed-up under way.</summary>
    public void Reset()
    {
        ClearControl();
        ForgetClimbing();
        _checkForGravityTimeout = 0;
    }

    /// <summary>Drops what a loop or a modifier asked for and starts any speed-up again from its first step.</summary>
    public void ClearControl()
    {
        ignoreClimbingUp = minVelocityReached = false;
        holdMinVelocityTimeout = 0;
        _minSpeedIncreaseFactor = FirstSpeedUp;
    }

    /// <summary>Forgets the minimum that the last block set, for a marble that is taken off the track.</summary>
    public void ForgetBlockMinimum()
    {
        _minSpeed = _minSpeedSqr = 0;
        prevMinSpeed = default;
    }

    public void ForgetClimbing() => _climbingUpTime = _doNotApplyAnyForceTimer = 0;

    public void SetDefaultMultiplier() => defaultSpeedMultiplier = 1;

    public void setVelocityControlledByGravity(bool value) => ignoreClimbingUp = value;

    public void processSuperLoop(bool entrance)
    {
        Body.UseGravity = !entrance;
        _checkForGravityTimeout = entrance ? LoopGravityCheckSeconds : 0;
    }

    public void setMinSpeed(BlockMinSpeed kind)
    {
        bool inLoop = kind == BlockMinSpeed.MIN_SPEED_SUPER_LOOP;
        ignoreClimbingUp = inLoop;
        holdMinVelocityTimeout = inLoop ? LoopHoldSeconds : 0;
        _minSpeed = MinSpeedOf(kind) * defaultSpeedMultiplier;
        _minSpeedSqr = _minSpeed * _minSpeed;
        if (kind == prevMinSpeed)
            return;
        prevMinSpeed = kind;
        _minSpeedIncreaseFactor = FirstSpeedUp;
        minVelocityReached = false;
    }

    public void checkMinMaxVelocity(float dt)
    {
        if (!ignoreClimbingUp && IsLeftToGravity(dt))
            return;
        float speedSqr = Body.Velocity.LengthSquared();
        if (speedSqr < _minSpeedSqr)
        {
            if (minVelocityReached)
                HoldMinSpeed(dt);
            else
                SpeedUp(dt);
        }
        else if (speedSqr > Ball.MAX_SPEED_SQRT && !ball.hasntCollidedTimer(Ball.FreeFlightFrames))
        {
            SetSpeed(Ball.MAX_SPEED);
        }
    }

    // A marble knocked out of a loop never meets the exit box that would give its gravity back.
    public void RecheckLoopGravity(float dt)
    {
        if (!Countdown.Expires(ref _checkForGravityTimeout, dt))
            return;
        if (ball.SecondsWithoutContact >= OffTheLoopSeconds)
            Body.UseGravity = true;
        else
            _checkForGravityTimeout = LoopGravityCheckSeconds;
    }

    public void SetSpeed(float speed) => Body.Velocity = ball.Heading * speed;

    static float MinSpeedOf(BlockMinSpeed kind) =>
        kind switch
        {
            BlockMinSpeed.MIN_SPEED_RAMP_PIPE => 5.65f,
            BlockMinSpeed.MIN_SPEED_FLAT_PIPE => 3,
            BlockMinSpeed.MIN_SPEED_RAMP_RAIL => 2.75f,
            BlockMinSpeed.MIN_SPEED_FLAT_RAIL => 1.5f,
            BlockMinSpeed.MIN_SPEED_SUPER_LOOP => 10,
            BlockMinSpeed.MIN_SPEED_TANK or BlockMinSpeed.MIN_SPEED_ZERO => 0.25f,
            _ => 5,
        };

    // A marble that keeps climbing is let go for as long as it climbed, or it would be pushed up any slope.
    bool IsLeftToGravity(float dt)
    {
        if (_doNotApplyAnyForceTimer > 0 || ball.powerups.jumpActivated >= 1)
        {
            _doNotApplyAnyForceTimer = MathF.Max(0, _doNotApplyAnyForceTimer - dt);
            return true;
        }
        if (Body.Velocity.Y > ClimbingSpeed)
        {
            _climbingUpTime += dt;
            if (_climbingUpTime > ClimbingPatience)
                _doNotApplyAnyForceTimer = _climbingUpTime;
        }
        else
        {
            _climbingUpTime = MathF.Max(0, _climbingUpTime - dt);
        }
        return _doNotApplyAnyForceTimer > 0;
    }

    void HoldMinSpeed(float dt)
    {
        SetSpeed(_minSpeed);
        if (Countdown.Expires(ref holdMinVelocityTimeout, dt))
            setMinSpeed(BlockMinSpeed.MIN_SPEED_ZERO);
    }

    void SpeedUp(float dt)
    {
        // Capped: a marble at rest has no direction to gain speed in, and the factor would grow to infinity.
        _minSpeedIncreaseFactor = MathF.Min(
            Ball.MAX_SPEED,
            _minSpeedIncreaseFactor * SpeedUpGrowth * (dt / ReferenceStep)
        );
        Body.Velocity += ball.Heading * _minSpeedIncreaseFactor;
        minVelocityReached = Body.Velocity.LengthSquared() >= _minSpeedSqr;
        if (minVelocityReached)
            SetSpeed(_minSpeed);
    }
}
