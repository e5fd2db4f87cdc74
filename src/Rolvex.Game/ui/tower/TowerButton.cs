namespace Rolvex;

/// <summary>The 3D button of a station or a power-up box, which goes in and out along its local x.</summary>
sealed class TowerButton(SceneObject hitBox, SceneObject button, float upX, float downX)
{
    public enum Change
    {
        None,
        Pressed,
        Tapped,
        Abandoned,
    }

    Vector2 currentTouchPos;

    public bool buttonPushed { get; private set; }

    public static bool IsMapOpen => AssetsManager.instance.menuBottomBar?.option is null or BottomBarOptions.MAP;

    /// <summary>Nothing lies over the tower.</summary>
    public static bool IsTowerInView =>
        IsMapOpen
        && !Popups.instance.isThereAnyPopupShown()
        && !PopupDebug.IsOpen
        && !Canvas.IsModalShown
        && AssetsManager.instance.starRoadSection?.IsVisible() != true;

    /// <summary>To be called every frame in which the button may be used.</summary>
    public Change Follow()
    {
        // Also while touches are ignored, as they are just after a press: a quick tap ends in that time.
        if (Input.TouchCount > 0)
            currentTouchPos = Input.PointerPosition;
        bool begins = !buttonPushed && Input.PointerPressed;
        bool ends = buttonPushed && !Input.PointerHeld;
        if (!(begins || ends) || !TakesTouches())
            return Change.None;
        if (ends)
            return Release();
        return IsUnderFinger() ? Press() : Change.None;
    }

    static bool TakesTouches() =>
        IsTowerInView
        && AssetsManager.instance.menuBottomBar?.IsAwayForUnlock != true
        && RaceState.instance.selectedBall?.isParticipating() != true
        && !UIOptionButton.TouchInUse();

    bool IsUnderFinger() =>
        !UIPointer.IsOverUI(currentTouchPos)
        && Physics.Raycast(
            AssetsManager.instance.mainCamera.ScreenPointToRay(currentTouchPos),
            out RaycastHit hit,
            includeTriggers: false
        )
        && hit.Collider.Object == hitBox;

    Change Press()
    {
        SoundManagerX.instance.play("button_down");
        SetPushed(true);
        UIOptionButton.resetLastTouch();
        return Change.Pressed;
    }

    Change Release()
    {
        SetPushed(false);
        if (!IsUnderFinger())
            return Change.Abandoned;
        SoundManagerX.instance.play("button");
        return Change.Tapped;
    }

    void SetPushed(bool pushed)
    {
        buttonPushed = pushed;
        button.Transform.LocalPosition = button.Transform.LocalPosition with { X = pushed ? downX : upX };
    }
}
