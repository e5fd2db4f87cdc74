/*
 * Moves the camera a fraction of the way to its target each frame. A forced position takes
 * precedence, a locked camera keeps its last target, and otherwise AimAt derives one from the
 * marble, any priority point and the zoom distance. AdvanceZoom and HandleTouches run before
 * Follow because it reads the distance and direction they leave. While Physics.AutoSimulation is
 * off, process does nothing.
 */
namespace Rolvex;

/// <summary>The race camera: glides after a marble, looking a little ahead of it.</summary>
public sealed partial class CameraFollow : CameraController
{
    public const float DEACCELERATION = 0.05f;
    public const float FAST_DEACCELERATION = 0.1f;

    /// <summary>Marks the look-ahead point.</summary>
    public SceneObject? fakeBall;

    ShiftCam shift = new();
    bool forceRotate;
    Quaternion forceRot;
    /// <summary>
    /// The share of the remaining gap covered per frame, before cameraSpeedFactor: at a factor of 1
    /// and 10 units to go, 0.05 moves 0.5.
    /// </summary>
    float speed = DEACCELERATION;

    public override void process(float deltaTime)
    {
        if (!Physics.AutoSimulation)
            return;
        AdvanceZoom(deltaTime);
        HandleTouches();
        if (ball.IsAlive())
            Follow(ball, deltaTime);
    }

    public override void resetPriority()
    {
        base.resetPriority();
        speed = DEACCELERATION;
    }

    public override void forceRotation(Quaternion rot, bool setInmediately)
    {
        base.forceRotation(rot, setInmediately);
        if (!autoControl)
            return;
        forceRot = rot;
        // An immediate turn does not cancel a pending gradual one, which then heads for the new
        // rotation.
        forceRotate |= !setInmediately;
    }

    public override void resetDistanceFromBallToDefault()
    {
        base.resetDistanceFromBallToDefault();
        forceMove = false;
    }

    protected override void JumpTo(Vector3 position) => Transform.Position = position;

    void Follow(Ball marble, float deltaTime)
    {
        var haste = marble.cameraSpeedFactor();
        if (forceRotate && autoControl)
            Turn(Transform, forceRot, speed * haste);
        var forced = AimAtForcedPosition();
        if (forced || !locked)
            speed = zooming ? FAST_DEACCELERATION : DEACCELERATION;
        if (!forced && !locked)
            AimAt(marble, speed * haste, deltaTime);
        // ReportReachedTarget compares this position from before the move with the target.
        from = Transform.Position;
        Transform.Position = Maths.Lerp(from, to, speed * haste) + NextShakeOffset();
        if (!forced && !locked)
            KeepInFrame(marble);
        ReportReachedTarget();
    }

    void AimAt(Ball marble, float turnShare, float deltaTime)
    {
        // Ends a gradual forced turn, which therefore lasts only while the position is forced or
        // the camera is locked.
        forceRotate = false;
        var direction = AllowingForFinish(position_from_ball_normalized.Normalized());
        // LookAhead runs even when a priority point replaces its result, which keeps the shift and
        // fakeBall current.
        to = PriorityOr(LookAhead(marble, deltaTime)) + direction * distanceFromBall;
        TurnToView(direction, turnShare);
    }

    Vector3 LookAhead(Ball marble, float deltaTime)
    {
        // An elimination, awaited or just over, belongs in the middle of the screen, and so does the finish cup.
        if (
            autoControl
            && marble is { racing: true, reachedFinishLine: false }
            && OnCameraReachedTargetPositionTriggeredOnce is null
        )
            shift.compute(marble, Math.Min(1, distanceFromBall / DefaultDistance), deltaTime);
        else
            shift.position = marble.Transform.Position;
        fakeBall?.Transform.Position = shift.position;
        fakeBall?.Transform.Rotation = shift.rotation;
        return shift.position;
    }
}
