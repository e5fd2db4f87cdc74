/*
 * Each frame reads the pointer, and a release over this object leaves a toggle pending. OnUpdate
 * carries it out in the first frame in which no ball in balls_fallingdown has either block as its
 * current or next one. The state is activeA, and refreshSwitch makes one block active and the
 * other inactive from it.
 */
namespace Rolvex;

/// <summary>
/// A button on the track that swaps two alternative blocks when tapped, as soon as no marble is on them.
/// </summary>
public sealed class BlockSwitcher : Component
{
    const float PressedScale = 0.7f;

    public Block a = null!;
    public Block b = null!;
    public bool activeA;

    bool dragging;
    Vector2 currentTouchPos;
    bool pendingToggle;

    protected override void OnStart() => refreshSwitch();

    protected override void OnUpdate()
    {
        detectTouch();
        if (!pendingToggle || IsInUse())
            return;
        activeA = !activeA;
        refreshSwitch();
        SoundManagerX.playSafe("switch");
        pendingToggle = false;
    }

    public void refreshSwitch()
    {
        a.Object.Active = activeA;
        b.Object.Active = !activeA;
    }

    public void detectTouch()
    {
        bool wasPressed = dragging;
        dragging = Input.PointerHeld;
        // Kept from the last held frame, so a release is tested where the pointer was last down.
        if (dragging)
            currentTouchPos = Input.PointerPosition;
        if (dragging == wasPressed || !IsUnderTouch())
            return;
        Transform.LocalScale = new Vector3(dragging ? PressedScale : 1);
        SoundManagerX.playSafe(dragging ? "button_down" : "button");
        // Only a release asks for a toggle; two taps during one wait still give a single toggle.
        pendingToggle |= !dragging;
    }

    bool IsUnderTouch() =>
        Physics.Raycast(AssetsManager.instance.mainCamera.ScreenPointToRay(currentTouchPos), out RaycastHit hit)
        && hit.Collider.Object == Object;

    bool IsInUse()
    {
        foreach (Ball ball in RaceState.instance.balls_fallingdown)
        {
            if (IsAlternative(ball.getCurrentBlock()) || IsAlternative(ball.getNextBlock()))
                return true;
        }
        return false;
    }

    bool IsAlternative(Block? block) => block == a || block == b;
}
