/*
 * Builds a gantry over a slope, with a trolley, cable, wrist and fingers as separate parts, and
 * one looping clip that moves them. No part is hung from another: each is driven by itself, and
 * they hold together because Sideways and Hand give them the same motion. Equip adds the machine
 * with its animator, which starts switched off, and relays the first touch of a marble to it. Only
 * the wrist has a collision shape among the moving parts.
 */
namespace Rolvex.Content;

/// <summary>An arcade claw that snatches at either side of the track in turn.</summary>
[Blocks]
public static class Claw
{
    const float Ahead = 4.5f;
    const float BeamHeight = 3;
    /// <summary>
    /// The height of the wrist when the claw is down. The skirt of its collision shape is as long,
    /// so it then just reaches the floor.
    /// </summary>
    const float WristHeight = 1.05f;
    const float Raised = 0.9f;
    const float Travel = 0.6f;
    const float Snatch = 1.1f;
    const int Fingers = 4;

    /// <summary>
    /// Lift and Spread last one snatch and Across lasts two, so the claw works once on each side.
    /// At 1.4 seconds the first two are read at 0.3, with the claw down and closing, while Across
    /// holds it at the right. Each ends on the value it starts with, or the loop would jump.
    /// </summary>
    static readonly Keyframe[] Lift = [(0, Raised), (0.2f, 0), (0.75f, 0), (0.95f, Raised), (Snatch, Raised)];
    static readonly Keyframe[] Spread = [(0, 30), (0.2f, 30), (0.35f, 0, Ease.In), (0.9f, 0), (Snatch, 30)];
    static readonly Keyframe[] Across =
    [
        (0, -Travel),
        (0.7f, -Travel),
        (Snatch, Travel),
        (Snatch + 0.7f, Travel),
        (2 * Snatch, -Travel),
    ];

    public static readonly BlockDesign Design = Build();

    static BlockDesign Build()
    {
        var slope = new Slope("CLAW", bulge: 0.4f);
        var frame = slope.DrawAs("base");
        Housing.Portal(Slope.On(frame, 0, Ahead), slope.Outside(Ahead), BeamHeight, Swatch.Pink);
        foreach (int side in (int[])[-1, 1])
            Slope.Mark(frame, Swatch.White, side * Travel, Ahead).Floor(Outline.Circle(0.55f), Outline.Circle(0.43f));

        var trolley = slope.Obstacle("Trolley", 0, Ahead, BeamHeight);
        trolley.Visible.Paint(Swatch.Yellow).RoundedBox(new(0.8f, 0.4f, 0.5f), 0.12f);
        var cable = slope.Obstacle("Cable", 0, Ahead, BeamHeight);
        // Hangs from its pivot and is 1 long, so its vertical scale is its length: 1.05 with the
        // claw raised and 1.95 with it down.
        cable.Visible.Paint(Swatch.Ink).At(0, -0.5f, 0).Cylinder(0.045f, 1, 6);
        var wrist = slope.Obstacle("Wrist", 0, Ahead, WristHeight);
        wrist.Visible.Paint(Swatch.Cyan).At(0, 0.15f, 0).Capsule(0.28f, 0.7f, 12);

        // Open below, so that it never presses a marble into the floor.
        wrist.Collision.Lathe([new(0, 0.3f), new(0.55f, -0.4f), new(0.55f, -WristHeight)], 12);
        BlockPart[] fingers = [.. Enumerable.Range(0, Fingers).Select(i => Finger(slope, i))];

        var snatching = Snatching(trolley, cable, wrist, fingers);
        return slope.Block.Moving(block =>
        {
            block.Object.Add(new ShufflerClaw { anim = block.Animate(snatching) });
            block.RelayFirstTouch();
            block.Bounce(0.5f, wrist);
            block.Knock(SoundManagerX.METAL_HIT, wrist);
        });
    }

    static AnimationClip Snatching(BlockPart trolley, BlockPart cable, BlockPart wrist, BlockPart[] fingers)
    {
        var clip = Workings
            .Loop(2 * Snatch)
            .Slide(trolley, Sideways)
            .Slide(cable, Sideways)
            .Slide(wrist, Hand)
            .Drive(
                cable.Name,
                (paidOut, time) => paidOut.LocalScale = new(1, BeamHeight - WristHeight - Hand(time).Y, 1)
            );
        // Fingers take their offset along the wrist's axes, because Slide would use their own,
        // which are turned, and send them apart. Drive adds to the clip itself, so its result can
        // be dropped here.
        foreach (var finger in fingers)
            clip.Drive(finger.Name, (moved, time) => moved.LocalPosition = wrist.Pivot + wrist.Lean * Hand(time))
                .Swing(finger, time => Vector3.UnitZ * Workings.Cycle(Spread, time));
        return clip;

        static Vector3 Sideways(float time) => Vector3.UnitX * Workings.Cycle(Across, time);
        static Vector3 Hand(float time) => Sideways(time).WithY(Workings.Cycle(Lift, time));
    }

    static BlockPart Finger(Slope slope, int index)
    {
        var finger = slope.Obstacle($"Finger{index}", 0, Ahead, WristHeight);
        // Turns the four fingers to 45, 135, 225 and 315 degrees. Their bones run out along their
        // own X, so one swing about Z opens them all outwards.
        finger.Lean *= Quaternion.Euler(0, 45 + 360f * index / Fingers, 0);
        Vector3[] bones =
        [
            new(0.1f, 0, 0),
            new(0.42f, -0.18f, 0),
            new(0.56f, -0.5f, 0),
            new(0.48f, -0.8f, 0),
            new(0.22f, -1, 0),
        ];
        finger.Visible.Paint(Swatch.White).Wire(bones, 0.09f, 6);
        finger.Visible.Paint(Swatch.Gold).At(bones[2]).Sphere(0.12f, 8);
        finger.Visible.Paint(Swatch.Cyan).At(bones[^1]).Sphere(0.1f, 8);
        return finger;
    }
}
