/*
 * Builds a lane that leads to a spring pad, a hoop in the air and a three-lane landing that starts
 * where the lane ends. The pad is a part that slides along Aim, following the Kick keyframes. The
 * machine gets that animation together with two anchors, spring and ballPos, and the relay volume
 * sits just above the pad. The hoop is only drawn and does not steer marbles.
 */
namespace Rolvex.Content;

/// <summary>A pad on a spring, which fires every marble through a hoop and into three lanes.</summary>
[Blocks]
public static class Springboard
{
    const float Stroke = 0.75f;
    const float Period = 0.45f;

    static readonly Vector3 Pad = new(0, -0.39f, 2.7f);
    /// <summary>
    /// Points 60 degrees above the track, about (0, 0.87, 0.5). The pad's stroke, the coil and
    /// ballPos share it, so they stay in line when it changes.
    /// </summary>
    static readonly Vector3 Aim = Quaternion.Euler(-60, 0, 0) * Vector3.UnitZ;

    /// <summary>Where a marble is at the top of its flight.</summary>
    static readonly Vector3 Hoop = new(0, 1.75f, 5.1f);
    /// <summary>
    /// The pad shoots out by 0.75 in 0.07 s, falls back to 0.375, rebounds to about 0.56 and is at
    /// rest again after 0.45 s.
    /// </summary>
    static readonly Keyframe[] Kick =
    [
        (0, 0),
        (0.07f, Stroke, Ease.Out),
        (0.17f, 0.5f * Stroke),
        (0.26f, 0.75f * Stroke),
        (Period, 0),
    ];

    public static readonly BlockDesign Design = Build();

    static BlockDesign Build()
    {
        var design = Housing.Block("SPRING");
        design.MinSpeed = BlockMinSpeed.MIN_SPEED_FLAT_PIPE;
        var lane = Housing.Enter(1).Straight(3.5f, 0.5f);
        design.Lay(Housing.Channel(lane), design.AddPart("menu_straight_start").Visible);
        var landing = Course.From(lane.End).ToLanes(3).Straight(6.5f, 1.5f, steps: 8);
        design.Lay(Housing.Channel(landing, guardHeight: 3.5f), design.AddPart("menu_straight").Visible);
        design.Visible.Paint(Swatch.Yellow).At(Pad).At(0, -0.6f, -0.25f).RoundedBox(new(1.4f, 1, 1.4f), 0.18f);
        DrawHoop(design.Visible.At(Hoop));

        var plunger = design.AddPart("Plunger", Pad);
        DrawPlunger(plunger.Visible);
        // The clip is a loop, so the event at its end turns the animator off; without it one kick
        // would repeat for ever.
        var kicking = Workings
            .Loop(Period)
            .Slide(plunger, time => Aim * Workings.Cycle(Kick, time))
            .Event<Animator>(Period, animator => animator.Enabled = false);
        return design.Moving(block =>
        {
            // ballPos is measured from the blast point and not from the pad, so the line from
            // blast to ballPos runs exactly along Aim.
            var blast = Pad - Vector3.UnitY * ShufflerSpring.BlastDepth;
            block.Object.Add(
                new ShufflerSpring
                {
                    anim = block.Animate(kicking),
                    spring = block.Object.AddChild("spring", Pad),
                    ballPos = block.Object.AddChild("ballPos", blast + Aim * 0.45f),
                }
            );
            block.Relay(Pad + new Vector3(0, 0.2f, 0.25f), new(1, 0.6f, 0.2f));
        });
    }

    static void DrawPlunger(MeshBuilder pen)
    {
        const int coils = 5;
        pen.Paint(Swatch.Red).Cylinder(0.34f, 0.12f, 16, bevel: 0.04f);
        pen.Paint(Swatch.White).At(0, 0.07f, 0).Floor(Outline.Circle(0.22f), Outline.Circle(0.12f));
        pen.Paint(Swatch.Silver).Wire(SweepFrame.Sample(10 * coils, Coil), 0.04f, 5);

        // Five turns wind backwards along Aim from 0.08 to 0.93 behind the pad. The coil moves
        // with the pad without stretching, and at the full stroke of 0.75 its end is still 0.18
        // behind the pad's rest position.
        static Vector3 Coil(float t) =>
            Quaternion.Euler(0, 360 * coils * t, 0) * Vector3.UnitX * 0.22f - Aim * (0.08f + (Stroke + 0.1f) * t);
    }

    static void DrawHoop(MeshBuilder pen)
    {
        const float radius = 0.8f;
        // An even count keeps red and white alternating across the seam where the last arc meets
        // the first.
        const int stripes = 12;
        for (int i = 0; i < stripes; i++)
        {
            var arc = Outline.Arc(default, radius, 360f * i / stripes, 360f * (i + 1) / stripes, 2);
            pen.Paint(i % 2 == 0 ? Swatch.Red : Swatch.White)
                .Wire([.. arc.Select(point => new Vector3(point, 0))], 0.1f, 6);
        }
        foreach (int side in (int[])[-1, 1])
            pen.Paint(Swatch.Gold).Wire([new(side * radius, 0, 0), new(side * 0.72f, -2.4f, 0)], 0.06f, 6);
    }
}
