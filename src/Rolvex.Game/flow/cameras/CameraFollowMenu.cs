namespace Rolvex;

/// <summary>The menu camera: stands in front of one face of the tower, and turns the light with it.</summary>
public sealed partial class CameraFollowMenu : CameraController
{
    public const float CAMERA_DISTANCE = 24;
    public const float LightPitch = 45;
    const float FollowShare = 0.09f;
    const float TurnShare = 0.11f;

    public Light light = null!;

    Quaternion lightRotation = Quaternion.Euler(LightPitch, 90, 0);

    /// <summary>The face of the tower that a point lies before, and the yaw of the light that shines on it.</summary>
    public static (Vector3 Outwards, float LightYaw) FaceOf(Vector3 point) =>
        Math.Abs(point.X) > Math.Abs(point.Z) ? (point.X < 0 ? (-Vector3.UnitX, 90) : (Vector3.UnitX, -90))
        : point.Z < 0 ? (-Vector3.UnitZ, 0)
        : (Vector3.UnitZ, 180);

    public override void process(float deltaTime)
    {
        AdvanceZoom(deltaTime);
        HandleTouches();
        var direction = Aim(deltaTime);
        from = Transform.Position;
        SnapToFace();
        to += NextShakeOffset();
        Transform.Position = Vector3.Lerp(from, to, FollowShare);
        TurnToView(direction, TurnShare);
        if (direction != Vector3.Zero)
            Turn(light.Transform, lightRotation, TurnShare);
        ReportReachedTarget();
    }

    public override void resetToFactorySettings()
    {
        base.resetToFactorySettings();
        timerAfterDragging = 0;
        resetSupposeBall();
    }

    public override void Rotate(Quaternion rot)
    {
        resetSupposeBall();
        base.Rotate(rot);
    }

    public void setLightRotationInmediately(Quaternion q) => light.Transform.Rotation = lightRotation = q;

    protected override void JumpTo(Vector3 position)
    {
        to = position;
        SnapToFace();
        Transform.Position = to;
    }

    /// <summary>Chooses the target, and gives the direction to view it from; zero to keep the present one.</summary>
    Vector3 Aim(float deltaTime)
    {
        var holdingScroll = timerAfterDragging > 0 || !ball.IsAlive();
        timerAfterDragging = Math.Max(0, timerAfterDragging - deltaTime);
        if (holdingScroll && IsScrolled)
            return AimAt(suposeBallPos, touchPositionFromBallNormalized);
        if (!ball.IsAlive())
            return Vector3.Zero;
        if (AimAtForcedPosition() || locked)
            return position_from_ball_normalized;
        return IsScrolled
            ? AimAt(suposeBallPos, AllowingForFinish(touchPositionFromBallNormalized))
            : AimAt(PriorityOr(ball.Transform.Position), AllowingForFinish(position_from_ball_normalized));
    }

    Vector3 AimAt(Vector3 focus, Vector3 direction)
    {
        to = focus + direction * CAMERA_DISTANCE;
        return direction;
    }

    void SnapToFace()
    {
        var (outwards, lightYaw) = FaceOf(to);
        to = (outwards * CAMERA_DISTANCE).WithY(to.Y);
        lightRotation = Quaternion.Euler(LightPitch, lightYaw, 0);
    }
}
