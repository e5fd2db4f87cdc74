/*
 * Builds a slope that runs through a block of cheese, with one hinged door on the way in and three
 * on the way out. Build draws the fixed scenery and makes each door a part of its own, since only
 * parts can be animated separately. Equip then adds the named trigger volumes and gives each door
 * an animator through Hinge. The machine, ShufflerMouseDoor, receives those animators, and shares
 * its volume names and its Shut flag with this code.
 */
namespace Rolvex.Content;

/// <summary>A cheese with a mouse door at the back and three at the front: love, peace and wealth.</summary>
[Blocks]
public static class MouseHouse
{
    const float Back = 3;
    const float Front = 5.6f;
    const float Roof = 0.3f;
    const float Porch = 1.7f;
    const float DoorWidth = 0.62f;
    const float OpenDegrees = -105;
    const float SwingSeconds = 0.1f;
    const float ExitOpenSeconds = 0.8f;

    static readonly Vector2[] Doorway =
    [
        new(-DoorWidth / 2, 0),
        .. Outline.Arc(new(0, 0.42f), DoorWidth / 2, 180, 0, 8),
        new(DoorWidth / 2, 0),
    ];
    /// <summary>
    /// The order matters: ExitFloor puts index 0 at x = -0.92, 1 at 0 and 2 at 0.92. Equip places
    /// the exit volumes by their index in ShufflerMouseDoor.Exits, so that list has to run in the
    /// same order.
    /// </summary>
    static readonly (string Name, Swatch Colour, Action<MeshBuilder> Emblem)[] Exits =
    [
        ("love", Swatch.Red, DrawHeart),
        ("peace", Swatch.Blue, DrawPeaceSign),
        ("wealth", Swatch.Green, DrawDiamond),
    ];

    /// <summary>
    /// Build reads Doorway and Exits, so both have to be initialised above this field.
    /// </summary>
    public static readonly BlockDesign Design = Build();

    static BlockDesign Build()
    {
        // The floor runs on through the cheese, under the doors that marbles come out of.
        var slope = new Slope(
            "MOUSE_DOOR",
            3,
            share => Maths.Lerp(0.4f, 1.4f, Maths.InverseLerp(Back, Back + 1, share * Slope.Length))
        );
        var design = slope.Block;
        design.MinSpeed = BlockMinSpeed.MIN_SPEED_FLAT_PIPE;
        design.Entries = [design.Entries[0] with { Lanes = 1 }];
        // With a single entry lane, only the dots within 0.1 of the centre line are kept.
        design.Dots.RemoveAll(dot => MathF.Abs(dot.X) > 0.1f);

        var inlet = slope.DrawAs("elbow_in");
        inlet
            .At(Slope.Floor(0, (Porch + Back) / 2 + 0.1f))
            .Turned(14, 0, 0)
            .At(0, 0.3f, 0)
            .AlongZ()
            .Cylinder(0.62f, Back - Porch + 0.1f, 14, bevel: 0.1f);
        DrawCheese(design.Visible);
        // The cheese is drawn without collision, so its top gets a floor here, which drops 0.05
        // from back to front. The rectangle is moved on by half its length, 1.3, to fill the
        // stretch from Back to Front.
        design
            .Collision.Along(new(0, Roof + 0.05f, Back), new(0, Roof, Front))
            .At(0, 0, (Front - Back) / 2)
            .Floor(Outline.Rectangle(2.8f, Front - Back));
        DrawMouse(design.Visible.At(0, Roof, Back + 0.9f));
        design.AddPart("spiral", new(0, Roof, Back + 0.5f)).Visible.Wire(SweepFrame.Sample(24, Tail), 0.06f, 6);

        var inDoor = Door(design, "inDoor", Slope.Floor(0, Porch - 0.1f), Swatch.Brown);
        // The spread runs Exit at once and just once for each door; a lazy query would add the
        // parts again whenever it was enumerated.
        BlockPart[] exitDoors = [.. Exits.Select((_, i) => Exit(design, i))];
        return design.Moving(block => Equip(block, inDoor, exitDoors));
    }

