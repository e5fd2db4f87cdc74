/*
 * Builds the marble selector block, plain or with a second, golden exit. Design lays two separate
 * pieces of lane with the turntable between them, and adds the golden rail, turntable and dome as
 * parts that can move. Equip then joins three things on a made block: a Shuffler15 that runs the
 * choice, a wheel of marbles that refers back to it, and an entry volume that points to it. The
 * lid's Animator tells Shuffler15 through events when the dome has opened or closed. Slots and
 * ANGLE_IN_BETWEEN come from the wheel's class.
 */
using static Rolvex.KeScrollerMarblesSelection;

namespace Rolvex.Content;

/// <summary>
/// A domed turntable of marbles behind a gatehouse, on one lane. Lay it heading down the track, unturned.
/// </summary>
[Blocks]
public static class MarbleSelector
{
    const float WheelRadius = 1.25f;
    const float DomeRadius = WheelRadius + 0.45f;
    const float MarbleSize = 0.5f;
    const float LidSeconds = 0.35f;
    const float LidAngle = -70;

    static readonly Vector3 Exit = new(0, -2, 8);

    // So that the front marble of the wheel is just where the real one appears.
    static readonly Vector3 Hub =
        Exit + new Vector3(0, Shuffler15.ReleaseHeight, -Shuffler15.ReleaseSetBack - WheelRadius);
    /// <summary>
    /// The marbles' radius is 0.25, so this leaves them 0.03 clear of the table.
    /// </summary>
    static readonly Vector3 Table = Hub - Vector3.UnitY * (MarbleSize / 2 + 0.03f);
    /// <summary>
    /// The back edge of the dome, so that it tips open like a lid.
    /// </summary>
    static readonly Vector3 Hinge = Table - Vector3.UnitZ * DomeRadius;

    public static readonly BlockDesign Plain = Design("SHUFFLER_15", golden: false);

    /// <summary>Its second exit is the golden rail, four units to the left.</summary>
    public static readonly BlockDesign WithGoldenExit = Design("SHUFFLER_15_PLUS", golden: true);

    static BlockDesign Design(string name, bool golden)
    {
        var block = new BlockDesign(name).Moving(made => Equip(made, golden));
        var pipe = block.Visible.Paint(Swatch.Purple);
        block.Lay(new Trough(Housing.Enter(1).Straight(1.5f, 0.25f)), pipe);
        // Runs from z 6.4 to the exit at z 8. The first piece ends at z 1.5, and no track joins
        // the two: a marble does not roll across by itself.
        block.Lay(
            new Trough(Course.From(Housing.MouthAt(Exit + new Vector3(0, 0.4f, -1.6f), 1)).Straight(1.6f, 0.4f)),
            pipe
        );

        // Made for the plain block too, where it stays empty, because Equip looks the part up in
        // both.
        var rail = block.AddPart("GoldenRail");
        if (golden)
            block.Exits.Add(LayGoldenRail(rail));
        LevelStations.DrawHouse(block.Visible.At(0, -0.25f, 1.6f), Swatch.Purple);
        pipe.Wire([new(0, -0.5f, 1.8f), new(0, -1.5f, 2.2f), new(0, -1.9f, 3), Table - Vector3.UnitY * 0.7f], 0.3f, 10);
        block.Visible.Paint(Swatch.Purple).At(Table).At(0, -0.2f, 0).Cylinder(DomeRadius + 0.1f, 0.24f, 32, 0.1f);
        block.Visible.Paint(Swatch.White).At(Table).Lathe([new(0.9f, -0.3f), new(0.4f, -1), new(0, -1.1f)]);
        DrawTurntable(block.AddPart("Axis", Table).Visible);
        DrawDome(block.AddPart("Dome", Hinge).Visible.At(Table - Hinge));
        return block;
    }

    /// <summary>
    /// Heads left from under the wheel and then turns down the track. The exit's place comes from
    /// the sum -0.8 - 2.2 - 1 = -4 in x, so a change to the start, the straight or the turn's
    /// radius moves it off its four units.
    /// </summary>
    static Mouth LayGoldenRail(BlockPart rail)
    {
        var start = new Mouth(Hub + new Vector3(-0.8f, -0.5f, 0), 90, 1);
        var trough = new Trough(
            Course.From(start).Straight(2.2f, 0.5f).Turn(Side.Right, 90, 1, 0.25f).Straight(1.5f, 0.25f)
        );
        WireRail.Draw(rail.Visible.Paint(Swatch.Gold), trough);
        trough.Collide(rail.Collision);
        return trough.Course.End;
    }

