using static Rolvex.Content.PipeSection;

namespace Rolvex.Content;

/// <summary>Small pieces that several blocks use.</summary>
public static class Fittings
{
    const float FenceThickness = 0.08f;

    /// <summary>Closes the upper end of a trough.</summary>
    public static void BackWall(BlockDesign block, Trough trough)
    {
        const float height = 0.8f;
        const float depth = 0.24f;
        var frame = trough.Course.At(0);
        float halfWidth = trough.WallAt(Side.Right, 0);
        var size = new Vector3(2 * (halfWidth + Thickness) + 0.08f, height, depth);
        block.Visible.Paint(Swatch.Yellow).In(frame).At(0, 0.17f, -depth / 2 + 0.02f).RoundedBox(size, 0.11f);
        block
            .Collision.In(frame)
            .At(0, GuardHeight / 2, 0)
            .Flat(Outline.Rectangle(2 * halfWidth, GuardHeight), Vector3.UnitZ);
    }

    /// <summary>A pen whose z runs along the floor from one point to another and whose y stays upright.</summary>
    public static MeshBuilder Along(this MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        var level = SweepFrame.Facing(from, (to - from).WithY(0), Vector3.UnitY).Matrix;
        level.M32 = (to.Y - from.Y) / Span(from, to);
        return mesh.Transformed(level);
    }

    /// <summary>A fence of pickets with a little ghost on top, since only a ghost passes it.</summary>
    public static void GhostFence(BlockPart part, Vector3 from, Vector3 to)
    {
        const float spacing = 0.24f;
        part.IsObstacle = true;
        float length = Span(from, to);
        var pen = part.Visible.Along(from, to);
        int gaps = Maths.RoundToInt(length / spacing);
        for (int i = 0; i <= gaps; i++)
            pen.Paint(Swatch.White).At(0, 0.24f, length * i / gaps).Capsule(0.075f, 0.62f, 6);
        pen.Paint(Swatch.Ink).At(0, 0.3f, length / 2).Box(new(0.06f, 0.1f, length));
        Ghost(part.Visible.At((from + to) / 2).At(0, 0.72f, 0));
        Barrier(part.Collision, from, to);
    }

    // It looks upwards and ahead, to where the race camera is.
    static void Ghost(MeshBuilder pen)
    {
        const float radius = 0.24f;
        pen.Paint(Swatch.White)
            .Lathe([.. Outline.Arc(Vector2.Zero, radius, 90, 0, 3), new(radius + 0.04f, -0.28f), new(0, -0.24f)], 10);
        foreach (float yaw in (float[])[5, 55])
            pen.Paint(Swatch.Ink).Turned(35, yaw, 0).At(0, 0, -radius + 0.03f).Scaled(1, 1.4f, 1).Sphere(0.06f, 6);
    }

    /// <summary>A striped bar that only a shrunk marble fits under.</summary>
    public static void LimboBar(BlockDesign block, Vector3 from, Vector3 to)
    {
        const float clearance = 0.15f;
        const float radius = 0.1f;
        const int stripes = 7;
        float length = Span(from, to);
        var pen = block.Visible.Along(from, to);
        for (int i = 0; i < stripes; i++)
            pen.Paint(i % 2 == 0 ? Swatch.Cyan : Swatch.White)
                .At(0, clearance + radius, length * (i + 0.5f) / stripes)
                .Turned(90, 0, 0)
                .Cylinder(radius, length / stripes, 8);
        Barrier(block.Collision, from, to, clearance);
    }

    /// <summary>A thin upright wall as high as the guards, solid from both sides.</summary>
    public static void Barrier(MeshBuilder collision, Vector3 from, Vector3 to, float clearance = -0.1f)
    {
        float length = Span(from, to);
        collision
            .Along(from, to)
            .At(0, (GuardHeight + clearance) / 2, length / 2)
            .Box(new(FenceThickness, GuardHeight - clearance, length));
    }

    /// <summary>Two striped posts and a beam across the track; the pen stands on the middle of the floor.</summary>
    public static void Gantry(MeshBuilder pen, float halfWidth, float height, Swatch stripe)
    {
        const int stripes = 5;
        const float radius = 0.12f;
        foreach (float x in (float[])[-halfWidth, halfWidth])
        {
            for (int i = 0; i < stripes; i++)
                pen.Paint(i % 2 == 0 ? Swatch.White : stripe)
                    .At(x, height * (i + 0.5f) / stripes, 0)
                    .Cylinder(radius, height / stripes, 10);
            pen.Paint(Swatch.Gold).At(x, height + radius, 0).Sphere(1.6f * radius, 10);
            pen.Paint(Swatch.Gold).At(x, 0, 0).Sphere(1.6f * radius, 10);
        }
    }

    public static float Span(Vector3 from, Vector3 to) => (to - from).WithY(0).Length();
}
