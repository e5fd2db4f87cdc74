namespace Rolvex;

/// <summary>Marks a corner of the track, and swings the camera round it, once.</summary>
public sealed class SetSegmentEndingOrientation : CameraTrigger
{
    /// <summary>Degrees about the vertical axis.</summary>
    public float orientation;

    protected override bool IsSpent => hit;

    public TriggerSegmentEndingOrientationDto ToDto() =>
        new()
        {
            position = Transform.LocalPosition,
            rotation = Transform.EulerAngles,
            scale = Transform.LocalScale,
            orientation = orientation,
        };

    protected override void Steer(ICameraFollow camera) =>
        camera.Rotate(Quaternion.AngleAxis(orientation, Vector3.UnitY));
}
