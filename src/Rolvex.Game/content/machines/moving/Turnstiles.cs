/*
 * Builds a slope with three rotors set alternately left and right of the centre line. Rotor marks
 * the swept circle on the fixed floor and returns the moving part with its three arms. The Moving
 * callback hands the rotors to Shuffler07 as its blades; no clip is made here.
 */
namespace Rolvex.Content;

/// <summary>Three rotors that turn on the floor and carry marbles round with them.</summary>
[Blocks]
public static class Turnstiles
{
    const float Reach = 0.85f;
    const int Arms = 3;

    /// <summary>
    /// One rotor is built for each colour, so the length sets their number. Build reads this, so it
    /// must stay above Design.
    /// </summary>
    static readonly Swatch[] Tips = [Swatch.Red, Swatch.Blue, Swatch.Orange];

    public static readonly BlockDesign Design = Build();

    static BlockDesign Build()
    {
        var slope = new Slope("07", bulge: 0.6f);
        slope.Trough.Draw(slope.Block.Visible);
        BlockPart[] rotors = [.. Tips.Select((_, i) => Rotor(slope, i))];
        return slope.Block.Moving(block =>
        {
            block.Object.Add(new Shuffler07 { blades = block.Parts(rotors) });
            block.Knock(SoundManagerX.PIN_HIT, rotors);
        });
    }

    static BlockPart Rotor(Slope slope, int index)
    {
        // Rotors stand 0.68 off centre and reach 0.85, so each sweeps 0.17 past the centre line.
        // They lie 2.1, 4 and 5.9 ahead.
        var (right, ahead) = (index % 2 == 0 ? -0.68f : 0.68f, 2.1f + 1.9f * index);
        Slope.Mark(slope.Block.Visible, Swatch.Ink, right, ahead).Disc(Reach + 0.08f, 24);
        var rotor = slope.Obstacle($"Blade{index}", right, ahead);
        rotor.Visible.Paint(Swatch.Gold).At(0, 0.25f, 0).Capsule(0.2f, 0.75f, 12);
        for (int arm = 0; arm < Arms; arm++)
        {
            var pen = rotor.Visible.Turned(0, 360f * arm / Arms, 0);
            pen.Paint(Swatch.White).At(Reach / 2, 0.22f, 0).RoundedBox(new(Reach - 0.1f, 0.4f, 0.15f), 0.06f);
            pen.Paint(Tips[index]).At(Reach - 0.11f, 0.24f, 0).Capsule(0.12f, 0.55f, 8);
            // Arms collide from the axle out to Reach; the gold hub and coloured tips are only
            // drawn. Stand sinks the shape 0.08 into the floor, so no marble slips beneath.
            rotor
                .Collision.Turned(0, 360f * arm / Arms, 0)
                .At(Reach / 2, 0, 0)
                .Stand(Outline.RoundedRectangle(Reach, 0.18f, 0.08f, 2), 0.48f);
        }
        return rotor;
    }
}
