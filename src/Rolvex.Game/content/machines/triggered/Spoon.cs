/*
 * Builds a lane that ends over a spoon, and a wider trough below that catches what the spoon
 * throws. The spoon is a part whose origin is the hinge, so the flick is a plain turn about x.
 * Equip ties the clip to the machine: one event reports the top of the swing and a later one
 * resets the machine. The release point is worked out from the same angle as the clip, so both
 * follow SwingDegrees.
 */
namespace Rolvex.Content;

/// <summary>A lane that ends in the bowl of a spoon, which flicks marbles over a gap one by one.</summary>
[Blocks]
public static class Spoon
{
    const float Arm = 1.7f;
    const float SwingDegrees = 55;
    const float SwingSeconds = 0.22f;

    // Back in place before the next marble has settled.
    const float ReturnSeconds = 0.2f;

    static readonly Vector3 Hinge = new(0, -0.3f, 4.45f);
    static readonly Vector3 Seat = Hinge - Vector3.UnitZ * Arm;
    static readonly Keyframe[] Flick =
    [
        (0, 0),
        (SwingSeconds, SwingDegrees, Ease.In),
        (SwingSeconds + ReturnSeconds, 0),
    ];

    public static readonly BlockDesign Design = Build();

    static BlockDesign Build()
    {
        var design = Housing.Block("SPOON");
        var body = design.AddPart("body").Visible;
        var lane = Housing.Enter(1).Straight(3, 0.5f);
        // The guide runs on to 3, past the seat at 2.75, while the drawn trough stops at 2.25 to
        // make room for the bowl. Both fall by a sixth of their length, so they stay in line.
        design.Guide(Housing.Channel(lane));
        (new Trough(Housing.Enter(1).Straight(2.25f, 0.375f)) { ShowsEnds = true }).Draw(body);
        // A wall across the lane's end, facing the oncoming marbles, stops them at the spoon.
        design.Collision.At(lane.End.Position).Flat(Outline.Rectangle(1, 2 * PipeSection.GuardHeight), -Vector3.UnitZ);
        design.Catch(Course.From(Housing.MouthAt(new(0, -1.5f, 3.2f), 2)).Straight(6.8f, 1), body, guardHeight: 3);
        body.Paint(Swatch.White).At(Seat).At(0, -0.34f, 0).Cylinder(0.72f, 0.14f, 18, bevel: 0.06f);
        Housing.Portal(body.At(Hinge).At(0, -1.3f, 0), 1.2f, 1.3f, Swatch.Red);

        var spoon = design.AddPart("Spoon", Hinge);
        DrawSpoon(spoon.Visible);
        return design.Moving(block => Equip(block, spoon));
    }

    static void Equip(Block block, BlockPart spoon)
    {
        var flicking = new AnimationClip("flick", SwingSeconds + ReturnSeconds)
            .Swing(spoon, time => Vector3.UnitX * Keyframe.Sample(Flick, time).X)
            .Event<ShufflerSpoon>(SwingSeconds, machine => machine.animationComplete())
            .Event<ShufflerSpoon>(SwingSeconds + ReturnSeconds, machine => machine.resetAll());

        // Turning the arm by 55 degrees lifts the seat from (0, -0.3, 2.75) to about (0, 1.09,
        // 3.48). The bowl's up direction then points forwards and up, and becomes the release
        // point's facing.
        var swung = Quaternion.Euler(SwingDegrees, 0, 0);
        var release = block.Object.AddChild("finalBallPosition", Hinge + swung * (Seat - Hinge));
        release.Transform.LocalRotation = Quaternion.LookRotation(swung * Vector3.UnitY);
        // The container is a child of the spoon and swings with it; the release point is a child
        // of the block and stays still.
        block.Object.Add(
            new ShufflerSpoon
            {
                anim = block.Animate(flicking),
                ballContainer = block.Part(spoon.Name).AddChild("ballContainer", Seat - Hinge),
                finalBallPosition = release,
            }
        );
        block.Relay(Seat + Vector3.UnitZ * 0.1f, new(1, 1, 0.3f));
    }

    static void DrawSpoon(MeshBuilder pen)
    {
        // The profile runs out along the inside, over the rim and back underneath to the axis,
        // which gives the bowl its thickness.
        Vector2[] bowl =
        [
            new(0, -0.19f),
            new(0.25f, -0.16f),
            new(0.42f, -0.04f),
            new(0.48f, 0.04f),
            new(0.53f, 0),
            new(0.3f, -0.22f),
            new(0, -0.26f),
        ];
        // The handle starts 1.1 from the hinge, inside the bowl's near edge at 1.7 - 0.53 * 1.3 =
        // 1.01, so no gap shows between them.
        Vector2[] handle =
        [
            new(-0.09f, 0.6f - Arm),
            new(0.09f, 0.6f - Arm),
            .. Outline.Arc(new(0, 0.75f), 0.24f, -10, 190, 6),
        ];
        var gold = pen.Paint(Swatch.Gold);
        gold.At(0, 0, -Arm).Scaled(1, 1, 1.3f).Lathe(bowl, 18);
        gold.At(0, 0.06f, 0).AlongZ().Extrude(handle, 0.11f, bevel: 0.04f);
        pen.Paint(Swatch.Red).At(0, 0.12f, 0.75f).Sphere(0.11f, 8);
    }
}
