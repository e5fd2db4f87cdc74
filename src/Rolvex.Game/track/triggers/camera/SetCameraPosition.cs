namespace Rolvex;

/// <summary>Makes the camera glide to a point when its marble enters.</summary>
public sealed class SetCameraPosition : CameraTrigger
{
    public Vector3 position;

    protected override void Steer(ICameraFollow camera) => camera.forcePosition(position, setInmediately: false);
}
