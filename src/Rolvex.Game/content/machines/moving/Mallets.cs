/*
 * Builds a slope with three mallets hanging from portals, one behind another. Mallet draws the
 * fixed portal into the frame and makes the moving part, whose origin is the pivot up at the beam.
 * Build swings all three in one looping clip, which the Moving callback gives to Shuffler04 along
 * with the bounce and the knock sound.
 */
namespace Rolvex.Content;

/// <summary>Three mallets that swing across the slope.</summary>
[Blocks]
public static class Mallets
{
    const float Height = 2.3f;
    const float HeadRadius = 0.32f;
    const float HeadLength = 1;
    /// <summary>
    /// Degrees. The head's centre hangs 1.96 below the pivot, so a full swing carries it 1.96 * sin
    /// 27 = 0.89 sideways.
    /// </summary>
    const float Swing = 27;
    const float Period = 1.4f;

    public static readonly BlockDesign Design = Build();

    static BlockDesign Build()
    {
        var slope = new Slope("04", bulge: 0.6f);
        var frame = slope.DrawAs("Shuffler04_Base");
        BlockPart[] mallets = [.. Enumerable.Range(0, 3).Select(i => Mallet(slope, frame, i))];
        var swinging = Workings.Loop(Period);
        // The phases are 0, 1/3 and 2/3, so the mallets do not swing in step; the float divisor
        // matters, as whole numbers would give 0 for each.
        foreach (var (i, mallet) in mallets.Index())
            swinging.Swing(mallet, time => Vector3.UnitZ * Swing * Workings.Wave(time, Period, i / 3f));
        return slope.Block.Moving(block =>
        {
            block.Object.Add(new Shuffler04 { animator = block.Animate(swinging) });
            block.Bounce(0.5f, mallets);
            block.Knock(SoundManagerX.METAL_HIT, mallets);
        });
    }

    static BlockPart Mallet(Slope slope, MeshBuilder frame, int index)
    {
        float ahead = 2.1f + 1.9f * index;
        // The beam and the pivot below share Height; change one alone and the mallet no longer
        // hangs from its beam.
        Housing.Portal(Slope.On(frame, 0, ahead), slope.Outside(ahead), Height, Swatch.Paintable);
        var mallet = slope.Obstacle($"Mallet{index}", 0, ahead, Height);
        mallet.Visible.Paint(Swatch.Gold).Sphere(0.17f, 10);
        // Runs from 0.05 above the pivot to 1.71 below it, ending inside the head.
        mallet
            .Visible.Paint(Swatch.Cream)
            .At(0, HeadRadius - Height / 2, 0)
            .Cylinder(0.07f, Height - 2 * HeadRadius + 0.1f, 8);

        // The floor is at -Height here. The head's collision box therefore ends 0.02 above it
        // while the mallet hangs straight.
        var centre = Vector3.UnitY * (HeadRadius - Height + 0.02f);
        var head = mallet.Visible.At(centre).AlongX();
        head.Paint(Swatch.Ink).Cylinder(HeadRadius - 0.03f, HeadLength - 0.2f, 14);
        // The pen is turned, so its y runs along the head, across the track.
        foreach (int end in (int[])[-1, 1])
            head.Paint(Swatch.White)
                .At(0, end * (HeadLength / 2 - 0.1f), 0)
                .Cylinder(HeadRadius + 0.02f, 0.22f, 14, bevel: 0.07f);
        // Only the head can be touched; the shaft has no collision.
        mallet.Collision.At(centre).Box(new(HeadLength, 2 * HeadRadius, 0.55f));
        return mallet;
    }
}
