/*
 * Lays the canvas out on the first update and after a change in the device's reading, then tells
 * listeners. The layout group is switched on for a few frames to place its children, and then off
 * again.
 */
namespace Rolvex;

/// <summary>Sets the canvas up for portrait, and again whenever the device turns.</summary>
public sealed class FixAspectRatio : Component
{
    const int LayoutFrames = 3;
    const float Overhang = -50;

    public Canvas scaler = null!;
    public LayoutGroup? layoutGroup;

    DeviceOrientation prevO;
    bool initialised;
    int recalculateLayout;

    public event Action? onOrientationChanged;

    public DeviceOrientation orientation { get; private set; }

    /// <summary>The game lays out for portrait only.</summary>
    public static bool isLandscape() => false;

    protected override void OnUpdate()
    {
        if (!initialised || Device.Orientation != prevO)
            LayOut();
        // Frames count only while the layout group's object is shown, so a hidden one still gets
        // its full three.
        if (recalculateLayout > 0 && layoutGroup is { Object.ActiveInHierarchy: true } && --recalculateLayout == 0)
            layoutGroup.Enabled = false;
    }

    void LayOut()
    {
        initialised = true;
        // prevO keeps the raw reading, while orientation may be replaced below by a guess from the
        // screen's shape. Comparing the replaced value would lay out again on every update while
        // the device lies flat.
        orientation = prevO = Device.Orientation;
        if (orientation is DeviceOrientation.Unknown or DeviceOrientation.FaceUp or DeviceOrientation.FaceDown)
            orientation = Screen.Width < Screen.Height ? DeviceOrientation.Portrait : DeviceOrientation.LandscapeLeft;
        scaler.ReferenceResolution = new(1080, 1920);
        if (layoutGroup is not null)
        {
            layoutGroup.Padding = new(Left: Overhang, Top: 0, Right: Overhang, Bottom: 0);
            layoutGroup.Enabled = true;
        }
        recalculateLayout = LayoutFrames;
        onOrientationChanged?.Invoke();
    }
}
