/*
 * Builds the template from which tower storeys are made, with its meshes drawn once into static
 * fields. Template hangs the roof, the logo and two alternative sets of walls on one object, and
 * hands them to a MenuTowerPart. It then adds an inactive Facade for each TowerStyle, and these
 * hold the same MenuTowerPart, from which they read the walls' height and the roof. Walls reach
 * down from the storey's origin and the roof rises from it, so depths are negative heights.
 */
using static Rolvex.Content.TowerFittings;

namespace Rolvex.Content;

/// <summary>The template of a storey: plain walls, walls with mouse doors, and a roof that carries the logo.</summary>
public static class TowerStorey
{
    /// <summary>
    /// Facade stands the crown at this height, so it has to remain the top of the slab that
    /// DrawRoof makes.
    /// </summary>
    public const float RoofHeight = 0.9f;

    /// <summary>How much of the walls with mouse doors has room for windows.</summary>
    public const float WallAboveMouseDoors = 7;

    const float Eaves = 0.3f;
    const float LogoSize = 1.2f;

    // Cut to the segment with the mouse run, from the top of the storey that is made for it.
    const float DoorInDepth = 8.5f;
    const float DoorOutDepth = DoorInDepth + TowerPipes.MouseRunFall - 0.5f;
    const float MouseWallHeight = 14.75f;

    static readonly Mesh Walls = Draw("walls", pen => Ornaments.Walls(pen, MenuTowerPart.WallHeight));
    static readonly Mesh MouseWalls = Draw("mouse_walls", DrawMouseWalls);
    static readonly Mesh Roof = Draw("roof", DrawRoof);
    static readonly Mesh LogoMarble = Draw("logo_marble", DrawLogoMarble);
    static readonly Mesh Name = Draw("logo", pen => Logo.DrawName(pen.Scaled(LogoSize)));
    static readonly Mesh Subtitle = Draw("subtitle", Logo.DrawSubtitle);

    public static SceneObject Template()
    {
        var template = SceneObject.Template(TrackTemplates.TowerPart);
        var roof = template.AddProp(Roof);
        // The letters are one unit high plus a tube's radius at either end, so the sign's middle
        // is 1.2 * (0.5 + 0.17) = 0.804 above the roof and its lowest tubes rest on it.
        var sign = new Vector3(0, RoofHeight + LogoSize * (0.5f + Logo.Tube), 0.1f - TowerPlan.WallReach);
        // MarbleX is measured on letters of unit size, so it needs the scale that is already drawn
        // into the Name mesh.
        var marble = roof.AddProp(LogoMarble, sign.WithX(LogoSize * Logo.MarbleX));
        marble.Add(new DemoRotate { rotateAxis = Vector3.Normalize(new(0, 1, 0.4f)), rotateSpeed = 70 });

        var storey = template.Add(
            new MenuTowerPart
            {
                roof = roof,
                normal_walls = AddWalls(template, Walls, MenuTowerPart.WallHeight),
                mouse_doors_walls = AddWalls(template, MouseWalls, MouseWallHeight).Off(),
                marble_sphere = marble.Require<MeshFilter>(),
                marble_text = roof.AddProp(Name, sign).Require<MeshFilter>(),
                second_text = roof.AddProp(Subtitle, new(0, RoofHeight / 2, -TowerPlan.WallReach - Eaves - 0.06f), Lamp)
                    .Require<MeshFilter>(),
            }
        );
        // Set only now because the facades need the finished storey to refer to. Their order is
        // that of TowerStyle.All, which Facade indexes by episode.
        storey.decorations =
        [
            .. TowerStyle.All.Select(
                (_, episode) =>
                    template.AddChild("Facade").Off().Add(new Facade { episode = episode, storey = storey }).Object
            ),
        ];
        return template;
    }

