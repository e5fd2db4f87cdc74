namespace Rolvex;

/// <summary>Opens the debug screens from the function keys, when the debug setting is on.</summary>
public sealed class DebugKeys : Component
{
    SceneObject? panel;

    protected override void OnUpdate()
    {
        if (!GameSettings.Current.Debug)
            return;
        if (Input.WasKeyPressed(Key.F1))
            Scenes.Find<SceneController>()?.showDebugMenu();
        if (Input.WasKeyPressed(Key.F2) && !Popups.instance.IsPopupTypeShown(typeof(PopupDebugOptions)))
            Popups.Get<PopupDebugOptions>().show(null);
        if (Input.WasKeyPressed(Key.F3))
            Toggle<TestAds>();
        if (Input.WasKeyPressed(Key.F4))
            Toggle<TestTrServices>()?.Add<CompanyInfoManager>();
        if (Input.WasKeyPressed(Key.F5))
            Track.ToggleBlockEnds(RaceState.InstanceOrNull?.current_level);
    }

    // The two panels take up the same part of the screen, so opening one closes the other.
    SceneObject? Toggle<T>()
        where T : Component, new()
    {
        bool wasOpen = panel?.Get<T>() is not null;
        panel?.DestroyNow();
        panel = wasOpen ? null : Object.AddChild(typeof(T).Name);
        panel?.Add<T>();
        return panel;
    }
}
