/*
 * Draws flat shapes on a marble from distances that are negative inside a shape, zero on its edge
 * and positive outside. The drawing methods pass such a distance from Face to Ink and return a
 * Brush, so calls can be chained and later shapes go over earlier ones. The To methods give the
 * distance alone, for callers that want to combine shapes. The static ones take any point, which
 * lets it be turned or folded first.
 */
namespace Rolvex.Content;

public sealed partial class Brush
{
    public Brush Disc(float x, float y, float radius, uint rgb, float strength = 1) =>
        Ink(ToDisc(x, y, radius), rgb, strength);

    public Brush Oval(float x, float y, float across, float up, uint rgb, float lean = 0) =>
        Ink(ToOval(x, y, across, up, lean), rgb);

    public Brush Line(float x0, float y0, float x1, float y1, float width, uint rgb) =>
        Ink(ToLine(Face, new(x0, y0), new(x1, y1)) - width / 2, rgb);

    /// <summary>Part of a ring, anticlockwise between two angles in degrees, with round ends.</summary>
    public Brush Arc(float x, float y, float radius, float from, float to, float width, uint rgb)
    {
        // Turning by the middle angle lays the arc evenly about +x, so one clamp finds its nearest
        // point: 30 to 90 degrees becomes -30 to 30. The end angle must not be below the start, or
        // Math.Clamp throws.
        var p = Turned(Face - new Vector2(x, y), -float.DegreesToRadians((from + to) / 2));
        var half = float.DegreesToRadians((to - from) / 2);
        var (sin, cos) = MathF.SinCos(Math.Clamp(MathF.Atan2(p.Y, p.X), -half, half));
        return Ink(Vector2.Distance(p, new Vector2(cos, sin) * radius) - width / 2, rgb);
    }

    /// <summary>A dark eye with a glint.</summary>
    public Brush Eye(float x, float y, float radius) =>
        Disc(x, y, radius, 0x1B1530).Disc(x - radius * 0.25f, y + radius * 0.35f, radius * 0.33f, 0xFFFFFF);

    public float ToDisc(float x, float y, float radius) => Vector2.Distance(Face, new(x, y)) - radius;

    /// <summary>
    /// Exact on the edge but only an estimate elsewhere, unless both radii are equal: with radii 2
    /// and 1, the point (4, 0) gives 1 although it is 2 away. The lean is in radians and tilts the
    /// oval clockwise, because the point is turned and not the shape.
    /// </summary>
    public float ToOval(float x, float y, float across, float up, float lean = 0) =>
        ((Turned(Face - new Vector2(x, y), lean) / new Vector2(across, up)).Length() - 1) * MathF.Min(across, up);

    public float ToBox(float x, float y, float across, float up, float corner)
    {
        // The sizes are half extents that include the rounding. With 1, 0.5 and a corner of 0.1,
        // the centre gives q = (-0.9, -0.4) and a distance of -0.5.
        var q = Vector2.Abs(Face - new Vector2(x, y)) - new Vector2(across - corner, up - corner);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - corner;
    }

    /// <summary>Distance to the polygon whose corners are given as x, y, x, y…</summary>
    public float ToPolygon(params ReadOnlySpan<float> xy)
    {
        var (nearest, inside) = (float.MaxValue, false);
        // Starting from the last corner includes the closing edge. There must be at least one
        // corner, and the numbers must come in pairs.
        var from = new Vector2(xy[^2], xy[^1]);
        for (var i = 0; i < xy.Length; i += 2)
        {
            var to = new Vector2(xy[i], xy[i + 1]);
            nearest = MathF.Min(nearest, ToLine(Face, from, to));
            // Each edge crossed to the right of the point flips inside. Comparing both ends with
            // the same strict test counts a shared corner once and skips level edges, so the
            // division never meets zero.
            if (from.Y > Face.Y != to.Y > Face.Y)
                inside ^= Face.X < float.Lerp(from.X, to.X, (Face.Y - from.Y) / (to.Y - from.Y));
            from = to;
        }
        return inside ? -nearest : nearest;
    }

    public static float ToLine(Vector2 p, Vector2 from, Vector2 to)
    {
        // The two ends must differ, since a line of no length divides zero by zero and yields NaN.
        var along = to - from;
        return Vector2.Distance(
            p,
            from + along * Math.Clamp(Vector2.Dot(p - from, along) / along.LengthSquared(), 0, 1)
        );
    }

    public static float ToStar(Vector2 p, float radius)
    {
        const int Points = 5;
        // After folding, one edge stands for all ten: it runs from the tip at (radius, 0) to the
        // inner corner at 36 degrees. The result is the distance to that edge's endless line,
        // about -0.42 * radius at the centre.
        var inner = Turned(new(radius * 0.48f, 0), MathF.PI / Points);
        var side = Vector2.Normalize(inner - new Vector2(radius, 0));
        return Vector2.Dot(Folded(p, Points) - inner, new(side.Y, -side.X));
    }

    public static float ToHeart(Vector2 p, float radius)
    {
        // Mirroring leaves the right half, and the turn lays its lobe along +x. There a capsule
        // forms the lobe, while for negative x a square corner forms the point, about 0.88 *
        // radius below the origin.
        p = Turned(new Vector2(MathF.Abs(p.X), p.Y + radius * 0.1f) / radius, -MathF.PI / 4);
        return (
                Vector2.Distance(p, new(Math.Clamp(p.X, -0.6f, 0.55f), 0)) is var lobe && p.X < 0
                    ? MathF.Max(-p.X, MathF.Abs(p.Y)) - 0.55f
                    : lobe - 0.55f
            ) * radius;
    }

    /// <summary>
    /// Folds the plane like a paper snowflake: each of the spokes, one pointing up, comes to lie along +x.
    /// </summary>
    public static Vector2 Folded(Vector2 p, int spokes)
    {
        // Swapping the arguments measures the angle from straight up. With 5 spokes, 72 degrees is
        // 1 turn and folds to 0, while 36 degrees is 0.5 and stays at 36, the largest angle
        // possible.
        var turns = MathF.Atan2(p.X, p.Y) / MathF.Tau * spokes;
        return Turned(new(p.Length(), 0), Repeat(turns) * MathF.Tau / spokes);
    }

    /// <summary>Distance to the nearest whole number.</summary>
    public static float Repeat(float t) => MathF.Abs(t - MathF.Round(t));

    public static Vector2 Turned(Vector2 p, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new(p.X * cos - p.Y * sin, p.X * sin + p.Y * cos);
    }
}
