namespace Rolvex.fsm;

/// <summary>Sends the camera to a place in the world.</summary>
public sealed class SetCameraPosition() : InstantAction("Camera Position")
{
    public TaskParameter<bool> inmediately = false;
    public TaskParameter<Vector3> position = Vector3.Zero;

    public override string Label => $"{base.Label} : {position}";

    protected override void Run() => Scene.Camera.forcePosition(position.Value, inmediately.Value);
}
