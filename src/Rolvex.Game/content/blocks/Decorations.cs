/*
 * Draws a mesh for each kind of decoration and wraps it in a template when asked. Draw chooses the
 * shape, and the methods below it build the more involved ones from lathed profiles, wires and
 * flat sheets. The meshes are made once, when the class is initialised, and templates of the same
 * type share theirs.
 */
namespace Rolvex.Content;

/// <summary>The twelve toys that float beyond the track, each about two units across.</summary>
public static class Decorations
{
    /// <summary>
    /// Runs Draw for each DecoType, so a new value without a case there makes this initialiser
    /// throw, and then no decoration can be made at all.
    /// </summary>
    static readonly Dictionary<DecoType, Mesh> Meshes = Enum.GetValues<DecoType>()
        .ToDictionary(type => type, type => Draw(type, new MeshBuilder()).ToMesh(type.ToString()));

    public static SceneObject Template(DecoType type)
    {
        var template = SceneObject.Template(type.ToString());
        template.Layer = Layers.Named("Decorations");
        template.AddMesh(Meshes[type], Materials.Deco);
        template.Add(new Decoration { type = type });
        return template;
    }

    static MeshBuilder Draw(DecoType type, MeshBuilder mesh) =>
        type switch
        {
            DecoType.DECO_CONE_DOWN => StripedCone(mesh.Turned(180, 0, 0), Swatch.Pink),
            DecoType.DECO_CONE_UP => StripedCone(mesh, Swatch.Orange),
            DecoType.DECO_DONUT => Donut(mesh),
            DecoType.DECO_HALF_DONUT => Rainbow(mesh),
            DecoType.DECO_SPHERE_BIG => mesh.Paint(Swatch.Lilac)
                .Sphere(0.9f)
                .Paint(Swatch.Yellow)
                .Scaled(1, 0.3f, 1)
                .Torus(1.3f, 0.2f, 24, 6),
            DecoType.DECO_SPHERE_MEDIUM => mesh.Paint(Swatch.Mint)
                .Sphere(0.65f, 14)
                .Paint(Swatch.White)
                .Torus(0.6f, 0.1f, 14, 6),
            DecoType.DECO_SPHERE_SMALL => mesh.Paint(Swatch.Yellow).Sphere(0.4f, 12),
            DecoType.DECO_DIAMOND => Diamond(mesh.Paint(Swatch.Cyan)),
            DecoType.DECO_FOOTBALL => Football(mesh),
            DecoType.DECO_GEAR => mesh.Paint(Swatch.Gold)
                .Extrude(Outline.Gear(8, 1, 0.74f), 0.4f, 0.05f, Outline.Circle(0.32f, 12)),
            DecoType.DECO_HELIX => mesh.Paint(Swatch.Lime).Wire(SweepFrame.Sample(36, Helix), 0.16f, 6),
            DecoType.DECO_KNOT => mesh.Paint(Swatch.Pink).Wire(SweepFrame.Sample(42, Knot), 0.2f, 6),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

    static MeshBuilder StripedCone(MeshBuilder mesh, Swatch stripe)
    {
        const int bands = 4;
        // Radius and height down the cone's side: band 0 is the tip at (0, 1), band 2 is (0.375,
        // 0) and band 4 the rim at (0.75, -1). Neighbouring bands share an edge, so no gap shows.
        static Vector2 Edge(int band) => new(0.75f * band / bands, 1 - 2f * band / bands);
        for (int band = 0; band < bands; band++)
            mesh.Paint(band % 2 == 0 ? stripe : Swatch.White).Lathe([Edge(band), Edge(band + 1)], 14);
        // With four bands the lowest is white, so a base in the stripe's colour stands out from
        // it. The profile ends on the axis, which closes the cone.
        return mesh.Paint(stripe).Lathe([Edge(bands), new(0.7f, -1.12f), new(0, -1.15f)], 14);
    }

    static MeshBuilder Donut(MeshBuilder mesh)
    {
        var ring = new Vector2(0.7f, 0);
        // The icing covers the upper half and the dough the lower. The second arc starts at the
        // angle where the first stops, so the two meet at radii 0.34 and 1.06.
        mesh.Paint(Swatch.Pink).Lathe(Outline.Arc(ring, 0.36f, 180, 0, 5), 18);
        return mesh.Paint(Swatch.Cream).Lathe(Outline.Arc(ring, 0.36f, 0, -180, 4), 18);
    }

    static MeshBuilder Rainbow(MeshBuilder mesh)
    {
        Swatch[] colours = [Swatch.Cyan, Swatch.Yellow, Swatch.Red];
        for (int i = 0; i < colours.Length; i++)
        {
            // Arcs of radius 0.5, 0.8 and 1.1 about one centre, cyan innermost.
            var arc = Outline.Arc(new(0, -0.5f), 0.5f + 0.3f * i, 0, 180, 10);
            mesh.Paint(colours[i]).Wire([.. arc.Select(point => new Vector3(point, 0))], 0.17f, 6);
        }
        return mesh;
    }

    // Facet by facet, so that each catches the light on its own.
    static MeshBuilder Diamond(MeshBuilder mesh)
    {
        const int facets = 8;
        // The lower tip stops at 0.01, and the loop moves the top centre out by the same amount,
        // so that no edge shrinks to a single point.
        Vector2[] profile = [new(0, 0.6f), new(0.55f, 0.6f), new(0.95f, 0.2f), new(0.01f, -1)];
        // Half a facet's width for each unit from the axis. For eight facets it is 0.414, so at
        // 0.95 out a facet reaches 0.39 to each side and just meets its neighbours.
        float halfAngle = MathF.Tan(MathF.PI / facets);
        Vector3[] Edge(Vector2 point) =>
            [new(-point.X * halfAngle, point.Y, point.X), new(point.X * halfAngle, point.Y, point.X)];
        for (int facet = 0; facet < facets; facet++)
        for (int i = 0; i < profile.Length - 1; i++)
            mesh.Turned(0, 360f * facet / facets, 0)
                .Sheet([Edge(profile[i] + new Vector2(i == 0 ? 0.01f : 0, 0)), Edge(profile[i + 1])]);
        return mesh;
    }

    static MeshBuilder Football(MeshBuilder mesh)
    {
        const float radius = 0.85f;
        // The angle in degrees between neighbouring corners of an icosahedron, whose twelve
        // corners are where the patches go.
        const float tilt = 63.435f;
        mesh.Paint(Swatch.White).Sphere(radius);
        // Covers 20 degrees down from the pole, slightly outside the ball so that the patch is not
        // buried in it.
        var patch = Outline.Arc(Vector2.Zero, radius + 0.015f, 90, 70, 2);
        // Each half has one patch at its pole and five around it. Flipping about z also sets the
        // lower ring 36 degrees off the upper one, as the icosahedron needs.
        foreach (int flip in (int[])[0, 180])
        {
            var half = mesh.Paint(Swatch.Purple).Turned(0, 0, flip).Lathe(patch, 5);
            for (int i = 0; i < 5; i++)
                half.Turned(0, 72 * i, 0).Turned(0, 0, tilt).Lathe(patch, 5);
        }
        return mesh;
    }

    /// <summary>
    /// Three turns at radius 0.55, climbing from -1.1 to 1.1 as t goes from 0 to 1.
    /// </summary>
    static Vector3 Helix(float t)
    {
        var around = Outline.Polar(0.55f, 3 * 360 * t);
        return new(around.X, 2.2f * t - 1.1f, around.Y);
    }

    /// <summary>
    /// A trefoil: as t goes from 0 to 1 the point runs twice round a ring of radius 0.7 and three
    /// times round its tube. Both counts must be whole for the ends to meet.
    /// </summary>
    static Vector3 Knot(float t)
    {
        var loop = Outline.Polar(0.33f, 3 * 360 * t);
        return new(Outline.Polar(0.7f + loop.X, 2 * 360 * t), loop.Y);
    }
}
