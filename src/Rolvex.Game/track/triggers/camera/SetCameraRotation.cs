namespace Rolvex;

/// <summary>Makes the camera turn to a rotation when its marble enters.</summary>
public sealed class SetCameraRotation : CameraTrigger
{
    public Vector3 euler;

    protected override void Steer(ICameraFollow camera) => camera.forceRotation(euler, setInmediately: false);
}