    static void Equip(Block block, BlockPart inDoor, BlockPart[] exitDoors)
    {
        // The three volumes lie along the way in: 0.3 is ahead of the door at 1.6, 2.7 is past the
        // door but short of the cheese, and 3.3 is just inside the cheese.
        Listen(ShufflerMouseDoor.BeforeEntry, 0.3f);
        Listen(ShufflerMouseDoor.AfterEntry, Porch + 1);
        Listen(ShufflerMouseDoor.Capture, Back + 0.3f);
        foreach (var (i, name) in ShufflerMouseDoor.Exits.Index())
            block.Volume(name, ExitFloor(i, Front - 0.25f) + Vector3.UnitY * 0.2f, new(0.3f)).Add<SimpleTriggerBox>();
        block.Object.Add(
            new ShufflerMouseDoor
            {
                inDoor = Hinge(block, inDoor, new AnimationClip("open", SwingSeconds)),
                exitDoors = [.. exitDoors.Select(door => Hinge(block, door, ShutsByItself()))],
            }
        );

        void Listen(string name, float ahead) =>
            block
                .Volume(name, Slope.Floor(0, ahead) + Vector3.UnitY * 0.4f, new(1.6f, 1, 0.1f))
                .Add<SimpleTriggerBox>();

        // The door is fully open after 0.1 s, but the clip lasts 0.8 s, so it stands open for the
        // rest. The event at the end sets Shut, which moves the animator to its closing state. The
        // entry door's clip has no such event.
        static AnimationClip ShutsByItself() =>
            new AnimationClip("open", ExitOpenSeconds).Event<Animator>(
                ExitOpenSeconds,
                door => door.SetBool(ShufflerMouseDoor.Shut, true)
            );
    }

    /// <summary>
    /// Gives a door two states that the Shut flag switches between: opening to -105 degrees in 0.1
    /// s, and closing in twice that time. The animator starts disabled, so the door keeps still
    /// until other code enables it.
    /// </summary>
    static Animator Hinge(Block block, BlockPart door, AnimationClip opening)
    {
        var open = Vector3.UnitY * OpenDegrees;
        var shutting = new AnimationClip("shut", 2 * SwingSeconds).Turn(
            "",
            (0, open),
            (2 * SwingSeconds, Vector3.Zero)
        );
        return block
            .Part(door.Name)
            .Add(
                new Animator
                {
                    States = [opening.Turn("", (0, Vector3.Zero), (SwingSeconds, open)), shutting],
                    Transitions =
                    [
                        new(ShufflerMouseDoor.Shut, true, shutting.Name),
                        new(ShufflerMouseDoor.Shut, false, opening.Name),
                    ],
                    Enabled = false,
                }
            );
    }

    /// <summary>
    /// The lanes are centred for exactly three exits; a fourth would stand at x = 1.84, outside the
    /// cheese's half width of 1.75.
    /// </summary>
    static Vector3 ExitFloor(int exit, float ahead) => Slope.Floor(0.92f * (exit - 1), ahead);

    /// <summary>
    /// The part's origin sits on the left edge of the doorway, so that turning the part swings the
    /// door on its hinge. Whatever is drawn on the door has to be moved back by half its width, as
    /// Exit does with the emblem. The dark shape behind belongs to the block and stays put when the
    /// door opens.
    /// </summary>
    static BlockPart Door(BlockDesign design, string name, Vector3 sill, Swatch colour)
    {
        design.Visible.Paint(Swatch.Ink).At(sill).Extrude(Doorway, 0.04f);
        var door = design.AddPart(name, sill + new Vector3(-DoorWidth / 2, 0, 0.02f));
        door.Visible.Paint(colour).At(DoorWidth / 2, 0, 0).Extrude(Doorway, 0.12f, bevel: 0.02f);
        return door;
    }

    static BlockPart Exit(BlockDesign design, int index)
    {
        var (name, colour, emblem) = Exits[index];
        var sill = ExitFloor(index, Front);
        design
            .AddPart($"{name}_exit", sill)
            .Visible.Wire([.. Doorway.Select(point => new Vector3(point * 1.15f, 0.03f))], 0.07f, 6);
        // The part is placed at height 0, so these heights can be given from Roof directly. Only
        // the last point adds the sill's height, and it ends 0.12 above the doorway's top at 0.42
        // + 0.31 = 0.73.
        Vector3[] pipe =
        [
            new(0, Roof - 0.1f, -1),
            new(0, Roof + 0.15f, -0.7f),
            new(0, Roof + 0.15f, -0.25f),
            new(0, Roof - 0.15f, 0.05f),
            new(0, sill.Y + 0.85f, 0.05f),
        ];
        design.AddPart($"{name}_pipe", sill.WithY(0)).Visible.Wire(pipe, 0.14f, 8);
        var door = Door(design, $"{name}_door", sill, colour);
        emblem(door.Visible.Paint(Swatch.White).At(DoorWidth / 2, 0.38f, 0.07f));
        return door;
    }

