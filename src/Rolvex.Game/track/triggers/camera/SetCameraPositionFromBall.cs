namespace Rolvex;

/// <summary>Changes the side from which the camera watches its marble.</summary>
public sealed class SetCameraPositionFromBall : CameraTrigger
{
    /// <summary>The direction from the marble to the camera.</summary>
    public Vector3 position;

    public TriggerCameraPosFromBallDto ToDto() =>
        new()
        {
            position = Transform.LocalPosition,
            rotation = Transform.EulerAngles,
            scale = Transform.LocalScale,
            positionFromBall = position,
            onlyOnce = onlyOnce,
        };

    protected override void Steer(ICameraFollow camera) => camera.setPositionFromBall(position);
}
