/*
 * Offers info and either use or remove for one power-up, placed next to its button. OnDisplay puts
 * the window below the button, measures it against the bottom tabs and moves it above if they
 * would meet. A button press stores its option and hides the window, and the completion callback
 * then picks the caller's action by that option.
 */
namespace Rolvex;

/// <summary>
/// The little menu under a power-up in the loadout editor, or above it where it would reach the menu's tabs.
/// </summary>
public sealed class PopupPowerupsTooltips : BasePopup
{
    /// <summary>
    /// Distances from the button to the window, chosen by whether an equipped slot or a grid cell
    /// was pressed.
    /// </summary>
    const float BelowSlot = 200;
    const float BelowGridCell = 230;
    const float AboveSlot = 200;
    const float AboveGridCell = 175;

    /// <summary>
    /// The order matters: the values index the callback array in show.
    /// </summary>
    enum Option
    {
        None,
        Info,
        Use,
        Remove,
    }

    public SceneObject InfoButton = null!;
    public SceneObject UseButton = null!;
    public SceneObject RemoveButton = null!;
    public UIRect window = null!;

    /// <summary>The parts of the window that go to the other side of its middle when it opens above.</summary>
    public UIRect[] mirroredAbove = [];

    Option option;
    /// <summary>
    /// Records whether the parts are mirrored now, so that they are not flipped twice.
    /// </summary>
    bool opensAbove;

    public PowerupType powerup { get; private set; }

    /// <param name="position">Of the power-up's button, in canvas units from the middle of the screen.</param>
    public void show(
        PowerupType pow,
        Vector3 position,
        bool showRemoveInstead,
        Action<PowerupType>? callbackInfo,
        Action<PowerupType>? callbackUse,
        Action<PowerupType>? callbackRemove
    )
    {
        // Matches Option: None is 0 and has no callback, Info is 1, Use is 2 and Remove is 3.
        Action<PowerupType>?[] callbackByOption = [null, callbackInfo, callbackUse, callbackRemove];
        AddToQueue(
            PopupPriority.NORMAL,
            autoDismiss: true,
            new()
            {
                ["powerup"] = pow,
                ["position"] = position,
                ["showRemoveInstead"] = showRemoveInstead,
                ["onComplete"] = () => callbackByOption[(int)option]?.Invoke(powerup),
            }
        );
    }

    public override bool OnDisplay(PopupTask task)
    {
        // Closing without a choice then calls nothing, whatever was picked last time.
        option = Option.None;
        powerup = task.GetParam("powerup", PowerupType.INVALID);
        bool equipped = task.GetParam("showRemoveInstead", false);
        RemoveButton.Active = equipped;
        UseButton.Active = !equipped;
        Vector3 button = task.GetParam<Vector3>("position");
        // The parts go back to their unmirrored places before the window is measured.
        OpenAbove(false);
        // For an equipped slot at Y 50 the window goes to -150, or to 250 if it has to open above.
        window.LocalPosition = button - Vector3.UnitY * (equipped ? BelowSlot : BelowGridCell);
        if (ReachesTabs())
        {
            OpenAbove(true);
            window.LocalPosition = button + Vector3.UnitY * (equipped ? AboveSlot : AboveGridCell);
        }
        SoundManagerX.playSafe("scroll");
        return true;
    }

    public void info() => Choose(Option.Info);

    public void use() => Choose(Option.Use);

    public void remove() => Choose(Option.Remove);

    public void dismiss() => Choose(Option.None);

    /// <summary>
    /// False when the tab bar is missing or inactive. Otherwise the lowest edge of the window's
    /// images is compared with the top of the tabs. The window needs at least one image, since Min
    /// throws on an empty sequence.
    /// </summary>
    bool ReachesTabs() =>
        AssetsManager.instance.menuBottomBar is { Object.Active: true } tabs
        && window.GetAllInChildren<Image>().Min(part => part.Rect.ScreenArea.Y)
            < ((UIRect)tabs.Transform).ScreenArea.Max.Y;

    void OpenAbove(bool above)
    {
        if (above == opensAbove)
            return;
        opensAbove = above;
        // Negating Y works both ways: 40 becomes -40 when opening above, and 40 again on return.
        foreach (UIRect part in mirroredAbove)
            part.LocalPosition = part.LocalPosition with { Y = -part.LocalPosition.Y };
    }

    void Choose(Option chosen)
    {
        // Set before hiding, because the completion callback reads it.
        option = chosen;
        hide();
    }
}
