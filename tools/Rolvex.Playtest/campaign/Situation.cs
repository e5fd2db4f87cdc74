namespace Rolvex.Playtest;

/// <summary>
/// Where in the game the player is: the scene, the state of its flow, the open tab and the popup on top.
/// </summary>
public readonly record struct Situation(string Scene, string State, string Tab, string PopupName)
{
    public static Situation Now() =>
        new(
            Scenes.ActiveName,
            Scenes.Find<StateMachine>()?.Current?.Name ?? "",
            Scenes.Find<MenuBottomBar>()?.option.ToString() ?? "",
            Popup()?.GetType().Name ?? ""
        );

    public static BasePopup? Popup() =>
        Scenes.Find<Popups>()?.GetCurrentTask() is { } task && Popups.Get(task.Type) is { } popup && popup.IsVisible()
            ? popup
            : null;
}
