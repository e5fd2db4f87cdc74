namespace Rolvex.Engine;

/// <summary>
/// Plain controls over everything else, for debug screens: call these from an update in every frame they should show.
/// Rectangles count from the top left of a screen 960 high.
/// </summary>
public static class DebugGui
{
    const float Height = 960;

    internal static float Scale => Screen.Height / Height;

    /// <summary>True in the frame the button is clicked.</summary>
    public static bool Button(Rect area, string label)
    {
        Show(area, label, isButton: true);
        return UISystem.Current.ClickedDebugButton == label;
    }

    public static void Box(Rect area, string label) => Show(area, label, isButton: false);

    static void Show(Rect area, string label, bool isButton)
    {
        var corner = new Vector2(area.X, Height - area.Y - area.Height);
        UISystem.Current.DebugControls.Add(
            new(Rect.FromCorners(corner * Scale, (corner + area.Size) * Scale), label, isButton)
        );
    }
}
