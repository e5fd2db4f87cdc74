/*
 * Shapes a slope by giving it a wall function that samples Walls, in place of the usual even
 * bulge. Everything else is decoration drawn into the one part "base": two heaps of sand, a
 * trickle of grains between them, and a gold frame with a ring around the neck. The positions of
 * these are written out by hand, so a change to Walls has to be followed by a change to them.
 */
namespace Rolvex.Content;

/// <summary>A slope that narrows to a neck, where the field has to fall into line.</summary>
[Blocks]
public static class Hourglass
{
    // Wide enough that a crowd cannot wedge itself across it.
    const float Neck = 0.6f;
    const float Bulb = 1.9f;

    /// <summary>
    /// Pairs a share of the way with the distance from the centre line to each wall. The neck, at
    /// 0.56 of a length of 8, is 4.48 ahead and 1.2 wide, which is why the ring stands at 4.5. Has
    /// to stay above Design, whose Build samples it.
    /// </summary>
    static readonly Keyframe[] Walls = [(0, 1.4f), (0.19f, Bulb), (0.56f, Neck), (0.81f, 1.6f), (1, 1.4f)];

    const float GrainRadius = 0.08f;

    // The sand is inlaid: a golden rim, the sand, and a gleam on it, each a little above the last.
    const float SandRim = 0.09f;
    const float SandLayer = 0.004f;
    const float GleamShare = 0.45f;

    public static readonly BlockDesign Design = Build();

    static BlockDesign Build()
    {
        var slope = new Slope("HOURGLASS", 3, share => Keyframe.Sample(Walls, share).X);
        slope.Block.MinSpeed = BlockMinSpeed.MIN_SPEED_FLAT_RAIL;
        var glass = slope.DrawAs("base");
        Sand(glass, 2, [new(-1.2f, 0), new(1.2f, 0), new(0.05f, 2.2f), new(-0.05f, 2.2f)]);
        Sand(glass, 6, [new(0, 0), new(1.05f, 1.3f), new(-1.05f, 1.3f)]);
        for (int grain = 0; grain < 4; grain++)
        {
            Slope.Mark(glass, Swatch.Gold, 0, 4.5f + 0.4f * grain).Disc(GrainRadius + SandRim / 2, 12);
            Slope.Mark(glass, Swatch.Cream, 0, 4.5f + 0.4f * grain).At(0, SandLayer, 0).Disc(GrainRadius, 12);
        }
        Slope.On(glass.Paint(Swatch.Gold), 0, 4.5f).At(0, 0.3f, 0).AlongZ().Torus(0.85f, 0.12f, 18, 6);
        foreach (int side in (int[])[-1, 1])
            Slope.On(glass.Paint(Swatch.Gold), 1.95f * side, 4.3f).At(0, 0.2f, 0).AlongZ().Capsule(0.11f, 6, 8);
        Slope.On(glass.Paint(Swatch.Gold), 0, 7.1f).At(0, -0.3f, 0).RoundedBox(new(4.3f, 0.3f, 0.5f), 0.12f);
        foreach (int side in (int[])[-1, 1])
            Slope.On(glass.Paint(Swatch.Gold), 1.95f * side, 7.1f).Sphere(0.3f, 10);
        return slope.Block.RunBy<ShufflerBaseColour>();
    }

    static void Sand(MeshBuilder glass, float ahead, Vector2[] outline)
    {
        // The mean of the corners. No corner may lie on it, or Away would normalise a zero vector.
        Vector2 middle = outline.Aggregate(Vector2.Zero, (sum, corner) => sum + corner) / outline.Length;
        Slope.Mark(glass, Swatch.Gold, 0, ahead).Floor([.. outline.Select(corner => Away(corner, SandRim))]);
        Slope.Mark(glass, Swatch.Cream, 0, ahead).At(0, SandLayer, 0).Floor(outline);
        // The gleam is the outline at 0.45 of its size, shifted a fifth of the way to the first
        // corner. For the upper heap the middle is (0, 1.1), so the gleam centres on (-0.24,
        // 0.88).
        Vector2 gleam = middle + (outline[0] - middle) * 0.2f;
        Slope
            .Mark(glass, Swatch.White, 0, ahead)
            .At(0, 2 * SandLayer, 0)
            .Floor([.. outline.Select(corner => gleam + (corner - middle) * GleamShare)]);

        Vector2 Away(Vector2 corner, float by) => corner + Vector2.Normalize(corner - middle) * by;
    }
}
