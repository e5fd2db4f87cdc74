namespace Rolvex.Engine;

/// <summary>A centred row from left to right, or a column from top to bottom.</summary>
public sealed class LineLayout : LayoutGroup
{
    public bool Vertical;

    /// <summary>Share the spare room out between the children, so that the first and last touch the ends.</summary>
    public bool Spread;

    protected override void Arrange(List<UIRect> items)
    {
        int axis = Vertical ? 1 : 0,
            gaps = Math.Max(0, items.Count - 1);
        float length = Spacing * gaps;
        foreach (UIRect item in items)
            length += item.Size[axis];
        if (FitContent)
            Rect.Size = Rect.Size.WithElement(axis, length + Padding.Total[axis]);

        Rect room = Padding.Inside(Rect.Area);
        float spare = Spread && gaps > 0 ? room.Size[axis] - length : 0;
        Vector2 direction = Vertical ? -Vector2.UnitY : Vector2.UnitX;
        float along = -(length + spare) / 2;
        foreach (UIRect item in items)
        {
            CentreAt(item, room.Center + direction * (along + item.Size[axis] / 2));
            along += item.Size[axis] + Spacing + spare / Math.Max(1, gaps);
        }
    }
}
