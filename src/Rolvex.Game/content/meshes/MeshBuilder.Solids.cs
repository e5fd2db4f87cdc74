namespace Rolvex.Content;

// Ready-made solids, centred on the pen; the round ones have their axis along y.
public sealed partial class MeshBuilder
{
    public MeshBuilder Sphere(float radius, int sides = 16) =>
        Lathe(Outline.Arc(Vector2.Zero, radius, 90, -90, Math.Max(3, sides / 2)), sides);

    /// <summary>A cylinder whose two edges are rounded off by <paramref name="bevel"/>.</summary>
    public MeshBuilder Cylinder(float radius, float height, int sides = 16, float bevel = 0)
    {
        var corner = new Vector2(radius - bevel, height / 2 - bevel);
        int steps = bevel > 0 ? 2 : 1;
        return Lathe(
            [
                new(0, height / 2),
                .. Outline.Arc(corner, bevel, 90, 0, steps),
                .. Outline.Arc(corner with { Y = -corner.Y }, bevel, 0, -90, steps),
                new(0, -height / 2),
            ],
            sides
        );
    }

    /// <summary>A cone with its tip up.</summary>
    public MeshBuilder Cone(float radius, float height, int sides = 16)
    {
        var edge = new Vector2(radius, -height / 2);
        return Lathe([new(0, height / 2), edge, edge, new(0, -height / 2)], sides);
    }

    /// <summary>A cylinder with round ends; the height includes them.</summary>
    public MeshBuilder Capsule(float radius, float height, int sides = 12)
    {
        var top = new Vector2(0, height / 2 - radius);
        int steps = Math.Max(2, sides / 4);
        return Lathe([.. Outline.Arc(top, radius, 90, 0, steps), .. Outline.Arc(-top, radius, 0, -90, steps)], sides);
    }

    /// <summary>A ring lying flat.</summary>
    public MeshBuilder Torus(float radius, float tubeRadius, int sides = 20, int tubeSides = 8) =>
        Lathe(Outline.Arc(new Vector2(radius, 0), tubeRadius, 90, -270, tubeSides), sides);

    /// <summary>A flat circle that faces up.</summary>
    public MeshBuilder Disc(float radius, int sides = 16) => Floor(Outline.Circle(radius, sides));

    /// <summary>A box with sharp edges: twelve triangles, which suits colliders.</summary>
    public MeshBuilder Box(Vector3 size) => Extrude(Outline.Rectangle(size.X, size.Y), size.Z);

    public MeshBuilder RoundedBox(Vector3 size, float radius, int steps = 2)
    {
        var core = size / 2 - new Vector3(radius);
        var quarters = Enumerable.Range(0, 5).SelectMany(quarter => Quarter(quarter)).Take(4 * (steps + 1) + 1);
        var around = quarters.ToArray();
        var down = Quarter(0).Concat(Quarter(1)).ToArray();

        int first = vertices.Count;
        foreach (var (tilt, tiltSigns) in down)
        {
            foreach (var (turn, turnSigns) in around)
            {
                var normal = new Vector3(tilt.Y * turn.X, tilt.X, tilt.Y * turn.Y);
                Vertex(core * new Vector3(turnSigns.X, tiltSigns.X, turnSigns.Y) + normal * radius, normal);
            }
        }
        Stitch(first, down.Length, around.Length);
        var lid = Outline.Rectangle(2 * core.X, 2 * core.Z);
        At(0, size.Y / 2, 0).Floor(lid);
        At(0, -size.Y / 2, 0).Scaled(1, -1, 1).Floor(lid);
        return this;

        // Directions over a quarter of a circle, each with the signs of the corner it belongs to.
        IEnumerable<(Vector2 Direction, Vector2 Signs)> Quarter(int quarter) =>
            Outline
                .Arc(Vector2.Zero, 1, 90 * quarter, 90 * quarter + 90, steps)
                .Select(direction => (direction, Outline.Polar(MathF.Sqrt(2), 90 * quarter + 45)));
    }
}
