namespace Rolvex;

// The player's hand on the race camera: the wheel is the pinch, and without automatic control a drag orbits.
public sealed partial class CameraFollow
{
    const float DistancePerPinchPixel = 0.025f;
    const float PinchPixelsPerNotch = 50;

    // A wheel has no fingers to lift: its pinch lasts this long after the last notch.
    const float PinchSeconds = 0.3f;
    const float OrbitPerPixel = 0.0001f;
    const float PoleHeight = 0.999f;
    const float OrbitShareAtPole = 0.001f;

    float pinchTimeLeft;

    bool zooming => pinchTimeLeft > 0;

    protected override void DropTouches()
    {
        base.DropTouches();
        pinchTimeLeft = 0;
    }

    void HandleTouches()
    {
        if (UIOptionButton.TouchInUse() || !ball.IsAlive())
        {
            DropTouches();
            return;
        }
        Pinch();
        if (!TrackDrag() && dragging && !autoControl)
            Orbit(DragOffset * OrbitPerPixel);
    }

    void Pinch()
    {
        pinchTimeLeft -= Time.UnscaledDelta;
        if (Input.Wheel == 0)
            return;
        pinchTimeLeft = PinchSeconds;
        var spread = Input.Wheel * PinchPixelsPerNotch;
        distanceFromBall = Math.Clamp(distanceFromBall - spread * DistancePerPinchPixel, MIN_ZOOM, MAX_ZOOM);
    }

    void Orbit(Vector2 pull)
    {
        var height = position_from_ball_normalized.Y;
        var overThePole = (height >= PoleHeight && pull.Y < 0) || (height <= -PoleHeight && pull.Y > 0);
        var step = overThePole ? new Vector3(pull.X * OrbitShareAtPole, 0, -1) : new Vector3(pull.X, -pull.Y, -1);
        position_from_ball_normalized = (Quaternion.LookRotation(-position_from_ball_normalized) * step).Normalized();
    }
}
