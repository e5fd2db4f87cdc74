namespace Rolvex.Engine;

/// <summary>
/// Looks along its object's forward axis. A screen point is pixels in x and y, and in z the depth in units.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>From the bottom edge to the top edge, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;
    public bool Orthographic { get; set; }

    /// <summary>Half the height of what an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;
    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 300;
    public int CullingMask { get; set; } = Layers.Everything;

    /// <summary>Cameras with a lower order are drawn first.</summary>
    public int Order { get; set; }

    /// <summary>None draws over what earlier cameras left.</summary>
    public Color? ClearColor { get; set; }

    /// <summary>None draws to the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>
    /// When set, the finished picture is copied to the screen through this material, as its main texture.
    /// </summary>
    public Material? ScreenMaterial { get; set; }

    /// <summary>The colour that distant things fade into; its alpha is how far they fade.</summary>
    public Color Haze { get; set; } = Color.Clear;
    public float HazeStart { get; set; } = 24;
    public float HazeEnd { get; set; } = 90;

    /// <summary>Raised just before the camera draws. A host without a window never does.</summary>
    public event Action? Rendering;

    public Vector2 PixelSize => Target is null ? Screen.Size : new(Target.Width, Target.Height);
    public float Aspect => PixelSize.X / PixelSize.Y;

    protected override void OnEnable() => RenderWorld.Current.Cameras.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Cameras.Remove(this);

    public void NotifyRendering() => EngineLog.Guarded(Rendering ?? (static () => { }));

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var local = Transform.InverseTransformDirection(world - Transform.Position);
        return new(local.XY() / UnitsPerPixel(local.Z) + PixelSize / 2, local.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var local = new Vector3((screen.XY() - PixelSize / 2) * UnitsPerPixel(screen.Z), screen.Z);
        return Transform.Position + Transform.TransformDirection(local);
    }

    public Ray ScreenPointToRay(Vector2 screen)
    {
        var near = ScreenToWorldPoint(new(screen, NearClip));
        return new(near, (ScreenToWorldPoint(new(screen, FarClip)) - near).Normalized());
    }

    float UnitsPerPixel(float depth) =>
        2 * (Orthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView * Maths.DegToRad / 2)) / PixelSize.Y;
}
