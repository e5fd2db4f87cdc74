namespace Rolvex;

/// <summary>
/// For a line of text under the loadout: it stands aside while the menu of an equipped slot, which opens over it, is
/// shown.
/// </summary>
public sealed class MakesRoomForSlotMenu : Component
{
    Text text = null!;
    PopupPowerupsTooltips? menu;

    protected override void OnEnable() => text = Require<Text>();

    protected override void OnUpdate()
    {
        menu ??= Scenes.Find<PopupPowerupsTooltips>(includeInactive: true);
        text.Enabled = !(menu is { } shown && shown.IsVisible() && shown.RemoveButton.Active);
    }
}
