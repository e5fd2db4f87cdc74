/*
 * Turns a flat outline and its holes into points and corner indices, three to a triangle. Of winds
 * the rim one way and the holes the other, Bridge splices each hole into the rim, and ClipEars
 * cuts the single ring that results. The corners index the returned points, which hold the bridge
 * ends twice, so they don't fit the outline that was passed in.
 */
namespace Rolvex.Content;

/// <summary>Cuts an outline with holes into triangles, by joining each hole to the rim and clipping ears.</summary>
static class Triangulation
{
    const float Tolerance = 1e-9f;

    public static (List<Vector2> Points, List<int> Corners) Of(
        IReadOnlyList<Vector2> outline,
        IEnumerable<IReadOnlyList<Vector2>> holes
    )
    {
        List<Vector2> points = [.. Outline.Ring(outline, clockwise: false)];
        // From right to left, so that no bridge has to cross a hole that is still to come.
        foreach (var hole in holes.OrderByDescending(hole => hole.Max(point => point.X)))
            Bridge(points, Outline.Ring(hole, clockwise: true));
        return (points, ClipEars(points));
    }

    static void Bridge(List<Vector2> rim, Vector2[] hole)
    {
        // The hole's rightmost point starts the bridge, so the bridge leaves the hole without
        // crossing it.
        int start = Array.IndexOf(hole, hole.MaxBy(point => point.X));
        var from = hole[start];
        // At least one rim corner must pass these tests, since MinBy throws on an empty sequence
        // of ints.
        int target = Enumerable
            .Range(0, rim.Count)
            .Where(i => rim[i].X >= from.X && OpensTowards(rim, i, from) && !Blocks(rim, from, rim[i]))
            .MinBy(i => Vector2.DistanceSquared(rim[i], from));
        // With rim r0 r1 r2, target 1, hole h0 h1 h2 and start 1, the ring becomes r0 r1 h1 h2 h0
        // h1 r1 r2.
        rim.InsertRange(target + 1, [.. hole[start..], .. hole[..(start + 1)], rim[target]]);
    }

    static bool OpensTowards(List<Vector2> rim, int i, Vector2 point)
    {
        var (before, after) = (rim[(i + rim.Count - 1) % rim.Count], rim[(i + 1) % rim.Count]);
        bool leftOfFirst = Turn(before, rim[i], point) > 0;
        bool leftOfSecond = Turn(rim[i], after, point) > 0;
        // A convex corner sees only what is left of both its edges; a reflex one sees what is left
        // of either.
        return Turn(before, rim[i], after) >= 0 ? leftOfFirst && leftOfSecond : leftOfFirst || leftOfSecond;
    }

    /// <summary>
    /// The products must be strictly negative, so edges that merely touch the bridge at an end
    /// don't block it.
    /// </summary>
    static bool Blocks(List<Vector2> rim, Vector2 from, Vector2 to) =>
        rim.Zip([.. rim.Skip(1), rim[0]])
            .Any(edge =>
                Turn(from, to, edge.First) * Turn(from, to, edge.Second) < 0
                && Turn(edge.First, edge.Second, from) * Turn(edge.First, edge.Second, to) < 0
            );

    static List<int> ClipEars(List<Vector2> points)
    {
        List<int> corners = [];
        List<int> left = [.. Enumerable.Range(0, points.Count)];
        // After a cut the same position is tried again with its new neighbours. A full round
        // without an ear ends the loop, so a degenerate ring gives fewer triangles instead of
        // hanging.
        for (int at = 0, misses = 0; left.Count > 2 && misses < left.Count; at %= left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            if (
                Turn(points[a], points[b], points[c]) > Tolerance
                && !left.Exists(p => Covers(points[a], points[b], points[c], points[p]))
            )
            {
                corners.AddRange(a, b, c);
                left.RemoveAt(at);
                misses = 0;
            }
            else
            {
                at++;
                misses++;
            }
        }
        return corners;
    }

    /// <summary>
    /// Corners are compared by value, not index, so the doubled points of a bridge don't spoil an
    /// ear.
    /// </summary>
    static bool Covers(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        point != a
        && point != b
        && point != c
        && Turn(a, b, point) >= -Tolerance
        && Turn(b, c, point) >= -Tolerance
        && Turn(c, a, point) >= -Tolerance;

    static float Turn(Vector2 a, Vector2 b, Vector2 c) => Maths.Cross(b - a, c - a);
}
