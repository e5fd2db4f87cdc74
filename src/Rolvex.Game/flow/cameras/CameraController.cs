namespace Rolvex;

/// <summary>What the race camera and the menu camera have in common.</summary>
public abstract partial class CameraController : Component, ICameraFollow
{
    public static readonly Vector3 INVALID_POSITION = new(999999);

    const float ForcedMoveToleranceSquared = 0.001f;
    const float ReachedTargetSquared = 1;
    const float FinishedViewDepth = 0.25f;
    const float ShakeReach = 0.3f;
    const float ShakeDecay = 0.9f;
    const float ShakeRenewedBelowSquared = 0.1f;
    const int ShakeSeed = 1;

    public PlacePowerupPin? placePin;

    /// <summary>Off, the game cannot direct the camera; a debug option.</summary>
    public bool autoControl = true;

    /// <summary>The direction from the point looked at to the camera.</summary>
    public Vector3 position_from_ball_normalized = -Vector3.UnitZ;

    protected Vector3 from;
    protected Vector3 to;
    protected bool forceMove;

    // Its own, and always seeded alike: the shaken camera decides when the last marble is removed, so a shake must
    // repeat with its race, and no sound may move it.
    readonly Random shakeRandom = Rng.Independent(ShakeSeed);
    Camera? _cam;
    Vector3 forcePos;
    float shaking;
    Vector3 shakingVector;

    public bool locked { get; set; }
    public Ball? ball { get; set; }
    public Vector3 priority_position { get; set; } = INVALID_POSITION;
    public Vector3 offSet { get; set; }
    public Action? OnCameraReachedTargetPositionTriggeredOnce { get; set; }
    public Camera cam => _cam ??= Require<Camera>();

    // After the marbles, so that the picture never shows where they were a frame ago.
    protected override int ExecutionOrder => 100;

    protected override void OnStart()
    {
        from = to = Transform.Position;
        placePin?.visible = false;
    }

    protected override void OnUpdate() => process(Time.Delta);

    public abstract void process(float deltaTime);

    public void unlock()
    {
        locked = false;
        priority_position = INVALID_POSITION;
    }

    public virtual void resetPriority() => unlock();

    public virtual void resetToFactorySettings()
    {
        resetDragging(resetZoom: true);
        resetPriority();
        Transform.Position = Vector3.Zero;
        Transform.Rotation = Quaternion.Identity;
    }

    public void forcePosition(Vector3 p, bool setInmediately)
    {
        if (!autoControl)
            return;
        forcePos = p + offSet;
        forceMove = true;
        if (setInmediately)
            Transform.Position = forcePos;
    }

    public virtual void forceRotation(Quaternion rot, bool setInmediately)
    {
        if (autoControl && setInmediately)
            Transform.Rotation = rot;
    }

    public void forceRotation(Vector3 euler, bool setInmediately) =>
        forceRotation(Quaternion.Euler(euler), setInmediately);

    public void setPositionFromBall(Vector3 pos)
    {
        if (autoControl)
            position_from_ball_normalized = autoZoomPositionFromBall = pos.Normalized();
    }

    public void setCameraToBallInmediately()
    {
        if (!autoControl || !ball.IsAlive())
            return;
        JumpTo(ball.Transform.Position + position_from_ball_normalized * distanceFromBall);
        TurnToView(position_from_ball_normalized, 1);
    }

    public virtual void Rotate(Quaternion rot) => position_from_ball_normalized = rot * position_from_ball_normalized;

    public void shake(float length)
    {
        shaking = length;
        shakingVector = Vector3.Zero;
    }

    protected abstract void JumpTo(Vector3 position);

    /// <summary>Makes a pending forced position the target, until the camera is there.</summary>
    protected bool AimAtForcedPosition()
    {
        if (!forceMove || !autoControl)
            return false;
        to = forcePos;
        forceMove = Vector3.DistanceSquared(Transform.Position, to) > ForcedMoveToleranceSquared;
        return true;
    }

    protected Vector3 PriorityOr(Vector3 focus) => priority_position == INVALID_POSITION ? focus : priority_position;

    /// <summary>Once the player's marble has finished, the camera looks at it from another angle.</summary>
    protected static Vector3 AllowingForFinish(Vector3 direction) =>
        RaceState.InstanceOrNull?.selectedBall is { reachedFinishLine: true }
            ? direction.WithZ(Math.Abs(direction.Z) > FinishedViewDepth ? -FinishedViewDepth : -1)
            : direction;

    /// <summary>Turns part of the way to looking back along the direction from the focus to the camera.</summary>
    protected void TurnToView(Vector3 direction, float share)
    {
        if (direction != Vector3.Zero)
            Turn(Transform, Quaternion.LookRotation(-direction), share);
    }

    protected static void Turn(Transform transform, Quaternion target, float share) =>
        transform.Rotation = Quaternion.Lerp(transform.Rotation, target, Maths.Clamp01(share));

    protected Vector3 NextShakeOffset()
    {
        if (shaking <= 0)
            return Vector3.Zero;
        shaking -= Time.Delta;
        return shakingVector =
            shakingVector.LengthSquared() < ShakeRenewedBelowSquared
                ? new Vector3(Jolt(), Jolt(), Jolt())
                : shakingVector * ShakeDecay;
    }

    protected void ReportReachedTarget()
    {
        if (
            OnCameraReachedTargetPositionTriggeredOnce is not { } callback
            || Vector3.DistanceSquared(from, to) >= ReachedTargetSquared
        )
            return;
        // Cleared first, so that a callback that fails is not run again every frame.
        OnCameraReachedTargetPositionTriggeredOnce = null;
        callback();
    }

    float Jolt() => ShakeReach * (2 * shakeRandom.NextSingle() - 1);
}
