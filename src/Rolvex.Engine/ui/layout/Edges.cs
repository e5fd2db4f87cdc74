namespace Rolvex.Engine;

/// <summary>A length for each side of a rectangle: a margin, a padding or a border.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all);

    public Rect Inside(Rect area) =>
        Rect.FromCorners(area.Min + new Vector2(Left, Bottom), area.Max - new Vector2(Right, Top));
}
