/*
 * Tells taps from drags by comparing the pointer with the previous frame, while OnUpdate finds the
 * marble dialog shown and nothing opening or leaving.
 */
namespace Rolvex;

// A quick tap on a marble of the wheel brings it to the front, or picks it if it is there already.
public sealed partial class Shuffler15
{
    const float LongestTap = 0.2f;
    const float TapReach = 50;

    Vector2 currentTouchPos;
    float _lastTouchTime;
    bool dragging;
    int BALL_LAYER;

    void processTouch()
    {
        bool wasDragging = dragging;
        dragging = Input.PointerHeld;
        // Kept only while held, so Tap aims at the last point touched before the release.
        if (dragging)
            currentTouchPos = Input.PointerPosition;
        if (dragging && !wasDragging)
            _lastTouchTime = Time.Now;
        else if (wasDragging && !dragging && Time.Now - _lastTouchTime <= LongestTap)
            Tap();
    }

    void Tap()
    {
        Ray ray = Race.cameraFollow.cam.ScreenPointToRay(currentTouchPos);
        // BALL_LAYER is a mask filled in by register, which must have run before a tap can hit a
        // marble.
        if (Physics.Raycast(ray, out RaycastHit hit, TapReach, BALL_LAYER) && hit.Collider.Get<UIBall>() is { } marble)
            scrollToIndex(marble.index);
    }

    void scrollToIndex(int index)
    {
        if (index is < 0 or >= KeScrollerMarblesSelection.ChoosableSlots)
            return;
        if (index == scroller.getCurrentIndex())
            Popups.Get<PopupChooseMarble>().confirm();
        else
            scroller.scrollToIndex(index);
    }
}
