using System.Runtime.CompilerServices;

namespace Rolvex.Content;

// Smooth surfaces made from a profile. A profile runs clockwise around the solid (so from left to right along its
// top); a point given twice makes a sharp crease, and a profile that ends where it began is closed.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// A smooth sheet through rows of equally many points. It faces up when the rows follow each other forwards
    /// and each runs from left to right.
    /// </summary>
    public MeshBuilder Sheet(IReadOnlyList<Vector3[]> rows)
    {
        int first = vertices.Count;
        int columns = rows[0].Length;
        var along = new Vector3[columns][];
        for (int column = 0; column < columns; column++)
            along[column] = Tangents([.. rows.Select(row => row[column])]);

        for (int row = 0; row < rows.Count; row++)
        {
            var across = Tangents(rows[row]);
            for (int column = 0; column < columns; column++)
                Vertex(rows[row][column], Vector3.Cross(along[column][row], across[column]));
        }
        Stitch(first, rows.Count, columns);
        return this;
    }

    /// <summary>A cross-section (x right, y up) drawn along a centre line.</summary>
    public MeshBuilder Sweep(IReadOnlyList<Vector2> profile, IReadOnlyList<SweepFrame> line, bool capped = false)
    {
        Sheet([.. line.Select(frame => frame.Place(profile))]);
        if (capped)
        {
            In(line[0]).Flat(profile, -Vector3.UnitZ);
            In(line[^1]).Flat(profile, Vector3.UnitZ);
        }
        return this;
    }

    /// <summary>A round wire through the points; it is a ring when they end where they began.</summary>
    public MeshBuilder Wire(IReadOnlyList<Vector3> points, float radius, int sides = 8, bool capped = true) =>
        Sweep(
            Outline.Circle(radius, sides),
            SweepFrame.Through(points),
            capped && !points[0].Approximately(points[^1])
        );

    /// <summary>
    /// A profile (x radius, y height) turned about the y axis, listed from the top outwards and down. Cells whose
    /// middle <paramref name="leaveOut"/> accepts stay open.
    /// </summary>
    public MeshBuilder Lathe(IReadOnlyList<Vector2> profile, int sides = 16, Predicate<Vector3>? leaveOut = null)
    {
        int first = vertices.Count;
        var tangents = Tangents([.. profile.Select(point => new Vector3(point, 0))]);
        for (int side = 0; side <= sides; side++)
        {
            for (int i = 0; i < profile.Count; i++)
            {
                var normal = new Vector2(-tangents[i].Y, tangents[i].X);
                if (profile[i].X < 1e-5f)
                    normal = IsPointed(normal) ? normal : new Vector2(0, normal.Y);
                Vertex(Around(profile[i], side), Around(normal, side));
            }
        }
        Stitch(
            first,
            sides + 1,
            profile.Count,
            (side, i) => leaveOut is not null && leaveOut(Around((profile[i] + profile[i + 1]) / 2, side + 0.5f))
        );
        return this;

        static bool IsPointed(Vector2 normal) => MathF.Abs(normal.X) > 0.6f;

        Vector3 Around(Vector2 point, float side)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
            return new Vector3(point.X * cos, point.Y, point.X * sin);
        }
    }

    void Stitch(int first, int rows, int columns, Func<int, int, bool>? isOpen = null)
    {
        for (int row = 0; row < rows - 1; row++)
        {
            for (int column = 0; column < columns - 1; column++)
            {
                if (isOpen is not null && isOpen(row, column))
                    continue;
                int corner = first + row * columns + column;
                Face(corner, corner + columns, corner + columns + 1);
                Face(corner, corner + columns + 1, corner + 1);
            }
        }
    }

    /// <summary>The direction of a line at each of its points.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static Vector3[] Tangents(IReadOnlyList<Vector3> line)
    {
        int last = line.Count - 1;
        bool closed = last > 2 && line[0].Approximately(line[last]);
        var tangents = new Vector3[line.Count];
        for (int i = 0; i <= last; i++)
        {
            var before = line[
                i > 0 ? i - 1
                : closed ? last - 1
                : 0
            ];
            var after = line[
                i < last ? i + 1
                : closed ? 1
                : last
            ];
            tangents[i] = ((line[i] - before).Normalized() + (after - line[i]).Normalized()).Normalized();
        }
        return tangents;
    }
}
