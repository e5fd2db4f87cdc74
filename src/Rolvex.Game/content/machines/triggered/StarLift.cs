namespace Rolvex.Content;

/// <summary>Two wheels of scoops between stars, which lift marbles out of the lane and tip them over the top.</summary>
[Blocks]
public static class StarLift
{
    const int Points = 5;
    const float Tip = 1.05f;
    const float Root = 0.58f;
    const float Width = 1.9f;

    // Nearly square to the hub, so that a scoop comes up level under a marble instead of shoving it back.
    const float ScoopLean = 10;

    public static readonly BlockDesign Design = Build();

    static BlockDesign Build()
    {
        var slope = new Slope("STAR_LIFT", lanes: 2);
        slope.Trough.Draw(slope.Block.Visible.Paint(Swatch.Rgb(0x4A3FC8)));
        BlockPart[] stars = [Star(slope.Obstacle("star0", 0, 2.6f)), Star(slope.Obstacle("star1", 0, 5.8f))];
        return slope.Block.Moving(block =>
        {
            var lift = block.Object.Add(new ShufflerStarLift { stars = block.Parts(stars), Enabled = false });
            block.Object.Add(new ShufflerStarLiftTrigger { lift = lift });
            block.Knock(SoundManagerX.PIN_HIT, stars);
        });
    }

    static BlockPart Star(BlockPart star)
    {
        star.Lean *= Quaternion.Euler(0, 90, 0);
        Vector2[] scoops =
        [
            .. Enumerable
                .Range(0, Points)
                .Select(i => 90 + 360f * i / Points)
                .SelectMany(angle => (Vector2[])[Outline.Polar(Tip, angle), Outline.Polar(Root, angle + ScoopLean)]),
        ];
        star.Visible.Extrude(scoops, Width, bevel: 0.02f);
        star.Collision.Extrude(scoops, Width);
        foreach (int side in (int[])[-1, 1])
        {
            var cheek = star.Visible.At(0, 0, side * (Width / 2 + 0.22f));
            cheek.Paint(Swatch.Gold).Extrude(Outline.Star(Points, Tip + 0.25f, Root + 0.05f), 0.16f, bevel: 0.05f);
            cheek.Paint(Swatch.White).AlongZ().Cylinder(0.26f, 0.3f, 12, bevel: 0.06f);
        }
        return star;
    }
}
