/*
 * Hands the bound angles to the camera's forceRotation and ends in the same step, without waiting
 * for a turn to finish.
 */
namespace Rolvex.fsm;

/// <summary>Turns the camera to Euler angles.</summary>
public sealed class SetCameraRotation() : InstantAction("Camera Rotation")
{
    public TaskParameter<bool> inmediately = false;
    public TaskParameter<Vector3> euler = Vector3.Zero;

    public override string Label => $"{base.Label} : {euler}";

    protected override void Run() => Scene.Camera.forceRotation(euler.Value, inmediately.Value);
}
