/*
 * Sizes its rectangle to the rows if asked, then centres each child on a cell found from its
 * index.
 */
namespace Rolvex.Engine;

/// <summary>Equal cells in rows, from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public int Columns = 1;
    public Vector2 CellSize;

    protected override void Arrange(List<UIRect> items)
    {
        Vector2 pitch = CellSize + new Vector2(Spacing);
        // Rounds up: 7 items in 3 columns make (7 + 2) / 3 = 3 rows. Columns must not be zero.
        int rows = (items.Count + Columns - 1) / Columns;
        if (FitContent)
            Rect.Size = Rect.Size with { Y = rows * pitch.Y - Spacing + Padding.Total.Y };

        Rect room = Padding.Inside(Rect.Area);
        var first = new Vector2(room.Center.X - (Columns - 1) * pitch.X / 2, room.Max.Y - CellSize.Y / 2);
        for (int i = 0; i < items.Count; i++)
            CentreAt(items[i], first + new Vector2(i % Columns, -(i / Columns)) * pitch);
    }
}