    static void DrawCheese(MeshBuilder mesh)
    {
        const float height = 2.2f;
        var middle = new Vector3(0, Roof, (Back + Front) / 2);
        mesh.Paint(Swatch.Yellow).At(middle).At(0, -height / 2, 0).RoundedBox(new(3.5f, height, Front - Back), 0.18f);
        var holes = mesh.Paint(Swatch.Orange).At(middle);
        foreach (
            var hole in (Vector3[])
                [new(-1.25f, -0.7f, 0.28f), new(1.2f, -0.8f, 0.22f), new(1.35f, 0, 0.16f), new(-1.4f, 0.1f, 0.14f)]
        )
        {
            // X and Y place the hole and Z is its radius. Each one is drawn on the top and again
            // on the right side, where x = 1.75 is half the cheese's width. MarkLift keeps the
            // discs from coinciding with the surface.
            holes.At(hole.X, Trough.MarkLift, hole.Y).Disc(hole.Z, 12);
            holes.At(1.75f + Trough.MarkLift, hole.Y - 0.6f, 0.6f * hole.X).Turned(0, 0, -90).Disc(hole.Z, 12);
        }
    }

    static void DrawMouse(MeshBuilder pen)
    {
        var fur = pen.Paint(Swatch.Silver).At(0, 0.35f, 0);
        fur.Scaled(1, 0.9f, 1.15f).Sphere(0.52f, 14);
        fur.Paint(Swatch.Pink).At(0, 0.05f, 0.62f).Sphere(0.12f, 8);
        foreach (int side in (int[])[-1, 1])
        {
            var ear = fur.At(0.48f * side, 0.5f, -0.1f).Turned(60, 0, 0);
            ear.Cylinder(0.33f, 0.1f, 14, bevel: 0.04f);
            ear.Paint(Swatch.Pink).At(0, 0.06f, 0).Disc(0.22f, 12);
            fur.Paint(Swatch.Ink).At(0.19f * side, 0.25f, 0.43f).Sphere(0.075f, 8);
        }
    }

    /// <summary>
    /// A spiral of two and a half turns whose radius grows from 0 to 0.25 while its centre drifts
    /// sideways and up. It starts at (0, 0.1, 0) and ends at (0.65, 0.6, -0.2).
    /// </summary>
    static Vector3 Tail(float t) =>
        new(t * (0.9f + 0.25f * float.CosPi(5 * t)), 0.1f + t * (0.5f + 0.25f * float.SinPi(5 * t)), -0.2f * t);

    /// <summary>
    /// The left lobe ends and the right lobe begins at (0, 0.06), which forms the notch; the
    /// outline closes through the point at the bottom.
    /// </summary>
    static void DrawHeart(MeshBuilder pen) =>
        pen.Extrude(
            [
                new(0, -0.2f),
                .. Outline.Arc(new(-0.1f, 0.06f), 0.1f, 215, 0, 5),
                .. Outline.Arc(new(0.1f, 0.06f), 0.1f, 180, -35, 5),
            ],
            0.03f
        );

    static void DrawPeaceSign(MeshBuilder pen)
    {
        const float radius = 0.19f;
        pen.AlongZ().Torus(radius, 0.025f, 12, 4);
        foreach (float angle in (float[])[90, 225, 270, 315])
            pen.Wire([Vector3.Zero, new(Outline.Polar(radius, angle), 0)], 0.025f, 4);
    }

    static void DrawDiamond(MeshBuilder pen) =>
        pen.Extrude(
            [new(0, -0.2f), new(-0.21f, 0.05f), new(-0.11f, 0.17f), new(0.11f, 0.17f), new(0.21f, 0.05f)],
            0.03f
        );
}
