/*
 * Builds flat shapes as functions from a point to a signed distance, which run only when
 * Painter.Fill samples them at tile centres and pixels. The factories make basic shapes; the
 * operators and methods wrap those functions in new ones, so a composed shape costs the sum of its
 * parts at every sample. Fill skips or fills whole tiles by this distance and softens edges with
 * it, so a new shape must keep it close to true length in sheet units, not merely right in sign.
 */
namespace Rolvex.Content;

/// <summary>
/// A flat shape as its signed distance, negative inside. Y runs down, angles clockwise in degrees from up.
/// </summary>
public readonly struct Shape(Func<Vector2, float> distance)
{
    public Func<Vector2, float> Distance { get; } = distance;

    /// <summary>
    /// So deep inside at every point that subtracting a shape from it leaves that shape's inverse.
    /// </summary>
    public static Shape Everything { get; } = new(_ => -1e6f);

    public static Shape Circle(float x, float y, float radius) => new(p => Vector2.Distance(p, new(x, y)) - radius);

    public static Shape Ellipse(float x, float y, float radiusX, float radiusY) =>
        new(p =>
        {
            // Scaled so that the edge lies at length 1. The excess over 1 divided by its slope
            // estimates the distance: zero on the edge, approximate elsewhere. With radii 20 and
            // 10, a point 30 to the right has length 1.5 and gives 1.5 * 0.5 / 0.075 = 10.
            Vector2 radii = new(radiusX, radiusY),
                unit = (p - new Vector2(x, y)) / radii;
            float length = unit.Length();
            // At the centre the quotient would be 0 / 0; the smaller radius is the true depth
            // there.
            return length < 1e-4f ? -Math.Min(radiusX, radiusY) : length * (length - 1) / (unit / radii).Length();
        });

    /// <summary>A rectangle by its centre and size, with rounded corners.</summary>
    public static Shape Box(float x, float y, float width, float height, float corner = 0) =>
        new(p =>
        {
            // Measured from the rectangle shrunk by the corner radius, which is given back at the
            // end to round the corners. A 40 by 20 box with corner 5 has (-15, -5) at its centre,
            // hence -5 - 5 = -10.
            Vector2 beyond = Vector2.Abs(p - new Vector2(x, y)) - new Vector2(width / 2 - corner, height / 2 - corner);
            return Vector2.Max(beyond, Vector2.Zero).Length() + Math.Min(Math.Max(beyond.X, beyond.Y), 0) - corner;
        });

    /// <summary>A polygon through x, y pairs.</summary>
    public static Shape Polygon(params float[] coordinates) => Polygon(Points(coordinates));

    public static Shape Polygon(Vector2[] points) => new(new Silhouette([points]).Distance);

    /// <summary>A round-capped stroke through x, y pairs.</summary>
    public static Shape Line(float width, params float[] coordinates)
    {
        Vector2[] points = Points(coordinates);
        return new(p =>
        {
            // With fewer than two points this stays huge, and nothing is painted.
            float nearest = float.MaxValue;
            for (int i = 1; i < points.Length; i++)
            {
                Vector2 edge = points[i] - points[i - 1],
                    offset = p - points[i - 1];
                // Clamping to the edge's two ends is what rounds the caps and joints.
                float t = Math.Clamp(Vector2.Dot(offset, edge) / edge.LengthSquared(), 0, 1);
                nearest = Math.Min(nearest, (offset - edge * t).LengthSquared());
            }
            return MathF.Sqrt(nearest) - width / 2;
        });
    }

    /// <summary>A round-capped stroke along a circle, clockwise from one angle to the other.</summary>
    public static Shape Arc(float x, float y, float radius, float from, float to, float width)
    {
        Vector2 centre = new(x, y),
            middle = Direction((from + to) / 2);
        Vector2 start = Direction(from) * radius,
            end = Direction(to) * radius;
        // Cosine of half the sweep: a point lies within the arc when its angle from the middle is
        // no wider. From 0 to 360 it is -1, which admits all points and closes the ring. Points
        // outside the sweep measure to the nearer end, which makes the caps.
        float reach = MathF.Cos((to - from) / 2 * Maths.DegToRad);
        return new(p =>
        {
            p -= centre;
            float length = p.Length();
            return Vector2.Dot(p, middle) >= reach * length
                ? Math.Abs(length - radius) - width / 2
                : Math.Min(Vector2.Distance(p, start), Vector2.Distance(p, end)) - width / 2;
        });
    }

    /// <summary>
    /// Corners alternate between outer and inner, 180 / tips degrees apart, starting with a tip
    /// straight up.
    /// </summary>
    public static Shape Star(float x, float y, float outer, float inner, int tips = 5) =>
        Polygon([
            .. Enumerable
                .Range(0, 2 * tips)
                .Select(i => new Vector2(x, y) + Direction(180f * i / tips) * (i % 2 == 0 ? outer : inner)),
        ]);

    /// <summary>One line of heavy type centred on a point, its capitals as tall as <paramref name="height"/>.</summary>
    public static Shape Letters(string text, float x, float y, float height)
    {
        Font font = Font.Heavy;
        // Scales the font so that a capital fills the height, then starts the pen half the text's
        // width left of the centre.
        float em = height / font.CapHeight,
            pen = x - text.Sum(font.Advance) * em / 2;
        var contours = new List<Vector2[]>();
        foreach (char letter in text)
        {
            // Outlines have Y running up, so it is flipped about a baseline at y + height / 2.
            foreach (Vector2[] contour in font.Outline(letter).Contours)
                contours.Add(Array.ConvertAll(contour, p => new Vector2(pen + p.X * em, y + height / 2 - p.Y * em)));
            pen += font.Advance(letter) * em;
        }
        return new(new Silhouette(contours).Distance);
    }

    /// <summary>
    /// 0 gives (0, -1), up; 90 gives (1, 0), right.
    /// </summary>
    public static Vector2 Direction(float degrees) =>
        new(MathF.Sin(degrees * Maths.DegToRad), -MathF.Cos(degrees * Maths.DegToRad));

    /// <summary>
    /// Union: inside where either is.
    /// </summary>
    public static Shape operator +(Shape a, Shape b) => new(p => Math.Min(a.Distance(p), b.Distance(p)));

    /// <summary>
    /// Cuts b out of a: negating b's distance swaps its inside and outside.
    /// </summary>
    public static Shape operator -(Shape a, Shape b) => new(p => Math.Max(a.Distance(p), -b.Distance(p)));

    /// <summary>
    /// Intersection. Outside a corner the result can be less than the true distance, which costs
    /// Fill extra samples but no pixels.
    /// </summary>
    public static Shape operator &(Shape a, Shape b) => new(p => Math.Max(a.Distance(p), b.Distance(p)));

    /// <summary>Fatter by an amount all round, which also rounds the corners; thinner when negative.</summary>
    public Shape Grow(float amount)
    {
        // A struct's lambda cannot capture this, so the function is copied to a local first.
        var inner = Distance;
        return new(p => inner(p) - amount);
    }

    /// <summary>A stroke along the edge.</summary>
    public Shape Edge(float width)
    {
        var inner = Distance;
        return new(p => Math.Abs(inner(p)) - width / 2);
    }

    public Shape Move(float x, float y)
    {
        var inner = Distance;
        return new(p => inner(p - new Vector2(x, y)));
    }

    /// <summary>
    /// Clockwise. The sample is turned back instead of the shape: at 90 degrees, a point right of
    /// the centre looks up the one above it.
    /// </summary>
    public Shape Turn(float degrees, float x = 50, float y = 50)
    {
        var inner = Distance;
        var back = Matrix3x2.CreateRotation(-degrees * Maths.DegToRad, new(x, y));
        return new(p => inner(Vector2.Transform(p, back)));
    }

    public Shape Scale(float factor, float x = 50, float y = 50)
    {
        var inner = Distance;
        var centre = new Vector2(x, y);
        // Multiplying back keeps the distance in sheet units, so edges stay equally soft at any
        // scale.
        return new(p => inner(centre + (p - centre) / factor) * factor);
    }

    /// <summary>The part left of a vertical line together with its mirror image.</summary>
    public Shape Mirror(float x = 50)
    {
        var inner = Distance;
        // Points right of the line are folded to its left: with x at 50, 70 reads 30.
        return new(p => inner(new(x - Math.Abs(p.X - x), p.Y)));
    }

    /// <summary>A shape that stands straight above a point, repeated evenly around it.</summary>
    public Shape Around(int count, float x = 50, float y = 50)
    {
        var inner = Distance;
        var centre = new Vector2(x, y);
        return new(p =>
        {
            p -= centre;
            // Folds the angle to within half a sector of up: with 6 copies, 100 degrees becomes
            // -20. The shape must fit its sector, since what reaches past it is cut off.
            float angle = MathF.IEEERemainder(MathF.Atan2(p.X, -p.Y) / Maths.DegToRad, 360f / count);
            return inner(centre + Direction(angle) * p.Length());
        });
    }

    /// <summary>
    /// An odd number of coordinates throws, as the last chunk has no second value.
    /// </summary>
    static Vector2[] Points(float[] coordinates) =>
        [.. coordinates.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];
}
