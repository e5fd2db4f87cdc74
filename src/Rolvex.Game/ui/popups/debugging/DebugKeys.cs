namespace Rolvex;

/// <summary>Opens the debug screens from the function keys, when the debug setting is on.</summary>
public sealed class DebugKeys : Component
{
    protected override void OnUpdate()
    {
        if (!GameSettings.Current.Debug)
            return;
        if (Input.WasKeyPressed(Key.F1))
            Scenes.Find<SceneController>()?.showDebugMenu();
        if (Input.WasKeyPressed(Key.F2) && !Popups.instance.IsPopupTypeShown(typeof(PopupDebugOptions)))
            Popups.Get<PopupDebugOptions>().show(null);
    }
}
