/*
 * Gives signed distances to a shape whose contours may overlap. The constructor closes each
 * contour into edges, takes the bounds, then cuts the edges where they cross and marks the pieces
 * that lie within the shape. Distance measures to the unmarked pieces only, but counts windings
 * over all of them to tell inside from outside.
 */
using System.Runtime.CompilerServices;

namespace Rolvex.Engine;

/// <summary>An area bounded by closed contours, which may overlap: a letter, or any polygon with holes.</summary>
public sealed class Silhouette
{
    const float Hair = 1e-4f;

    /// <summary>
    /// None is buried at first. CutAtCrossings calls Distance on these uncut edges, and the cut
    /// ones replace them only when all are done.
    /// </summary>
    readonly (Vector2 From, Vector2 To, bool Buried)[] edges;

    public Silhouette(IReadOnlyList<Vector2[]> contours)
    {
        Contours = contours;
        edges =
        [
            .. from points in contours
            from i in Enumerable.Range(0, points.Length)
            select (points[i], points[(i + 1) % points.Length], false),
        ];
        // Min and Max stay zero for a blank character.
        if (edges.Length == 0)
            return;
        Min = edges.Select(edge => edge.From).Aggregate(Vector2.Min);
        Max = edges.Select(edge => edge.From).Aggregate(Vector2.Max);

        // The strokes of a letter overlap, and an edge inside another stroke would show as a crack.
        edges = [.. edges.SelectMany(edge => CutAtCrossings(edge.From, edge.To))];
    }

    public IReadOnlyList<Vector2[]> Contours { get; }
    public Vector2 Min { get; }
    public Vector2 Max { get; }

    /// <summary>Distance to the nearest outer edge, negative inside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(Vector2 point)
    {
        float nearest = float.MaxValue;
        int winding = 0;
        foreach (var (from, to, buried) in edges)
        {
            Vector2 edge = to - from,
                offset = point - from;
            float along = Vector2.Dot(offset, edge),
                length = edge.LengthSquared();
            // An edge of no length takes the first case, so nothing is divided by zero.
            float share =
                along <= 0 ? 0
                : along >= length ? 1
                : along / length;
            float squared = (offset - edge * share).LengthSquared();
            if (squared < nearest && !buried)
                nearest = squared;
            bool upwards = to.Y > point.Y;
            // Counts only crossings to one side of the point. Where two strokes overlap the
            // winding is 2 or -2, still inside; a hole's opposite turn brings it to 0.
            if (from.Y > point.Y != upwards && Maths.Cross(edge, offset) > 0 == upwards)
                winding += upwards ? 1 : -1;
        }
        return winding == 0 ? MathF.Sqrt(nearest) : -MathF.Sqrt(nearest);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    IEnumerable<(Vector2, Vector2, bool)> CutAtCrossings(Vector2 from, Vector2 to)
    {
        // Has no direction to normalise, and its neighbours already meet.
        if (from == to)
            return [];
        Vector2 run = to - from,
            aside = Vector2.Normalize(new(run.Y, -run.X)) * Hair * (Max - Min).Length();
        SortedSet<float> cuts = [];
        foreach (var (start, end, _) in edges)
        {
            float area = Maths.Cross(run, end - start),
                here = Maths.Cross(start - from, end - start) / area,
                there = Maths.Cross(start - from, run) / area;
            // Parallel edges divide by zero, and the infinity or NaN fails these tests. Crossings
            // at this edge's own ends need no cut.
            if (here is > Hair and < 1 - Hair && there is > -Hair and < 1 + Hair)
                cuts.Add(here);
        }
        Vector2[] points = [from, .. cuts.Select(cut => from + run * cut), to];
        // A piece is buried when the points just beside its middle are inside on both sides; a
        // true outline has one outside.
        return points.Zip(
            points.Skip(1),
            (a, b) => (a, b, Distance((a + b) / 2 + aside) < 0 && Distance((a + b) / 2 - aside) < 0)
        );
    }
}
