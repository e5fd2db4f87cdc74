/*
 * Builds the block design once, when the class is initialised. Build lays the slope, adds four
 * hinged flippers through Flipper and gives each a swing in one shared looping clip. The callback
 * passed to Moving then hands that clip to the block's Shuffler09 and sets the flippers' knock
 * sound.
 */
namespace Rolvex.Content;

/// <summary>Two pairs of flippers that bat marbles back up the slope.</summary>
[Blocks]
public static class Flippers
{
    const float Hinge = 1.42f;
    const float Length = 1.02f;
    /// <summary>
    /// Flick must end here at the angle it starts with, 38, or the loop would jump.
    /// </summary>
    const float Period = 1.3f;

    // Degrees down the slope from straight across.
    static readonly Keyframe[] Flick = [(0, 38), (0.13f, -18, Ease.Linear), (0.25f, -18), (0.5f, 38), (Period, 38)];
    /// <summary>
    /// The hub is centred on the origin, which is the hinge. Straight across, the tip reaches 1.02
    /// + 0.1 = 1.12, leaving 1.42 - 1.12 = 0.3 to the centre line.
    /// </summary>
    static readonly Vector2[] Bat =
    [
        .. Outline.Arc(default, 0.22f, 275, 85, 6),
        .. Outline.Arc(new(Length, 0), 0.1f, 85, -85, 4),
    ];

    /// <summary>
    /// Static initialisers run from top to bottom, and Build reads Bat, so this has to stay below
    /// it.
    /// </summary>
    public static readonly BlockDesign Design = Build();

    static BlockDesign Build()
    {
        var slope = new Slope("09");
        slope.Trough.Draw(slope.Block.Visible.Paint(Swatch.Blue));
        var flicking = Workings.Loop(Period);
        List<BlockPart> flippers = [];
        foreach (float ahead in (float[])[2.8f, 6])
        {
            Slope.Mark(slope.Block.Visible, Swatch.Yellow, 0, ahead - 1.2f).Floor(Outline.Star(5, 0.5f, 0.22f));
            foreach (int side in (int[])[-1, 1])
            {
                // Count is read before the flipper is added, so the phases are 0, 0.3, 0.6 and
                // 0.9. The variable belongs to this pass of the loop, so each swing keeps its own.
                float phase = 0.3f * flippers.Count;
                flippers.Add(Flipper(slope.Obstacle($"Flipper{flippers.Count}", side * Hinge, ahead), side));
                // The side flips the sign of the turn, so both flippers of a pair move up the
                // slope together.
                flicking.Swing(flippers[^1], time => Vector3.UnitY * side * Workings.Cycle(Flick, time, phase));
            }
        }
        return slope.Block.Moving(block =>
        {
            block.Object.Add(new Shuffler09 { animator = block.Animate(flicking) });
            block.Knock(SoundManagerX.SOUND_FLIPPER, flippers);
        });
    }

    static BlockPart Flipper(BlockPart flipper, int side)
    {
        // Points the bat at the centre line: the left flipper, side -1, keeps its x and the right
        // one is mirrored. Mirroring reverses the winding, hence the explicit clockwise ring for
        // the red band.
        Vector2[] outline = [.. Bat.Select(point => point with { X = -side * point.X })];
        flipper.Stand(Swatch.White, outline, 0.5f);
        flipper
            .Visible.Paint(Swatch.Red)
            .At(0, 0.25f, 0)
            .AlongZ()
            .Extrude(Outline.Inset(Outline.Ring(outline, clockwise: true), -0.03f), 0.18f);
        flipper.Visible.Paint(Swatch.Gold).At(0, 0.5f, 0).Sphere(0.13f, 10);
        return flipper;
    }
}
