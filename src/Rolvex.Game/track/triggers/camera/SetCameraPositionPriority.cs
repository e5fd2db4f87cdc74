namespace Rolvex;

/// <summary>
/// Has the camera watch a fixed point instead of its marble, or stop doing so, when the player enters.
/// </summary>
public sealed class SetCameraPositionPriority : CameraTrigger
{
    /// <summary>In world space.</summary>
    public Vector3 position;
    public Transform? useTransformInstead;
    public bool reset;
    public bool locked;

    Vector3 Target => useTransformInstead?.Position ?? position;

    public TriggerCameraPosPriorityDto ToDto() =>
        new()
        {
            position = Transform.LocalPosition,
            rotation = Transform.EulerAngles,
            scale = Transform.LocalScale,
            priorityPosition = Target - (Transform.Parent?.Position ?? Vector3.Zero),
            onlyOnce = onlyOnce,
            reset = reset,
            locked = locked,
        };

    protected override bool ReactsTo(Ball ball, ICameraFollow camera) =>
        ball == RaceState.InstanceOrNull?.getPlayerBall();

    protected override void Steer(ICameraFollow camera)
    {
        if (reset)
            camera.resetPriority();
        else
            camera.priority_position = Target;
        camera.locked = locked;
    }
}
