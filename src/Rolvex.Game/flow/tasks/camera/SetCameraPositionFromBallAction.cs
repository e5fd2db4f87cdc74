namespace Rolvex.fsm;

/// <summary>Sets the direction from the marble to the camera.</summary>
public sealed class SetCameraPositionFromBallAction() : InstantAction("Camera Position From Ball")
{
    public TaskParameter<Vector3> position = Vector3.Zero;

    public override string Label => $"{base.Label} : {position}";

    protected override void Run() => Scene.Camera.setPositionFromBall(position.Value);
}
