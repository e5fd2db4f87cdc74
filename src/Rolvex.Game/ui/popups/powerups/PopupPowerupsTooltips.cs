namespace Rolvex;

/// <summary>The little menu under a power-up in the loadout editor.</summary>
public sealed class PopupPowerupsTooltips : BasePopup
{
    const float BelowSlot = 200;
    const float BelowGridCell = 230;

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

    Option option;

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
        option = Option.None;
        powerup = task.GetParam("powerup", PowerupType.INVALID);
        bool equipped = task.GetParam("showRemoveInstead", false);
        RemoveButton.Active = equipped;
        UseButton.Active = !equipped;
        window.LocalPosition =
            task.GetParam<Vector3>("position") - Vector3.UnitY * (equipped ? BelowSlot : BelowGridCell);
        SoundManagerX.playSafe("scroll");
        return true;
    }

    public void info() => Choose(Option.Info);

    public void use() => Choose(Option.Use);

    public void remove() => Choose(Option.Remove);

    public void dismiss() => Choose(Option.None);

    void Choose(Option chosen)
    {
        option = chosen;
        hide();
    }
}