    // Solid to a tap, which must not reach a station on the far side.
    static SceneObject AddWalls(SceneObject template, Mesh mesh, float height)
    {
        // The wrapper is returned, not the prop, so scaling it stretches mesh and hit box
        // together. Facade reads its scale to find the wall's height.
        var walls = template.AddChild(mesh.Name);
        walls
            .AddProp(mesh)
            .AddHitBox(-Vector3.UnitY * height / 2, new(2 * TowerPlan.WallReach, height, 2 * TowerPlan.WallReach));
        return walls;
    }

    static void DrawRoof(MeshBuilder pen)
    {
        // The plan is drawn upright, so it is turned to lie flat and extruded along the height,
        // here from 0 to RoofHeight.
        pen.At(0, RoofHeight / 2, 0).Turned(90, 0, 0).Extrude(Ornaments.Plan(Eaves), RoofHeight, 0.12f);
        foreach (float y in (float[])[0, RoofHeight])
            pen.Paint(Swatch.Cream).At(0, y, 0).Turned(90, 0, 0).Extrude(Ornaments.Plan(Eaves + 0.08f), 0.16f, 0.06f);
        Logo.DrawPlate(pen.At(0, RoofHeight / 2, -TowerPlan.WallReach - Eaves));
    }

    static void DrawLogoMarble(MeshBuilder pen)
    {
        // The O's hole has a radius of about 1.2 * (0.52 - 0.17) = 0.42, so the marble fills it
        // without a gap. The stripes are 0.01 further out, to lie over its surface.
        const float radius = 0.52f;
        pen.Sphere(radius, 20);
        foreach (var (latitude, colour) in ((float, Swatch)[])[(24, Swatch.White), (-12, Swatch.Pink)])
            pen.Paint(colour)
                .Turned(0, 0, 35)
                .Lathe(Outline.Arc(Vector2.Zero, radius + 0.01f, latitude + 9, latitude - 9, 2), 20);
    }

    static void DrawMouseWalls(MeshBuilder pen)
    {
        Ornaments.Walls(pen, MouseWallHeight);
        // Only the first face has doors; the other walls stay plain.
        MeshBuilder front = pen.Faces().First();
        MouseDoor(front.At(-2.1f, -DoorInDepth, 0));
        MouseDoor(front.At(2.1f, -DoorOutDepth, 0));
        Cheese(front.At(0.8f, -DoorInDepth + 0.2f, 0));
        // Mirrored, so that this wedge points right to the lower door, as the other points left to
        // the upper one.
        Cheese(front.At(-1, -DoorOutDepth, 0).Scaled(-1, 1, 1));
    }

    static void Cheese(MeshBuilder wall)
    {
        wall.Paint(Swatch.Yellow).Extrude([new(-1, -0.5f), new(0.9f, 0.7f), new(0.9f, -0.5f)], 0.3f, 0.04f);
        foreach (
            var (x, y, radius) in ((float, float, float)[])
                [(-0.3f, -0.3f, 0.11f), (0.2f, -0.1f, 0.2f), (0.62f, 0.25f, 0.13f)]
        )
            wall.Paint(Swatch.Orange).At(x, y, 0).Patch(Outline.Circle(radius, 10), 0.17f);
    }

    static void MouseDoor(MeshBuilder wall)
    {
        wall = wall.At(0, 0.4f, 0);
        foreach (float x in (float[])[-0.62f, 0.62f])
        {
            // The layers come forward in turn: ears at 0.07, their pink at 0.09, the door frame at
            // 0.11 and the dark opening at 0.13.
            wall.Paint(Swatch.Silver).At(x, 0.8f, 0).Facing().Cylinder(0.42f, 0.14f, 12);
            wall.Paint(Swatch.Pink).At(x, 0.8f, 0).Patch(Outline.Circle(0.27f, 12), 0.09f);
        }
        wall.Paint(Swatch.Silver).Extrude(Ornaments.Arch(1.6f, 1.7f), 0.22f, 0.05f);
        wall.Paint(Swatch.Ink).Patch(Ornaments.Arch(1.25f, 1.4f), 0.13f);
    }
}