    static void DrawTurntable(MeshBuilder pen)
    {
        pen.Paint(Swatch.Cream).At(0, -0.05f, 0).Cylinder(DomeRadius - 0.12f, 0.1f, 32, 0.04f);
        pen.Paint(Swatch.Pink).At(0, 0.05f, 0).AlongZ().Extrude(Outline.Gear(Slots, 0.85f, 0.68f), 0.14f, 0.03f);
        pen.Paint(Swatch.Gold).At(0, 0.1f, 0).Sphere(0.32f);
        // One gold ring for each marble of the wheel, at the same radius. The part's pivot is the
        // middle of the table, so the rings circle as it turns.
        for (int slot = 0; slot < Slots; slot++)
            pen.Paint(Swatch.Gold)
                .Turned(0, slot * ANGLE_IN_BETWEEN, 0)
                .At(0, 0.02f, WheelRadius)
                .Torus(0.17f, 0.04f, 12, 5);
    }

    static void DrawDome(MeshBuilder pen)
    {
        const int bands = 4;
        var dome = pen.Scaled(1, 0.7f, 1);
        // Four bands of 22.5 degrees from the top down to the rim, each starting at the angle
        // where the last one ended.
        for (int band = 0; band < bands; band++)
        {
            Vector2[] arc = Outline.Arc(
                Vector2.Zero,
                DomeRadius,
                90 - 90f * band / bands,
                90 - 90f * (band + 1) / bands,
                2
            );
            dome.Paint(band % 2 == 0 ? Swatch.White : Swatch.Pink).Lathe(arc, 28);
        }
        // The lining's arc runs from the rim up, against the bands' direction, so that it faces
        // inwards and shows when the dome is open.
        dome.Paint(Swatch.Lilac).Lathe(Outline.Arc(Vector2.Zero, DomeRadius - 0.05f, 0, 90, 5), 28);
        // Uses the unsquashed pen to keep the knob round, so the dome's 0.7 has to be repeated in
        // its height.
        pen.Paint(Swatch.Gold).Torus(DomeRadius, 0.08f, 28, 6).At(0, 0.7f * DomeRadius + 0.1f, 0).Sphere(0.2f, 10);
    }

    static void Equip(Block block, bool golden)
    {
        Shuffler15 selector = block.Object.Add(
            new Shuffler15
            {
                anim = block.Object.Add(Lid()),
                leftSideAvailable = golden,
                leftRail = block.Part("GoldenRail"),
                leftSideExit = Hub - Vector3.UnitX * (WheelRadius + Shuffler15.ReleaseSetBack),
                cam_position_from_ball = new(0, 0.34f, -0.74f),
            }
        );
        // Selector and wheel need each other, so the selector is made first and given its wheel
        // here.
        selector.scroller = AddWheel(block, selector);
        // Spans z 1.4 to 4.4 and y -1 to 8: it takes in the end of the first lane at 1.5 and any
        // marble that jumps the house.
        block.Volume("Entry", new(0, 3.5f, 2.9f), new(3, 9, 3)).Add(new Shuffler15_BallIN { ballSelector = selector });
    }

    static KeScrollerMarblesSelection AddWheel(Block block, Shuffler15 selector)
    {
        SceneObject wheel = block.Object.AddChild("Wheel", Hub);
        for (int slot = 0; slot < Slots; slot++)
        {
            SceneObject marble = Marbles.Icon(wheel.AddChild("Slot").Transform, MarbleSize).Object;
            // The marble sits off its slot's pivot, so turning the slot carries it round the hub.
            // The slots get no turn of their own here.
            marble.Transform.LocalPosition = -Vector3.UnitZ * WheelRadius;
            marble.Layer = Layers.Named("Ball");
            marble.Add(new SphereCollider { Radius = 0.6f, IsTrigger = true });
            marble.Add<UIBall>();
        }
        return wheel.Add(
            new KeScrollerMarblesSelection
            {
                Enabled = false,
                baseAxis = block.Part("Axis"),
                shuffler = selector,
            }
        );
    }

    /// <summary>
    /// The dome rests in "shut". "close" can follow "open" alone, so a parameter that is false from
    /// the start does not play it. The camera event at time 0 lets the view move while the lid is
    /// still rising.
    /// </summary>
    static Animator Lid() =>
        new()
        {
            States =
            [
                new AnimationClip("shut", 1),
                Swing("open", 0, LidAngle, Ease.Overshoot, Shuffler15.OpenedEvent)
                    .Event<Shuffler15>(0, selector => selector.FrameWheel(atOnce: false)),
                Swing("close", LidAngle, 0, Ease.In, Shuffler15.ClosedEvent),
            ],
            Transitions =
            [
                new(Shuffler15.OpenParameter, true, "open"),
                new(Shuffler15.OpenParameter, false, "close", From: "open"),
            ],
        };

    /// <summary>
    /// Both ways share LidSeconds and the end event comes on the last key, so Shuffler15 hears of
    /// it when the dome has reached its angle.
    /// </summary>
    static AnimationClip Swing(string name, float from, float to, Ease ease, int endEvent) =>
        new AnimationClip(name, LidSeconds)
            .Turn("Dome", (0, Vector3.UnitX * from), (LidSeconds, Vector3.UnitX * to, ease))
            .Event<Shuffler15>(LidSeconds, selector => selector.animationComplete(endEvent));
}
