namespace Rolvex.Content;

/// <summary>
/// The box that swallows marbles and deals them out to three lanes in turn, and the three stubs that bring those
/// lanes side by side.
/// </summary>
/// <remarks>
/// The switch throws marbles out along its own axes, taking -x for straight on. Its display tells the stubs apart by
/// where their origins lie from its own, so each has an odd entry; this holds when the switch is entered along -z.
/// </remarks>
[Blocks]
public static class BoxSwitch
{
    const float Floor = -0.25f;
    const float LidHeight = 0.95f;

    // Marbles are put down at the connector, so it sits where a marble's centre does.
    const float OutletLift = 0.19f;

    // In the order of BoxSwitcher.Colours.
    static readonly Swatch[] DisplayColours =
    [
        Swatch.Orange,
        Swatch.Blue,
        Swatch.Green,
        Swatch.Purple,
        Swatch.Yellow,
        Swatch.Red,
    ];

    public static readonly BlockDesign Box = DesignBox();
    public static readonly BlockDesign RightStub = Stub(
        "RIGHT",
        Course.From(new Mouth(new(-1, Floor, 0), 90, 1)).Turn(Side.Left, 90, 1, 0.25f).Straight(1, 0.25f)
    );
    public static readonly BlockDesign ForwardStub = Stub(
        "FORWARD",
        Course.From(new Mouth(new(1, Floor, -1), 0, 1)).Ramp(1, 0.5f)
    );
    public static readonly BlockDesign LeftStub = Stub(
        "LEFT",
        Course.From(new Mouth(new(1, Floor, 2), -90, 1)).Turn(Side.Right, 90, 1, 0.25f).Straight(1, 0.25f)
    );

    static BlockDesign Stub(string outlet, Course course) => new BlockDesign($"BOX_OUTLET_{outlet}").Pipe(course);

    static BlockDesign DesignBox()
    {
        var block = new BlockDesign("BOX_SWITCH")
        {
            HasMovingParts = true,
            Sound = "",
            Equip = Equip,
        };
        block.Entries = [new Mouth(Vector3.UnitX, 90, 1)];
        block.Exits =
        [
            .. ((float[])[180, 90, 0]).Select(heading =>
                new Mouth(new(0, Floor, 0), heading, 1) { ConnectorLift = OutletLift }.Moved(0, 0, 1)
            ),
        ];
        block.Dots.AddRange(Vector3.UnitX, Vector3.UnitX / 2);

        block.Visible.At(0, 0.15f, 0).RoundedBox(new(2, 1.5f, 2), 0.25f, 3);
        block.Visible.Paint(Swatch.White).At(0, LidHeight - 0.06f, 0).Cylinder(0.88f, 0.12f, 24, bevel: 0.05f);
        foreach (var door in block.Exits.Append(block.Entries[0].Turned(180)))
        {
            var pen = block.Visible.In(door.Frame).At(0, 0.32f, 0.01f).Turned(90, 0, 0);
            pen.Paint(Swatch.Ink).Disc(0.44f);
            pen.Paint(Swatch.White).Torus(0.46f, 0.07f, 16, 6);
        }

        Vector2[] arrow =
        [
            new(-0.8f, 0),
            new(-0.3f, 0.42f),
            new(-0.3f, 0.17f),
            new(0.6f, 0.17f),
            new(0.6f, -0.17f),
            new(-0.3f, -0.17f),
            new(-0.3f, -0.42f),
        ];
        var lid = Vector3.UnitY * LidHeight;
        for (int i = 0; i < DisplayColours.Length; i++)
        {
            // With no turn the arrow points at the left outlet.
            block
                .AddPart($"Arrow{i}", lid)
                .Visible.Paint(DisplayColours[i])
                .Turned(90, -90, 0)
                .Extrude(arrow, 0.16f, 0.03f);
            block.AddPart($"Button{i}", lid).Visible.Paint(DisplayColours[i]).At(0, 0.06f, 0).Sphere(0.2f, 10);
        }
        return block;
    }

    static void Equip(Block block)
    {
        var arrows = block.Object.AddChild("Arrows");
        var display = new BoxSwitcher
        {
            switcher = block.Object.Add(new BlockModBoxSwitch { block = block }),
            arrowsContainer = arrows,
            arrowColours = Lights("Arrow"),
            lidButtonColours = Lights("Button"),
        };
        foreach (var arrow in display.arrowColours)
            arrow.Transform.SetParent(arrows.Transform);
        block.Object.Add(display);
        block.Object.Add(new BoxCollider { Size = new(1.8f, 2.4f, 1.8f), IsTrigger = true });

        SceneObject[] Lights(string name)
        {
            SceneObject[] lights = [.. DisplayColours.Select((_, i) => block.Part($"{name}{i}"))];
            foreach (var light in lights[1..])
                light.Active = false;
            return lights;
        }
    }
}
