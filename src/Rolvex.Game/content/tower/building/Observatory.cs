/*
 * Draws the ornament of a starry tower for TowerStyle: a lit band, walls with stars, a window and
 * a planet, and a crown of dome and rocket. Both floors use one wall layout, which the odd floor
 * mirrors and gives another planet colour. The rocket is turned from outlines kept as static
 * points, and its position in the crown depends on how far down they reach.
 */
namespace Rolvex.Content;

/// <summary>The fourth episode: a night sky on the walls, and a dome with a telescope and a rocket.</summary>
sealed class Observatory : TowerStyle
{
    static readonly Swatch Night = Swatch.Rgb(0x28308F);
    static readonly Swatch Starlight = Swatch.Rgb(0xB8C8FF);
    static readonly Vector2[] Stars = [new(-2.2f, 1.1f), new(-0.9f, -1.1f), new(0.4f, 1.2f), new(2.2f, -1)];

    // The rocket's outlines, as distance from its axis and height.
    static readonly Vector2[] Hull =
    [
        new(0.42f, 1),
        new(0.6f, 0.3f),
        new(0.6f, -0.5f),
        new(0.4f, -1.3f),
        new(0.4f, -2.9f),
    ];
    /// <summary>
    /// The foot is 0.01 wider than the top of the hull, so the nose covers the joint.
    /// </summary>
    static readonly Vector2[] Nose = [new(0, 1.75f), new(0.25f, 1.4f), new(0.43f, 1)];
    /// <summary>
    /// The inner edge lies inside the hull, which is about 0.45 wide at height -1.1 where the fin
    /// is at 0.4, so no gap shows.
    /// </summary>
    static readonly Vector2[] Fin = [new(0.5f, -0.2f), new(1, -0.9f), new(1, -1.5f), new(0.4f, -1.1f)];

    protected override void DrawBand(MeshBuilder pen, bool odd)
    {
        Ornaments.Band(pen.Paint(Night), 0.4f, 0.06f);
        foreach (MeshBuilder wall in pen.Faces())
        {
            // The lift of 0.09 clears the band, which stands out by 0.06.
            for (int i = -3; i <= 3; i++)
                wall.Paint(Swatch.Cyan).At(0.8f * i, 0, 0).Patch(Outline.Circle(0.08f, 6), 0.09f);
        }
    }

    protected override void DrawWall(MeshBuilder wall, bool odd)
    {
        // Mirrors whatever is drawn after it, so on the odd floor the window moves from -1.3 to
        // 1.3 and the planet from 1.4 to -1.4.
        wall = wall.Scaled(odd ? -1 : 1, 1, 1);
        foreach (Vector2 star in Stars)
            wall.Paint(Starlight).At(new Vector3(star, 0)).Patch(Outline.Star(4, 0.24f, 0.08f));

        Window(wall.At(-1.3f, 0.05f, 0));
        Planet(wall.At(1.4f, 0.2f, 0), odd ? Swatch.Pink : Swatch.Mint);
    }

    protected override void DrawCrown(MeshBuilder pen)
    {
        Dome(pen.At(-0.5f, 1.5f, 0.4f));
        // The hull's lowest point is 2.9 below the rocket's origin, so this height stands it on
        // the roof.
        Rocket(pen.At(2.3f, 2.9f, -0.6f));
    }

    static void Planet(MeshBuilder wall, Swatch colour)
    {
        wall.Paint(colour).Scaled(1, 1, 0.25f).Sphere(0.5f, 12);
        // The innermost turn applies first: the ring is tilted, then flattened towards the wall.
        // Its near half passes in front of the planet and its far half is hidden in the wall.
        wall.Paint(Swatch.Cream).Scaled(1, 1, 0.2f).Turned(0, 0, 20).Turned(-20, 0, 0).Torus(0.8f, 0.06f, 16, 4);
    }

    static void Window(MeshBuilder window)
    {
        window.Paint(Starlight).Extrude(Outline.RoundedRectangle(1.9f, 1.15f, 0.5f), 0.16f);
        window.Paint(Night).Patch(Outline.RoundedRectangle(1.66f, 0.9f, 0.4f), 0.1f);
        window.Paint(Swatch.Cyan).At(-0.35f, 0.2f, 0).Patch(Outline.RoundedRectangle(0.55f, 0.13f, 0.06f, 1), 0.13f);
    }

    static void Dome(MeshBuilder dome)
    {
        const float radius = 2.3f;
        dome.Paint(Night).At(0, -0.75f, 0).Cylinder(radius, 1.5f, 24);
        dome.Paint(Swatch.Silver).Lathe(Outline.Arc(Vector2.Zero, radius, 90, 0, 6), 24);
        // Turning about the dome's centre keeps the telescope square to the dome at any angle. Its
        // tube starts at 1.8, inside the radius of 2.3, which hides the lower end.
        var telescope = dome.Turned(-18, 0, 32);
        telescope.Paint(Swatch.Purple).At(0, 2.6f, 0).Cylinder(0.45f, 1.6f, 14);
        telescope.Paint(Swatch.Gold).At(0, 3.45f, 0).Cylinder(0.6f, 0.45f, 14, 0.1f);
        telescope.Paint(Swatch.Gold).At(0, 2.25f, 0).Torus(0.5f, 0.12f, 14, 5);
    }

    static void Rocket(MeshBuilder rocket)
    {
        rocket.Paint(Swatch.White).Lathe(Hull, 14);
        rocket.Paint(Swatch.Red).Lathe(Nose, 14);
        rocket.Paint(Swatch.Cyan).At(0, 0.25f, -0.5f).Sphere(0.26f, 10);
        foreach (int side in (int[])[-1, 1])
            rocket.Paint(Swatch.Red).Scaled(side, 1, 1).Extrude(Fin, 0.12f);
    }
}
