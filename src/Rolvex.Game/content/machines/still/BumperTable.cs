/*
 * Builds one design in a static field: a bulging slope with a part for each entry of Layout, which
 * Bumper draws and gives a collision shape. Equip keeps hold of those parts and, when handed a
 * block, adds the machine, then finds the parts in it by name to give them rubber and a knock
 * sound. The names therefore have to differ within the design.
 */
namespace Rolvex.Content;

/// <summary>Rubber bumpers that give back most of the speed they are hit with.</summary>
[Blocks]
public static class BumperTable
{
    const float Radius = 0.4f;

    static readonly (float Right, float Ahead, Swatch Cap)[] Layout =
    [
        (Housing.OffCentre, 2, Swatch.Red),
        (-0.95f, 3.5f, Swatch.Yellow),
        (0.95f, 3.5f, Swatch.Cyan),
        (-Housing.OffCentre, 4.9f, Swatch.Lime),
        (-0.9f, 6.1f, Swatch.Pink),
        (0.9f, 6.1f, Swatch.Orange),
    ];

    /// <summary>
    /// Has to stay below Layout: static fields are set in textual order, and Build reads Layout.
    /// </summary>
    public static readonly BlockDesign Design = Build();

    static BlockDesign Build()
    {
        var slope = new Slope("19", bulge: 0.6f);
        slope.Trough.Draw(slope.Block.Visible.Paint(Swatch.Purple));
        BlockPart[] bumpers =
        [
            .. Layout.Select((at, i) => Bumper(slope.Obstacle($"Bumper{i}", at.Right, at.Ahead), at.Cap)),
        ];
        slope.Block.Equip = block =>
        {
            block.Object.Add(new Shuffler19());
            block.Bounce(0.85f, bumpers);
            block.Knock(SoundManagerX.PIN_HIT, bumpers);
        };
        return slope.Block;
    }

    static BlockPart Bumper(BlockPart bumper, Swatch cap)
    {
        var pen = bumper.Visible;
        pen.Paint(Swatch.Lilac).At(0, Trough.MarkLift, 0).Floor(Outline.Star(10, 0.68f, 0.5f));
        pen.Paint(Swatch.White).At(0, 0.16f, 0).Torus(Radius - 0.12f, 0.13f, 14, 6);
        pen.Paint(cap).At(0, 0.42f, 0).Cylinder(Radius + 0.03f, 0.22f, 16, bevel: 0.09f);
        pen.Paint(Swatch.White).At(0, 0.54f, 0).Floor(Outline.Star(5, 0.28f, 0.13f));
        // The side runs on to 0.1 below the floor, so that no gap is left under it.
        bumper.Collision.Lathe([new(0, 0.6f), new(Radius, 0.5f), new(Radius, -0.1f)], 20);
        return bumper;
    }
}
