namespace Rolvex.Engine;

/// <summary>A rectangle anchored to its parent's. Anchors and pivot are fractions from the bottom left.</summary>
public sealed class UIRect : Transform
{
    public const string LayerName = "UI";
    static readonly Vector2 Middle = new(0.5f);

    [Cloned]
    Vector2 anchorMin = Middle,
        anchorMax = Middle,
        pivot = Middle,
        anchoredPosition,
        sizeDelta;

    [Cloned]
    bool coversScreen;

    public static UIRect Create(string name, Transform? parent) =>
        (UIRect)new SceneObject(name, parent, new UIRect()) { Layer = Layers.Named(LayerName) }.Transform;

    public static UIRect Template(string name)
    {
        var template = SceneObject.Template(name, new UIRect());
        template.Layer = Layers.Named(LayerName);
        return (UIRect)template.Transform;
    }

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Set(ref anchorMin, value);
    }
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Set(ref anchorMax, value);
    }
    public Vector2 Pivot
    {
        get => pivot;
        set => Set(ref pivot, value);
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Set(ref anchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Set(ref sizeDelta, value);
    }

    public Vector2 Size
    {
        get => AnchorSpan + sizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The bottom-left corner's offset from its anchor.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top-right corner's offset from its anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>
    /// Spans the whole screen, also where the window is wider than the canvas: for what dims, fades or
    /// hides the game. Its children still lay out in it.
    /// </summary>
    public bool CoversScreen
    {
        get => coversScreen;
        set
        {
            if (coversScreen == value)
                return;
            coversScreen = value;
            Invalidate();
        }
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Area
    {
        get
        {
            if (coversScreen)
                return ScreenInOwnSpace();
            Vector2 size = Size;
            return new(-size.X * pivot.X, -size.Y * pivot.Y, size.X, size.Y);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + anchoredPosition, base.LocalPosition.Z);
        set
        {
            anchoredPosition = value.XY() - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    /// <summary>The upright box around the rectangle, in screen pixels.</summary>
    public Rect ScreenArea
    {
        get
        {
            Vector2 a = LocalToScreen(Area.Min),
                b = LocalToScreen(Area.Max);
            return Rect.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    Rect ParentArea => Parent is UIRect parent ? parent.Area : default;

    Vector2 AnchorSpan => anchorMin == anchorMax ? default : ParentArea.Size * (anchorMax - anchorMin);

    Vector2 AnchorPoint
    {
        get
        {
            Rect parent = ParentArea;
            return parent.Min + parent.Size * (anchorMin + (anchorMax - anchorMin) * pivot);
        }
    }

    /// <summary>Fills the parent, less a margin.</summary>
    public UIRect Stretch(Edges margin = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new(margin.Left, margin.Bottom), new(-margin.Right, -margin.Top));
        return this;
    }

    public Vector2 LocalToScreen(Vector2 local) => Canvas.WorldToScreen(TransformPoint(new(local, 0)));

    public Vector2 ScreenToLocal(Vector2 screen) => InverseTransformPoint(Canvas.ScreenToWorld(screen)).XY();

    public bool ContainsScreenPoint(Vector2 screen) =>
        Matrix4x4.Invert(LocalToWorld, out var toLocal)
        && Area.Contains(Vector3.Transform(Canvas.ScreenToWorld(screen), toLocal).XY());

    Rect ScreenInOwnSpace()
    {
        Matrix4x4 toLocal = WorldToLocal;
        Vector2 a = Vector3.Transform(Canvas.ScreenToWorld(Vector2.Zero), toLocal).XY(),
            b = Vector3.Transform(Canvas.ScreenToWorld(Screen.Size), toLocal).XY();
        return Rect.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    void Set(ref Vector2 member, Vector2 value)
    {
        if (member == value)
            return;
        member = value;
        Invalidate();
    }
}
