/*
 * Builds a slope with three rows of three pistons, each row a single moving part. Row draws the
 * fixed engine into the slope and the pistons into the part it returns. Build then slides the rows
 * up and down in one looping clip, a third of a phase apart, and the Moving callback passes it to
 * ShufflerPistonLarge.
 */
namespace Rolvex.Content;

/// <summary>Three rows of pistons that bar the way in turn, and toss the marbles they come up under.</summary>
[Blocks]
public static class Pistons
{
    const float Radius = 0.46f;
    /// <summary>
    /// Collision cylinders have a radius of 0.48, so neighbours overlap by 0.96 - 0.94 = 0.02 and
    /// leave no gap in a row.
    /// </summary>
    const float Spacing = 0.94f;
    const float Stroke = 0.65f;
    const float Period = 1.7f;

    /// <summary>
    /// Up by 0.14, held until 0.7, down by 0.95, then at rest. It ends at the height it starts
    /// from, so the loop has no jump.
    /// </summary>
    static readonly Keyframe[] Pump = [(0, 0), (0.14f, Stroke), (0.7f, Stroke), (0.95f, 0), (Period, 0)];
    static readonly string[] Rows = ["top", "mid", "bot"];

    /// <summary>
    /// Build reads Rows, so this must stay below it: static initialisers run in order.
    /// </summary>
    public static readonly BlockDesign Design = Build();

    static BlockDesign Build()
    {
        var slope = new Slope("PISTON_LARGE");
        slope.Trough.Draw(slope.Block.Visible.Paint(Swatch.Steel));
        BlockPart[] rows = [.. Rows.Select((name, i) => Row(slope, name, 1.8f + 2.2f * i))];
        var pumping = Workings.Loop(Period);
        foreach (var (i, row) in rows.Index())
            pumping.Slide(row, time => Vector3.UnitY * Workings.Cycle(Pump, time, i / 3f));
        return slope.Block.Moving(block =>
        {
            // The animation is enabled as soon as the component has been added.
            block.Object.Add(new ShufflerPistonLarge { anim = block.Animate(pumping) }).anim.Enabled = true;
            block.Knock(SoundManagerX.METAL_HIT, rows);
        });
    }

    static BlockPart Row(Slope slope, string name, float ahead)
    {
        // Longer than the stroke, so a raised piston still reaches below the floor and nothing can
        // roll under it: its collision then spans -0.21 to 0.64.
        const float body = Stroke + 0.2f;
        var row = slope.Obstacle($"large_piston_3lanes_{name}", 0, ahead);
        // Drawn into the slope, not the row, so it stays put while the pistons move.
        var engine = Slope.On(slope.Block.Visible, 0, ahead);
        engine.Paint(Swatch.Ink).At(0, Trough.MarkLift / 2, 0).Floor(Outline.RoundedRectangle(2.8f, 1.15f, 0.4f));
        engine.Paint(Swatch.Yellow).At(0, -0.6f, 0).RoundedBox(new(3.5f, 1, 1.25f), 0.2f);
        for (int lane = -1; lane <= 1; lane++)
        {
            var piston = row.Visible.At(lane * Spacing, 0, 0);
            piston.At(0, 0.03f - body / 2, 0).Cylinder(Radius, body, 16, bevel: 0.04f);
            piston.Paint(Swatch.White).At(0, 0.045f, 0).Disc(Radius / 2, 12);
            // Out of sight below the floor at rest; at full stroke it shows at 0.45.
            piston.Paint(Swatch.White).At(0, -0.2f, 0).Torus(Radius - 0.02f, 0.05f, 16, 4);

            // Just under the floor when down, so that marbles do not feel it.
            row.Collision.At(lane * Spacing, -0.01f - body / 2, 0).Cylinder(Radius + 0.02f, body, 12);
        }
        return row;
    }
}
