/*
 * Draws battlements, windows, banners and turrets when TowerStyle first needs this style's floor
 * or crown meshes. The odd floor has the battlements, one window and two banners, and the even
 * floor has a pair of windows. Parts are placed with nested pens, and on a wall the lift of a
 * layer decides what covers what.
 */
namespace Rolvex.Content;

/// <summary>The third episode: lit arched windows, banners, battlements and turrets.</summary>
sealed class Castle : TowerStyle
{
    static readonly Swatch Stone = Swatch.Rgb(0x7A54E8);
    static readonly Swatch Candlelight = Swatch.Rgb(0xFFE9A0);

    protected override void DrawBand(MeshBuilder pen, bool odd)
    {
        if (!odd)
            return;
        Ornaments.Band(pen.Paint(Swatch.Lilac), 0.26f, 0.1f);
        foreach (MeshBuilder wall in pen.Faces())
        {
            // Seven merlons 0.8 apart and 0.44 wide leave gaps of 0.36. Their feet at 0.1 sink
            // into the band, whose top is at 0.13.
            for (int i = -3; i <= 3; i++)
                wall.Paint(Swatch.Lilac).At(0.8f * i, 0.27f, 0).Box(new(0.44f, 0.34f, 0.18f));
        }
    }

    protected override void DrawWall(MeshBuilder wall, bool odd)
    {
        foreach (float x in odd ? [0] : (float[])[-1.6f, 1.6f])
            Window(wall.At(x, 0.2f, 0));
        foreach (float x in odd ? (float[])[-1.8f, 1.8f] : [])
            Banner(wall.At(x, 0.4f, 0));
        Ornaments.Bricks(wall.Paint(Stone).At(odd ? 0.7f : 0, odd ? 1.4f : -0.2f, 0));
        Ornaments.Bricks(wall.Paint(Stone).At(odd ? -0.9f : 1.9f, odd ? -1.05f : -1.5f, 0));
    }

    protected override void DrawCrown(MeshBuilder pen)
    {
        Turret(pen.At(0, 0, 0.6f), 1.25f, 3);
        foreach (float x in (float[])[-2.4f, 2.4f])
        foreach (float z in (float[])[-1.4f, 2.4f])
            Turret(pen.At(x, 0, z), 0.7f, 2.3f);
    }

    static void Turret(MeshBuilder pen, float radius, float height)
    {
        // With radius 1.25 and height 3 the spire is 2.125 tall and ends at 5.125. The flag starts
        // 0.15 lower, so its pole is rooted in the cone.
        float spire = 1.7f * radius;
        pen.Paint(Swatch.Lilac).At(0, height / 2, 0).Cylinder(radius, height, 14);
        pen.Paint(Swatch.White).At(0, height, 0).Torus(radius * 1.15f, 0.12f, 14, 5);
        pen.Paint(Swatch.Pink).At(0, height + spire / 2, 0).Cone(radius * 1.2f, spire, 14);
        pen.Paint(Candlelight).At(0, height - 0.55f, -radius).Patch(Ornaments.Arch(0.4f, 0.7f));
        Ornaments.Flag(pen.At(0, height + spire - 0.15f, 0).Scaled(0.8f), Swatch.Yellow);
    }

    static void Window(MeshBuilder wall)
    {
        wall.Paint(Swatch.Lilac).Extrude(Ornaments.Arch(1.05f, 1.8f), 0.18f);
        // The frame is 0.18 deep and centred on the wall, so its front is 0.09 out. The pane at
        // 0.11 and the bars at 0.13 have to stay beyond that to be seen.
        wall.Paint(Candlelight).Patch(Ornaments.Arch(0.72f, 1.48f), 0.11f);
        wall.Paint(Stone).Patch(Outline.Rectangle(0.06f, 1.48f), 0.13f);
        wall.Paint(Stone).At(0, 0.2f, 0).Patch(Outline.Rectangle(0.72f, 0.06f), 0.13f);
    }

    static void Banner(MeshBuilder wall)
    {
        wall.Paint(Swatch.Rgb(0x3FB8F0))
            .Patch([new(-0.4f, 0.8f), new(0.4f, 0.8f), new(0.4f, -0.9f), new(0, -0.55f), new(-0.4f, -0.9f)], 0.06f);
        wall.Paint(Swatch.White).At(0, 0.15f, 0).Patch(Outline.Star(4, 0.3f, 0.11f), 0.09f);
        wall.Paint(Swatch.Gold).At(0, 0.82f, -0.07f).Turned(0, 0, 90).Capsule(0.07f, 1.15f, 6);
    }
}
