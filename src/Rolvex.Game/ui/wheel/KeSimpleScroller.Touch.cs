/*
 * Turns the pointer into a position for the first item and a speed for its release. processTouch
 * compares this frame's touch with the last one: a new press goes to BeginDrag, a held one to
 * Drag, and a lifted one to forceSnap. The chain then coasts on the _speed that Drag left behind.
 */
namespace Rolvex;

// Dragging the chain with one finger.
public partial class KeSimpleScroller
{
    const float ReferenceDpi = 320;
    const float UnitsPerPixel = 0.5f;
    const float FlingPerPixel = 2.8f;

    public bool useXaxis = true;
    public bool touchEnabled = true;

    // A finger is down; _dragging is set only once that finger has begun a drag.
    bool dragging;
    bool _dragging;
    float _startDraggingPos;
    float _prevPos;

    void processTouch()
    {
        bool wasDown = dragging;
        // Kept up to date even while a button has the touch, so that the same finger is not taken
        // for a new press afterwards.
        dragging = Input.PointerHeld;
        if (UIOptionButton.TouchInUse())
            return;
        float finger = useXaxis ? Input.PointerPosition.X : Input.PointerPosition.Y;
        if (dragging && !wasDown)
            BeginDrag(finger);
        else if (dragging && _dragging)
            Drag(finger);
        else if (wasDown && !dragging)
            forceSnap();
    }

    void BeginDrag(float finger)
    {
        _startDraggingPos = _prevPos = finger;
        _originPos = _first.position;
        _moving = _checkSnap = false;
        _dragging = true;
        onStartMoving();
    }

    void Drag(float finger)
    {
        float scale = Screen.Dpi > 0 ? ReferenceDpi / Screen.Dpi : 1;
        _first.position = (finger - _startDraggingPos) * UnitsPerPixel * scale + _originPos;
        // A step replaces the speed only if it is larger: 10 pixels give 28, braked to 22.4 within
        // the limits, so a following step of 20 changes nothing. A finger that rests lets the
        // fling fade.
        if (MathF.Abs(finger - _prevPos) > MathF.Abs(_speed))
            _speed = (finger - _prevPos) * FlingPerPixel;
        _prevPos = finger;
        updateAllItemsPosition();
    }
}
