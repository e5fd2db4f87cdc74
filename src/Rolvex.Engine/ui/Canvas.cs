namespace Rolvex.Engine;

/// <summary>
/// The root of a layer of UI, drawn over the cameras' picture, children in order. It is laid out at the scale of its
/// reference resolution over <see cref="Screen.UIArea"/>, which is upright whatever the window's shape; a rectangle
/// that <see cref="UIRect.CoversScreen"/> reaches beyond it. All canvases lie around the world's origin, where a camera
/// from <see cref="CreateCamera"/> sees them.
/// </summary>
public sealed class Canvas : UIComponent
{
    /// <summary>The screen's height in world units.</summary>
    public const float WorldHeight = 1920;

    /// <summary>How far 3D objects in the UI may reach in front of and behind the canvas.</summary>
    public const float Depth = 1000;

    public Vector2 ReferenceResolution = new(1080, WorldHeight);

    /// <summary>Higher orders are drawn later and touched first.</summary>
    public int SortOrder;

    /// <summary>While it is shown, whatever lies beneath is to leave the pointer and the keys alone.</summary>
    public bool IsModal;

    public static bool IsModalShown => UISystem.Current.Canvases.Exists(static canvas => canvas.IsModal);

    static float PixelsPerUnit => Screen.Height / WorldHeight;

    internal static Matrix4x4 WorldToScreenMatrix =>
        Matrix4x4.CreateScale(PixelsPerUnit) * Matrix4x4.CreateTranslation(new(Screen.Size / 2, 0));

    public static Canvas Create(string name, int sortOrder = 0)
    {
        Canvas canvas = UIRect.Create(name, null).Object.Add(new Canvas { SortOrder = sortOrder });
        canvas.FitToScreen();
        return canvas;
    }

    /// <summary>A camera that converts between the screen and the canvases' space. It draws nothing itself.</summary>
    public static Camera CreateCamera()
    {
        var holder = new SceneObject("UICamera");
        holder.Transform.LocalPosition = new(0, 0, -Depth);
        return holder.Add(
            new Camera
            {
                Enabled = false,
                Orthographic = true,
                OrthographicSize = WorldHeight / 2,
                FarClip = 2 * Depth,
                CullingMask = Layers.Mask(UIRect.LayerName),
            }
        );
    }

    public static Vector2 WorldToScreen(Vector3 world) => world.XY() * PixelsPerUnit + Screen.Size / 2;

    public static Vector3 ScreenToWorld(Vector2 screen) => new((screen - Screen.Size / 2) / PixelsPerUnit, 0);

    protected override void OnEnable()
    {
        FitToScreen();
        UISystem.Current.Add(this);
    }

    protected override void OnDisable() => UISystem.Current.Canvases.Remove(this);

    internal void FitToScreen()
    {
        Vector2 area = Screen.UIArea.Size;
        Vector2 ratio = area / ReferenceResolution;
        Rect.SizeDelta = area / Math.Min(ratio.X, ratio.Y);
        var scale = new Vector3(WorldHeight * area.Y / Screen.Height / Rect.SizeDelta.Y);
        if (Rect.LocalScale != scale)
            Rect.LocalScale = scale;
    }
}
