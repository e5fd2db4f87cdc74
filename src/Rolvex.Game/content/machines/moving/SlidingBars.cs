/*
 * Builds a slope with four bars, each sliding across a slot drawn on the floor. Bar marks the slot
 * in the fixed border and returns the moving part. Slide makes a looping clip for one bar, and the
 * Moving callback gives Shuffler02 one animation per bar, in the bars' order.
 */
namespace Rolvex.Content;

/// <summary>Four arrowhead bars that slide from side to side in slots.</summary>
[Blocks]
public static class SlidingBars
{
    const int Bars = 4;
    /// <summary>
    /// A bar's half-width of 0.8 plus this is 1.5, just within the slot's half-width of 1.6.
    /// </summary>
    const float Travel = 0.7f;
    const float Period = 1.8f;

    /// <summary>
    /// With y ahead, the point at -0.35 faces the oncoming marbles and the sloping edges turn them
    /// aside.
    /// </summary>
    static readonly Vector2[] Arrowhead =
    [
        new(0, -0.35f),
        new(0.8f, 0.05f),
        new(0.8f, 0.3f),
        new(0, 0),
        new(-0.8f, 0.3f),
        new(-0.8f, 0.05f),
    ];

    /// <summary>
    /// Has to follow Arrowhead, which Build needs already filled.
    /// </summary>
    public static readonly BlockDesign Design = Build();

    static BlockDesign Build()
    {
        var slope = new Slope("02", bulge: 0.6f);
        var border = slope.DrawAs("Border");
        BlockPart[] bars = [.. Enumerable.Range(0, Bars).Select(i => Bar(slope, border, i))];
        return slope.Block.Moving(block =>
        {
            // Each bar has a clip of its own, with phases 0, 0.4, 0.8 and 1.2.
            block.Object.Add(
                new Shuffler02 { animators = [.. bars.Select((bar, i) => block.Animate(Slide(bar, phase: 0.4f * i)))] }
            );
            block.Knock(SoundManagerX.PIN_HIT, bars);
        });
    }

    static AnimationClip Slide(BlockPart bar, float phase) =>
        Workings.Loop(Period).Slide(bar, time => Vector3.UnitX * Travel * Workings.Wave(time, Period, phase));

    static BlockPart Bar(Slope slope, MeshBuilder border, int index)
    {
        float ahead = 2 + 1.3f * index;
        Slope.Mark(border, Swatch.Ink, 0, ahead).Floor(Outline.RoundedRectangle(3.2f, 0.12f, 0.05f));
        // The first bar's name has no number; the others end in (1), (2) and (3).
        var bar = slope.Obstacle(index == 0 ? "Shuffler02_Bar_0Holes" : $"Shuffler02_Bar_0Holes ({index})", 0, ahead);
        bar.Stand(Swatch.White, Arrowhead, 0.45f);
        bar.Visible.At(0, 0.47f, -0.15f).Sphere(0.17f, 10);
        // For show only: collision comes from the arrowhead given to Stand.
        foreach (int side in (int[])[-1, 1])
            bar.Visible.Paint(Swatch.Red).At(0.66f * side, 0.2f, 0.13f).Cylinder(0.17f, 0.58f, 10, bevel: 0.06f);
        return bar;
    }
}
