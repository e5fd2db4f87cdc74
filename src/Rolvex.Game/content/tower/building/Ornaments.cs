namespace Rolvex.Content;

/// <summary>Shapes that several of the tower's styles use. On a wall, the pen's z points into it.</summary>
public static class Ornaments
{
    const float CornerRadius = 0.7f;

    /// <summary>The building's ground plan, grown by a margin.</summary>
    public static Vector2[] Plan(float margin = 0) =>
        Outline.RoundedRectangle(
            2 * (TowerPlan.WallReach + margin),
            2 * (TowerPlan.WallReach + margin),
            CornerRadius + margin,
            4
        );

    /// <summary>A band right round the building, centred on the pen's height.</summary>
    public static void Band(MeshBuilder pen, float height, float relief)
    {
        Vector3[] Ring(float margin, float y) => [.. Plan(margin).Select(point => new Vector3(point.X, y, -point.Y))];
        float edge = Math.Min(relief, height / 2) * 0.9f;
        pen.Sheet([
            Ring(0, -height / 2),
            Ring(relief, edge - height / 2),
            Ring(relief, height / 2 - edge),
            Ring(0, height / 2),
        ]);
    }

    /// <summary>Plain wall from the pen down.</summary>
    public static void Walls(MeshBuilder pen, float height) =>
        pen.At(0, -height / 2, 0).Turned(90, 0, 0).Extrude(Plan(), height);

    /// <summary>A doorway's outline: upright sides under a half circle, centred on the origin.</summary>
    public static Vector2[] Arch(float width, float height) =>
        [
            new(-width / 2, -height / 2),
            .. Outline.Arc(new(0, (height - width) / 2), width / 2, 180, 0, 8),
            new(width / 2, -height / 2),
        ];

    /// <summary>A patch of colour a little way off the wall.</summary>
    public static MeshBuilder Patch(this MeshBuilder wall, Vector2[] outline, float lift = 0.03f) =>
        wall.At(0, 0, -lift).Flat(outline, -Vector3.UnitZ);

    /// <summary>A few bricks showing through the paint.</summary>
    public static void Bricks(MeshBuilder wall)
    {
        foreach (Vector2 place in (Vector2[])[new(-0.3f, 0), new(0.3f, 0), new(0, 0.3f)])
            wall.At(new Vector3(place, 0)).Patch(Outline.RoundedRectangle(0.54f, 0.24f, 0.07f, 1));
    }

    /// <summary>A pole standing on the pen, with a pennant.</summary>
    public static void Flag(MeshBuilder pen, Swatch colour)
    {
        pen.Paint(Swatch.White).At(0, 0.5f, 0).Cylinder(0.045f, 1, 6);
        pen.Paint(colour).At(0, 0.75f, 0).Extrude([new(0, 0.25f), new(0.85f, 0), new(0, -0.25f)], 0.05f);
    }

    public static void Cloud(MeshBuilder pen)
    {
        foreach (
            var (x, y, radius) in ((float, float, float)[])[(-0.9f, 0, 0.62f), (0, 0.25f, 0.9f), (0.95f, 0, 0.68f)]
        )
            pen.Paint(Swatch.Rgb(0xF2F4FF)).At(x, y, 0).Scaled(1, 0.8f, 0.9f).Sphere(radius, 20);
    }
}
