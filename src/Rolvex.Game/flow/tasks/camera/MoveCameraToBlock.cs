/*
 * Places the camera above and behind an aim point, turns it to face that point and then sets its
 * lock. The aim is AimOffset from the track's lowest block for the finish, or from the world
 * origin for the start.
 */
namespace Rolvex.fsm;

/// <summary>Looks back up the track at its finish or its start.</summary>
public sealed class MoveCameraToBlock() : InstantAction("MoveCameraTo")
{
    const float CameraDistance = 10;
    static readonly Vector3 AimOffset = new(0.5f, -3, 0);
    static readonly Vector3 Direction = new(0, 0.8f, -1);

    public TaskParameter<bool> toFinishLine = false;
    public TaskParameter<bool> inmediately = false;
    public TaskParameter<bool> lockCam = false;

    public override string Label => base.Label + (toFinishLine.Value ? "FINISH" : "START");

    protected override void Run()
    {
        var aim = AimOffset + (toFinishLine.Value ? Scene.Track.lowestBlockPos : Vector3.Zero);
        // For the start: (0.5, -3, 0) + 10 * (0, 0.8, -1) = (0.5, 5, -10). Direction is not of
        // unit length, so the real distance is about 12.8.
        Scene.Camera.forcePosition(aim + Direction * CameraDistance, inmediately.Value);
        Scene.Camera.forceRotation(Quaternion.LookRotation(-Direction), inmediately.Value);
        Scene.Camera.locked = lockCam.Value;
    }
}
