/*
 * Draw paints the still parts into the caller's mesh, and Enliven hangs the moving ones on an
 * object as children. Both measure from the middle of the big pad, so the pen and the object must
 * share that origin, or the water won't fill its rim. The meshes and the ripple texture are made
 * once and shared by the ponds.
 */
namespace Rolvex.Content;

/// <summary>The basin that the frog sits in, with rippling water, lilies and a dragonfly.</summary>
public static class Pond
{
    const float Radius = 3.6f;
    const float WaterLevel = -0.15f;

    static readonly Texture Ripples = new("ripples", 64, 64, () => Texture.Paint(64, 64, RippleAt)) { Repeats = true };
    static readonly Mesh Water = DrawWater();
    static readonly Mesh Lily = DrawLily();
    static readonly Mesh Dragonfly = DrawDragonfly();

    /// <summary>The pen stands on the middle of the big lily pad.</summary>
    public static void Draw(MeshBuilder pen)
    {
        pen.Paint(Swatch.White).At(0, WaterLevel, 0).Torus(Radius, 0.16f, 32, 6);
        pen.Paint(Swatch.Blue).Lathe([new(Radius, WaterLevel), new(Radius - 0.7f, -0.8f), new(0, -1)], 32);
        Pad(pen.Paint(Swatch.Mint).Turned(0, 180, 0), 2.45f);
    }

    public static void Enliven(SceneObject pond)
    {
        SceneObject water = pond.AddChild("Water", Vector3.UnitY * WaterLevel);
        water.AddMesh(Water, Materials.Textured(Ripples));
        water.Add(new UVTiling { tilingSpeed = 0.15f });
        water.Add<ShowWaterInEditor>();

        // The bearing also sets the pace and the turning: 5 gives speed 1.55 and direction -2, 52
        // gives 2.02 and +2. The lilies sit 3.0 from the middle, between the big pad's edge at
        // 2.45 and the rim at 3.6.
        foreach (int bearing in (int[])[5, 52, 135])
        {
            Vector2 place = Outline.Polar(Radius - 0.6f, bearing);
            SceneObject lily = pond.AddChild("Lily", new(place.X, 0, place.Y));
            lily.AddMesh(Lily, Materials.Props);
            lily.Add(new Floating { Length = 0.03f, speed = 1.5f + bearing / 100f });
            lily.Add(new DecoRotation { direction = int.IsEvenInteger(bearing) ? 2 : -2 });
        }

        SceneObject dragonfly = pond.AddChild("Dragonfly", new(2.7f, 2.6f, -0.5f));
        dragonfly.AddMesh(Dragonfly, Materials.Props);
        dragonfly.Add(new DFloating { Length = 1.5f });
    }

    /// <summary>
    /// The arc covers 336 degrees and leaves a notch of 24, whose tip is the first point, at 0.45
    /// of the radius.
    /// </summary>
    static void Pad(MeshBuilder pen, float radius) =>
        pen.At(0, -0.07f, 0)
            .AlongZ()
            .Extrude([new(0, 0.45f * radius), .. Outline.Arc(Vector2.Zero, radius, 78, -258, 18)], 0.14f, 0.04f);

    static Mesh DrawWater()
    {
        Mesh water = new MeshBuilder().Disc(Radius, 32).ToMesh("water");
        // One repeat of the texture covers two units, so the UVs run from -1.8 to 1.8 and need a
        // texture that repeats.
        water.UVs = Array.ConvertAll(water.Vertices, point => new Vector2(point.X, point.Z) / 2);
        return water;
    }

    static Mesh DrawLily()
    {
        var mesh = new MeshBuilder();
        Pad(mesh.Paint(Swatch.Lime), 0.45f);
        for (int petal = 0; petal < 6; petal++)
            mesh.Paint(Swatch.Pink).Turned(0, 60 * petal, 0).Turned(55, 0, 0).At(0, 0.2f, 0).Capsule(0.09f, 0.36f, 6);
        return mesh.Paint(Swatch.Yellow).At(0, 0.14f, 0).Sphere(0.1f, 6).ToMesh("lily");
    }

    static Mesh DrawDragonfly()
    {
        var mesh = new MeshBuilder();
        mesh.Paint(Swatch.Purple).AlongZ().Capsule(0.06f, 0.8f, 6).At(0, 0.4f, 0).Sphere(0.12f, 8);
        // Each flattened sphere reaches out on both sides of the body, so two of them make four
        // wings.
        foreach (float yaw in (float[])[-18, 18])
            mesh.Paint(Swatch.White).At(0, 0.05f, 0.15f).Turned(0, yaw, 0).Scaled(1, 0.05f, 0.2f).Sphere(0.5f, 8);
        return mesh.ToMesh("dragonfly");
    }

    /// <summary>
    /// Both sines run through two whole waves across the picture, so its edges meet when it
    /// repeats. Only the top of a wave is lit: at (0, 0.125) the sine is 1 and gives the light
    /// colour, at (0, 0) it is 0 and gives the blue.
    /// </summary>
    static Color RippleAt(Vector2 uv)
    {
        float crest = Maths.SmoothStep(0.75f, 1, float.SinPi(4 * uv.Y + 0.5f * float.SinPi(4 * uv.X)));
        return Color.Lerp(Color.Rgb(0x2FB4FF), Color.Rgb(0xB5EEFF), crest);
    }
}
