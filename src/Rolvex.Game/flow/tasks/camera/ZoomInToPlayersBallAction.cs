namespace Rolvex.fsm;

/// <summary>Cuts to a close view of the marble that the camera follows.</summary>
public sealed class ZoomInToPlayersBallAction() : InstantAction("ZoomInToPlayersBallAction")
{
    protected override void Run()
    {
        if (Scene.Camera.ball is null)
            return;

        Scene.Camera.setCameraToBallInmediately();
        Scene.Camera.zoomInToBallInmediately();
    }
}
