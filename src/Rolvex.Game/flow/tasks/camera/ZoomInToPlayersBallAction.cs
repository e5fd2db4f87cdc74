namespace Rolvex.fsm;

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
