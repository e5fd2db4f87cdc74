namespace Rolvex;

/// <summary>
/// Cells over a level's bounds, each listing the blocks whose collider range reaches into it, so that the blocks near
/// a marble are found in the one cell it is in rather than among all of them. A block is listed by its path's entry
/// and exit, which are fixed once read, so blocks and machine parts that move do not call for a new grid.
/// </summary>
public sealed class BlockReachGrid
{
    // As wide as the range, a short block is in two or three cells a side; smaller cells save little and cost memory.
    const float SmallestCell = Block.ColliderRange;

    // Bounds the grid of a track with a stray far-off block: its cells grow instead.
    const int MostCells = 1 << 18;

    readonly Vector3 origin;
    readonly float perCell;
    readonly int columns;
    readonly int rows;
    readonly int layers;

    // The blocks of cell c are listed[firstInCell[c]..firstInCell[c + 1]], in the order given.
    readonly int[] firstInCell;
    readonly int[] listed;

    /// <summary>Lists each block by its index, in this order; a block without a path is left out.</summary>
    public BlockReachGrid(IReadOnlyList<Block> blocks)
    {
        var reaches = new (Vector3 Min, Vector3 Max)?[blocks.Count];
        Vector3 min = new(float.PositiveInfinity);
        Vector3 max = new(float.NegativeInfinity);
        for (int i = 0; i < blocks.Count; i++)
        {
            if (blocks[i].path is not { } path || ReachOf(path.inPos(), path.outPos()) is not { } reach)
                continue;
            reaches[i] = reach;
            min = Vector3.Min(min, reach.Min);
            max = Vector3.Max(max, reach.Max);
        }

        bool empty = !(min.X <= max.X);
        origin = empty ? Vector3.Zero : min;
        Vector3 size = Vector3.Max(max - origin, Vector3.Zero);
        float cell = SmallestCell;
        while (CellsAcross(size.X, cell) * (long)CellsAcross(size.Y, cell) * CellsAcross(size.Z, cell) > MostCells)
            cell *= 2;
        perCell = 1 / cell;
        columns = empty ? 0 : CellIndex(max.X, origin.X) + 1;
        rows = empty ? 0 : CellIndex(max.Y, origin.Y) + 1;
        layers = empty ? 0 : CellIndex(max.Z, origin.Z) + 1;

        firstInCell = new int[checked(columns * rows * layers) + 1];
        foreach (var reach in reaches)
            if (reach is { } box)
                ForEachCell(box, c => firstInCell[c + 1]++);
        for (int c = 1; c < firstInCell.Length; c++)
            firstInCell[c] += firstInCell[c - 1];
        listed = new int[firstInCell[^1]];
        int[] filled = firstInCell[..^1];
        for (int i = 0; i < reaches.Length; i++)
            if (reaches[i] is { } box)
                ForEachCell(box, c => listed[filled[c]++] = i);
    }

    /// <summary>The indices, in ascending order, of every block within range of the position, and a few more.</summary>
    public ReadOnlySpan<int> Near(Vector3 position)
    {
        if (!TryCellAt(position.X, origin.X, columns, out int x))
            return [];
        if (!TryCellAt(position.Y, origin.Y, rows, out int y))
            return [];
        if (!TryCellAt(position.Z, origin.Z, layers, out int z))
            return [];
        int c = (z * rows + y) * columns + x;
        return listed.AsSpan(firstInCell[c], firstInCell[c + 1] - firstInCell[c]);
    }

    // No marble is ever within range of an end that is not a finite point.
    static (Vector3 Min, Vector3 Max)? ReachOf(Vector3 entry, Vector3 exit)
    {
        bool entryCounts = float.IsFinite(entry.X) && float.IsFinite(entry.Y) && float.IsFinite(entry.Z);
        bool exitCounts = float.IsFinite(exit.X) && float.IsFinite(exit.Y) && float.IsFinite(exit.Z);
        if (!entryCounts && !exitCounts)
            return null;
        (entry, exit) = (entryCounts ? entry : exit, exitCounts ? exit : entry);
        Vector3 range = new(Block.ColliderRange);
        return (Vector3.Min(entry, exit) - range, Vector3.Max(entry, exit) + range);
    }

    static int CellsAcross(float size, float cell) => (int)MathF.Min(size / cell, int.MaxValue / 2) + 1;

    // Rounding is monotonic, so a point inside a reach box never falls in a cell outside that box's cells.
    int CellIndex(float value, float start) => (int)((value - start) * perCell);

    bool TryCellAt(float value, float start, int count, out int index)
    {
        float scaled = (value - start) * perCell;
        // Also false for a position that is not a number.
        bool inside = scaled >= 0 && scaled < count;
        index = inside ? (int)scaled : 0;
        return inside;
    }

    void ForEachCell((Vector3 Min, Vector3 Max) box, Action<int> visit)
    {
        int x0 = CellIndex(box.Min.X, origin.X),
            x1 = CellIndex(box.Max.X, origin.X);
        int y0 = CellIndex(box.Min.Y, origin.Y),
            y1 = CellIndex(box.Max.Y, origin.Y);
        int z0 = CellIndex(box.Min.Z, origin.Z),
            z1 = CellIndex(box.Max.Z, origin.Z);
        for (int z = z0; z <= z1; z++)
        for (int y = y0; y <= y1; y++)
        for (int x = x0; x <= x1; x++)
            visit((z * rows + y) * columns + x);
    }
}
