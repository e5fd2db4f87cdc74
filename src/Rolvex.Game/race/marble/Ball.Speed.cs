namespace Rolvex;

// Keeps the marble between the minimum speed of the block it rolls on and the speed cap.
public sealed partial class Ball
{
    public const float MAX_SPEED = 15;
    public const float MAX_SPEED_SQRT = MAX_SPEED * MAX_SPEED;

    const float FirstSpeedUp = 0.1f;
    const float SpeedUpGrowth = 1.2f;
    const float ReferenceStep = 0.0166666f;
    const float ClimbingSpeed = 0.0001f;
    const float ClimbingPatience = 0.4f;
    const float DeadStraight = 0.001f;
    const float BalanceSeconds = 1;
    const float TipSpeed = 0.5f;
    const float LoopHoldSeconds = 0.5f;
    const float LoopGravityCheckSeconds = 1;
    const float OffTheLoopSeconds = 0.35f;

    public float currentVelocitySqrMagnitude;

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

    public void setVelocityControlledByGravity(bool value) => ignoreClimbingUp = value;

    public void processSuperLoop(bool entrance)
    {
        Body.UseGravity = !entrance;
        _checkForGravityTimeout = entrance ? LoopGravityCheckSeconds : 0;
    }

    public void ApplyExplosionForce(float force, Vector3 position, float radius)
    {
        if (!reachedFinishLine)
            Body.AddExplosionForce(force, position, radius);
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

    void checkMinMaxVelocity(float dt)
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
        else if (speedSqr > MAX_SPEED_SQRT && !IsInFreeFlight)
        {
            SetSpeed(MAX_SPEED);
        }
    }

    // A marble that keeps climbing is let go for as long as it climbed, or it would be pushed up any slope.
    bool IsLeftToGravity(float dt)
    {
        if (_doNotApplyAnyForceTimer > 0 || powerups.jumpActivated >= 1)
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
        _minSpeedIncreaseFactor = MathF.Min(MAX_SPEED, _minSpeedIncreaseFactor * SpeedUpGrowth * (dt / ReferenceStep));
        Body.Velocity += Heading * _minSpeedIncreaseFactor;
        minVelocityReached = Body.Velocity.LengthSquared() >= _minSpeedSqr;
        if (minVelocityReached)
            SetSpeed(_minSpeed);
    }

    // Put back on the centre line, a marble meets a fork or a pin dead on and stays there, where no real one would.
    void TipOffBalance()
    {
        if (secondsWithoutProgress < BalanceSeconds || getCurrentBlock() is not { } block || !isCurrectBlockGeneric())
            return;
        Vector3 sideways = Vector3.Cross(Vector3.UnitY, block.orientation).Normalized();
        if (Body.UseGravity && MathF.Abs(Vector3.Dot(Body.Velocity, sideways)) < DeadStraight)
            Body.Velocity += sideways * (Rng.Value < 0.5f ? -TipSpeed : TipSpeed);
    }

    void SetSpeed(float speed) => Body.Velocity = Heading * speed;

    void ForgetSpeedControl() => _checkForGravityTimeout = _climbingUpTime = _doNotApplyAnyForceTimer = 0;

    void ForgetBlockMinimum()
    {
        _minSpeed = _minSpeedSqr = 0;
        prevMinSpeed = default;
    }

    // A marble knocked out of a loop never meets the exit box that would give its gravity back.
    void RecheckLoopGravity(float dt)
    {
        if (!Countdown.Expires(ref _checkForGravityTimeout, dt))
            return;
        if (_collisionFreeTimer >= OffTheLoopSeconds)
            Body.UseGravity = true;
        else
            _checkForGravityTimeout = LoopGravityCheckSeconds;
    }
}
