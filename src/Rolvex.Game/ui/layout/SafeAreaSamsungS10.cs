/*
 * Checks the safe area on each update until it differs from the empty starting value, handles it
 * once and disables itself. Without a layout rectangle it logs an error and destroys its object
 * instead.
 */
namespace Rolvex;

/// <summary>Moves its panel, once, clear of the camera hole of one phone model.</summary>
public sealed class SafeAreaSamsungS10 : Component
{
    const string PhoneModel = "SM-G975";
    const float Shift = 180;

    public bool ConformX = true;
    public bool ConformY = true;

    UIRect? Panel;
    Rect LastSafeArea;

    protected override void OnStart()
    {
        Panel = Transform as UIRect;
        if (Panel is null)
        {
            EngineLog.Error($"Cannot apply the safe area to {Object.Name}: it has no layout rectangle");
            Object.Destroy();
        }
        Refresh();
    }

    protected override void OnUpdate() => Refresh();

    void Refresh()
    {
        if (Panel is not null && Screen.SafeArea != LastSafeArea)
            Apply(Panel, Screen.SafeArea);
    }

    void Apply(UIRect panel, Rect area)
    {
        LastSafeArea = area;
        if (!ConformX)
            area = area with { X = 0, Width = Screen.Width };
        // Full height makes the test below fail, so a panel that ignores Y is never shifted.
        if (!ConformY)
            area = area with { Y = 0, Height = Screen.Height };
        if (area.Height < Screen.Height && Device.Model.IndexOf(PhoneModel, StringComparison.Ordinal) > 0)
            panel.LocalPosition -= Vector3.UnitX * Shift;
        // The shift is relative, so a second run would move the panel another 180.
        Enabled = false;
    }
}
