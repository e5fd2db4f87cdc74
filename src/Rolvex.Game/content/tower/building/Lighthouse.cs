/*
 * Draws the ornament of a seaside tower for TowerStyle, which asks for two alternating floors and
 * a crown. The even floor has three portholes on a wall, the odd one a lifebuoy between two fish.
 * The crown is a tapering shaft with a lantern on top; both are drawn from the same pen, but the
 * lantern's heights are fixed numbers that have to match the shaft's.
 */
namespace Rolvex.Content;

/// <summary>The second episode: stripes, portholes, lifebuoys and a lantern.</summary>
sealed class Lighthouse : TowerStyle
{
    static readonly Swatch Sea = Swatch.Rgb(0x1C8FC4);
    static readonly Swatch Foam = Swatch.Rgb(0xA8F5E6);

    /// <summary>
    /// The pen is at the foot of the floor, so the lower half of the band lies on the floor
    /// beneath.
    /// </summary>
    protected override void DrawBand(MeshBuilder pen, bool odd) => Ornaments.Band(pen.Paint(Foam), 1, 0.05f);

    protected override void DrawWall(MeshBuilder wall, bool odd)
    {
        if (odd)
        {
            Lifebuoy(wall.Facing());
            Fish(wall.At(-1.8f, 0.3f, 0));
            Fish(wall.At(1.8f, -0.3f, 0));
            return;
        }
        foreach (float x in (float[])[-1.8f, 0, 1.8f])
            Porthole(wall.At(x, 0, 0));
    }

    protected override void DrawCrown(MeshBuilder pen)
    {
        pen = pen.At(0, 0, 0.3f);
        StripedShaft(pen);
        Lantern(pen);
    }

    static void Lifebuoy(MeshBuilder pen)
    {
        Vector2[] tube = Outline.Arc(new(0.6f, 0), 0.19f, 90, -270, 6);
        // Two passes share one ring, split along its diagonals into quarters: where X outweighs Z
        // it is red, otherwise white. A tie counts as white, so no point is drawn in both colours.
        foreach (bool red in (bool[])[true, false])
            pen.Paint(red ? Swatch.Red : Swatch.White)
                .Lathe(tube, 16, point => Math.Abs(point.X) > Math.Abs(point.Z) == red);
    }

    static void Fish(MeshBuilder wall)
    {
        // Body and tail overlap at the same lift, which doesn't show because they share a colour;
        // the eye needs more lift.
        wall.Paint(Sea).Scaled(1.5f, 1, 1).Patch(Outline.Circle(0.28f, 10));
        wall.Paint(Sea).Patch([new(-0.3f, 0), new(-0.7f, 0.26f), new(-0.7f, -0.26f)]);
        wall.Paint(Swatch.White).At(0.2f, 0.06f, 0).Patch(Outline.Circle(0.06f, 6), 0.06f);
    }

    static void Porthole(MeshBuilder porthole)
    {
        porthole.Paint(Swatch.Cream).Facing().Torus(0.52f, 0.12f, 14, 5);
        porthole.Paint(Sea).Patch(Outline.Circle(0.5f, 14));
        porthole.Paint(Foam).At(-0.16f, 0.18f, 0).Patch(Outline.Circle(0.11f, 8), 0.06f);
    }

    static void StripedShaft(MeshBuilder pen)
    {
        const int stripes = 3;
        const float footRadius = 2.2f;
        const float taper = 0.25f;
        const float height = 0.8f;
        // Stripe i starts where the one below ended: the radius goes from 2.2 at height 0 to 1.45
        // at 2.4. Another stripe count or height means moving the lantern too.
        for (int i = 0; i < stripes; i++)
            pen.Paint(i % 2 == 0 ? Swatch.Red : Swatch.White)
                .Lathe(
                    [new(footRadius - taper * (i + 1), height * (i + 1)), new(footRadius - taper * i, height * i)],
                    20
                );
    }

    static void Lantern(MeshBuilder pen)
    {
        const float lampLevel = 3.2f;
        const float lampHeight = 1.4f;
        pen.Paint(Swatch.White).At(0, 2.45f, 0).Cylinder(2, 0.22f, 20, 0.08f);
        pen.Paint(Swatch.Rgb(0xFFF27A)).At(0, lampLevel, 0).Cylinder(1.1f, lampHeight, 16);
        // Turning before moving carries the bars round the axis; the other way round, all eight
        // would stand in one place.
        for (int i = 0; i < 8; i++)
            pen.Paint(Swatch.White).Turned(0, 45 * i + 22.5f, 0).At(0, lampLevel, 1.12f).Cylinder(0.07f, lampHeight, 5);
        // The last two points close the underside. Squashed to 0.7, the dome is 1.015 high and
        // ends at 4.865, inside the gold ball.
        pen.Paint(Swatch.Red)
            .At(0, 3.85f, 0)
            .Scaled(1, 0.7f, 1)
            .Lathe([.. Outline.Arc(Vector2.Zero, 1.45f, 90, 0, 5), new(1.45f, 0), Vector2.Zero], 20);
        pen.Paint(Swatch.Gold).At(0, 5, 0).Sphere(0.24f, 10);
    }
}
