/*
 * Makes the point lists that MeshBuilder sweeps, turns and extrudes, and keeps no state. The
 * ready-made shapes run clockwise with y up. Circle and RoundedRectangle repeat their first point
 * at the end, while Rectangle, Star and Gear leave the closing edge implied. For an extrusion Ring
 * comes first, since EdgeNormals and Inset need a ring without repeated points.
 */
namespace Rolvex.Content;

/// <summary>Flat shapes to sweep, turn or extrude. Angles are degrees, counter-clockwise from the x axis.</summary>
public static class Outline
{
    public static Vector2 Polar(float radius, float degrees)
    {
        // SinCosPi counts in half turns, which keeps multiples of 90 degrees exact, so a full
        // circle ends where it began.
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin) * radius;
    }

    /// <summary>
    /// Gives steps + 1 points, both ends included, so steps must be at least 1. A radius of 0
    /// repeats the centre, which gives Cylinder its sharp edge when there is no bevel.
    /// </summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => centre + Polar(radius, from + (to - from) * i / steps))];

    /// <summary>A closed, clockwise circle.</summary>
    public static Vector2[] Circle(float radius, int sides = 16, Vector2 centre = default) =>
        Arc(centre, radius, 90, -270, sides);

    public static Vector2[] Rectangle(float width, float height) =>
        [
            new(-width / 2, height / 2),
            new(width / 2, height / 2),
            new(width / 2, -height / 2),
            new(-width / 2, -height / 2),
        ];

    /// <summary>A closed, clockwise rectangle with round corners.</summary>
    public static Vector2[] RoundedRectangle(float width, float height, float radius, int steps = 3)
    {
        var corners = Rectangle(width - 2 * radius, height - 2 * radius);
        // Relies on the corner order of Rectangle: the top left arc runs from 180 to 90, the top
        // right from 90 to 0.
        var points = corners.SelectMany((corner, i) => Arc(corner, radius, 180 - 90 * i, 90 - 90 * i, steps)).ToArray();
        return [.. points, points[0]];
    }

    public static Vector2[] Star(int points, float outerRadius, float innerRadius) =>
        [
            .. Enumerable
                .Range(0, 2 * points)
                .Select(i => Polar(i % 2 == 0 ? outerRadius : innerRadius, 90 - 180f * i / points)),
        ];

    /// <summary>
    /// Share is a part of one tooth's turn: with 8 teeth of 45 degrees, the tip spans 6.75 to 20.25
    /// degrees and the gap starts at 27.
    /// </summary>
    public static Vector2[] Gear(int teeth, float outerRadius, float innerRadius)
    {
        (float Radius, float Share)[] tooth =
        [
            (innerRadius, 0),
            (outerRadius, 0.15f),
            (outerRadius, 0.45f),
            (innerRadius, 0.6f),
        ];
        return
        [
            .. Enumerable
                .Range(0, teeth)
                .SelectMany(i => tooth.Select(p => Polar(p.Radius, -360 * (i + p.Share) / teeth))),
        ];
    }

    /// <summary>The mirror image of a profile across x = 0, still running clockwise.</summary>
    public static Vector2[] Mirrored(IEnumerable<Vector2> profile) =>
        [.. profile.Reverse().Select(point => point with { X = -point.X })];

    /// <summary>The outline without repeated points, running the given way round.</summary>
    internal static Vector2[] Ring(IReadOnlyList<Vector2> outline, bool clockwise)
    {
        // The modulo compares the last point with the first, so a closed outline loses its extra
        // end. A zero-length edge would give NaN normals.
        var ring = outline
            .Where((point, i) => Vector2.DistanceSquared(point, outline[(i + 1) % outline.Count]) > 1e-10f)
            .ToArray();
        // Twice the signed area, negative when clockwise: a 2 by 2 Rectangle gives -8.
        float area = ring.Select((point, i) => Maths.Cross(point, ring[(i + 1) % ring.Length])).Sum();
        if (area < 0 != clockwise)
            Array.Reverse(ring);
        return ring;
    }

    /// <summary>The outward normals of the two edges that meet at a corner of a clockwise ring.</summary>
    internal static (Vector2 Before, Vector2 After) EdgeNormals(Vector2[] ring, int corner)
    {
        var before = Vector2.Normalize(ring[corner] - ring[(corner + ring.Length - 1) % ring.Length]);
        var after = Vector2.Normalize(ring[(corner + 1) % ring.Length] - ring[corner]);
        // A quarter turn left of the direction of travel; for a hole, which Extrude runs
        // counter-clockwise, that points into the opening.
        return (new Vector2(-before.Y, before.X), new Vector2(-after.Y, after.X));
    }

    /// <summary>
    /// Keeps the number and order of points, as Sides pairs ring and face by index.
    /// </summary>
    internal static Vector2[] Inset(Vector2[] ring, float distance) =>
        [
            .. ring.Select(
                (point, i) =>
                {
                    var (before, after) = EdgeNormals(ring, i);
                    // Dividing by 1 + dot moves both edges by the full distance: a square corner
                    // shifts by distance along each axis. The floor of 0.5 takes over where the
                    // outline turns by more than 120 degrees and keeps sharp tips from moving more
                    // than twice the distance.
                    return point - (before + after) * distance / MathF.Max(0.5f, 1 + Vector2.Dot(before, after));
                }
            ),
        ];
}
