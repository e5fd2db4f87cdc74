namespace Rolvex;

// The finger on the screen.
public abstract partial class CameraController
{
    protected bool dragging;
    protected Vector2 startTouchPos;

    /// <summary>How far the finger is from where its drag began, in pixels.</summary>
    protected Vector2 DragOffset => Input.PointerPosition - startTouchPos;

    public void resetDragging(bool resetZoom)
    {
        DropTouches();
        if (!resetZoom)
            return;
        closeupStep = CloseUpSteps.NONE;
        distanceFromBall = DefaultDistance;
    }

    protected virtual void DropTouches() => dragging = false;

    /// <summary>Follows the finger; true in the frame that a drag begins.</summary>
    protected bool TrackDrag()
    {
        var began = !dragging && Input.PointerHeld;
        dragging = Input.PointerHeld;
        if (began)
            startTouchPos = Input.PointerPosition;
        return began;
    }
}
