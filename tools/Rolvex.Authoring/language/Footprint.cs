/*
 * Samples the triangles of each block's meshes as points, places them in the segment and records
 * which block passes through each grid cell. The constructor fills the grid and notes the first
 * clash between blocks that are not neighbours. OverlapWith then compares two finished grids by
 * shifting one, without sampling again.
 */
using System.Runtime.CompilerServices;
using Rolvex.Content;

namespace Rolvex.Authoring;

/// <summary>The small cubes of space that blocks pass through, seen or unseen, to find blocks that overlap.</summary>
public sealed class Footprint
{
    const int CellsPerUnit = 8;

    /// <summary>
    /// Points are in the design's own space, so blocks of one design share them wherever they
    /// stand.
    /// </summary>
    static readonly ConditionalWeakTable<BlockDesign, Vector3[]> Samples = [];

    readonly Dictionary<(int X, int Y, int Z), PlacedBlock> cells = [];

    public Footprint(IEnumerable<PlacedBlock> blocks)
    {
        foreach (var block in blocks)
        {
            foreach (var point in Samples.GetValue(block.Design, Sample))
            {
                var cell = Cell(block.Place(point));
                // A block meets its own cells again here too; it shares its first piece with
                // itself, so that is no overlap.
                if (cells.TryGetValue(cell, out var other) && !AreNeighbours(other, block))
                    Overlap ??= (other, block);
                cells[cell] = block;
            }
        }
    }

    /// <summary>The first two of its own blocks found to overlap.</summary>
    public (PlacedBlock First, PlacedBlock Second)? Overlap { get; }

    /// <summary>Two blocks that overlap when another segment begins at this one's exit.</summary>
    public (PlacedBlock Own, PlacedBlock Other)? OverlapWith(Footprint next, Vector3 exit)
    {
        // Rounded to whole units, the shift is a multiple of 8 cells: an exit at z 2.9 gives 3,
        // hence 24. The other grid is moved but never turned.
        var shift = Cell(Vector3.Round(exit));
        // A shared cell is allowed only between a block that nothing follows and one that nothing
        // precedes, since those meet at the joint.
        foreach (var (cell, other) in next.cells)
            if (
                cells.TryGetValue((cell.X + shift.X, cell.Y + shift.Y, cell.Z + shift.Z), out var own)
                && (own.Pieces[^1].Outs.Count > 0 || other.Pieces[0].Ins.Count > 0)
            )
                return (own, other);
        return null;
    }

    // The pieces of one long block count as one block.
    static bool AreNeighbours(PlacedBlock a, PlacedBlock b) =>
        a.Pieces[0] == b.Pieces[0]
        || a.Pieces.Any(mine => b.Pieces.Any(theirs => mine.Outs.Contains(theirs) || theirs.Outs.Contains(mine)));

    static (int X, int Y, int Z) Cell(Vector3 point)
    {
        var cell = Vector3.Round(point * CellsPerUnit);
        return ((int)cell.X, (int)cell.Y, (int)cell.Z);
    }

    static Vector3[] Sample(BlockDesign design) =>
        [
            .. design
                .Parts.SelectMany(part =>
                    Sample(part.VisibleMesh)
                        .Concat(Sample(part.CollisionMesh))
                        .Select(point => part.Lean * point + part.Pivot)
                )
                .Concat(Sample(design.VisibleMesh))
                .Concat(Sample(design.CollisionMesh))
                .DistinctBy(Cell),
        ];

    static IEnumerable<Vector3> Sample(Mesh mesh)
    {
        for (int i = 0; i < mesh.Triangles.Length; i += 3)
        {
            var corner = mesh.Vertices[mesh.Triangles[i]];
            var first = mesh.Vertices[mesh.Triangles[i + 1]] - corner;
            var second = mesh.Vertices[mesh.Triangles[i + 2]] - corner;
            // Keeps points along both edges less than a cell apart: a longer edge of 1 gives 9
            // steps. The added 1 also prevents division by zero.
            int steps = (int)(MathF.Max(first.Length(), second.Length()) * CellsPerUnit) + 1;
            for (int a = 0; a <= steps; a++)
            for (int b = 0; a + b <= steps; b++)
                yield return corner + (first * a + second * b) / steps;
        }
    }
}
