/*
 * Follows one finger from press to release, with Route called once a frame. Press picks a tap
 * handler and a drag handler from the same hit, and Move and Release keep to those two. Once
 * inside turns false, the tap is lost until the next press.
 */
namespace Rolvex.Engine;

/// <summary>Turns the finger's presses and moves into the events of the handlers under it.</summary>
sealed class PointerRouter
{
    const float DragThresholdInches = 0.05f;

    IPointerHandler? pressed;
    IDragHandler? grabbed;
    Vector2 pressPosition;
    bool inside;
    bool dragging;

    static Vector2 Position => Input.PointerPosition;

    public void Route()
    {
        // A handler that stops running in mid-press gets no further events.
        if (pressed is Component { IsRunning: false })
            pressed = null;
        if (grabbed is Component { IsRunning: false })
            grabbed = null;

        if (Input.PointerPressed)
            Press();
        else if (Input.PointerHeld || Input.PointerReleased)
            Move();
        // Not an else: a press and release within one frame still make a whole tap.
        if (Input.PointerReleased)
            Release();
        if (Input.Wheel != 0)
            UIPointer.HandlerOf<IDragHandler>(UIPointer.Hit(Position))?.OnWheel(Input.Wheel);
    }

    void Press()
    {
        UIRect? hit = UIPointer.Hit(Position);
        pressed = UIPointer.HandlerOf<IPointerHandler>(hit);
        grabbed = UIPointer.HandlerOf<IDragHandler>(hit);
        (pressPosition, inside, dragging) = (Position, true, false);
        grabbed?.OnGrab();
        pressed?.OnPointerDown();
    }

    void Move()
    {
        // Stays set until the next press, even if the finger comes back. At 160 dots per inch the
        // threshold is 8 pixels.
        dragging |= grabbed is not null && Vector2.Distance(Position, pressPosition) > DragThresholdInches * Screen.Dpi;
        if (dragging)
            grabbed?.OnDrag(Input.PointerDelta);
        if (pressed is null || !inside)
            return;

        // A still finger stays on its button even when the pressed look shrinks away from under it.
        bool slidOff =
            Position != pressPosition && UIPointer.HandlerOf<IPointerHandler>(UIPointer.Hit(Position)) != pressed;
        if (dragging || slidOff)
        {
            inside = false;
            pressed.OnPointerExit();
        }
    }

    void Release()
    {
        IPointerHandler? handler = pressed;
        grabbed?.OnRelease();
        (pressed, grabbed) = (null, null);
        handler?.OnPointerUp();
        // Move has already sent the exit in this case.
        if (!inside)
            return;
        handler?.OnPointerClick();
        handler?.OnPointerExit();
    }
}
