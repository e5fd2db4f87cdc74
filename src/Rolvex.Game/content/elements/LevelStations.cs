/*
 * Builds three gatehouse blocks with the same lane, house and roof posts, each with its own
 * ornament on the roof. Design draws the ornament into a separate part named "Top", so that the
 * station's component can move it in play. The Equip methods run on a made block: they put the
 * station component on the block's object and a BallIN component on the "Entry" volume, which
 * holds a reference to the station. DrawHouse also serves MarbleSelector, so a change to it shows
 * there too.
 */
namespace Rolvex.Content;

/// <summary>Gatehouses on one lane, each of which starts a level of its kind when a marble rolls in.</summary>
[Blocks]
public static class LevelStations
{
    const float WheelRadius = 0.42f;
    const float WheelWidth = 0.4f;
    const float CounterTilt = -45;

    /// <summary>
    /// The middle of the lane: 2 of its 4 units along, where it has fallen 0.25 of its 0.5.
    /// </summary>
    static readonly Vector3 House = new(0, -0.25f, 2);
    static readonly Vector3 Roof = House + Vector3.UnitY * 2;

    // The bars that each digit lights, as bits: top, upper right, lower right, bottom, lower left, upper left, middle.
    static readonly int[] LitBars = [0x3F, 0x06, 0x5B, 0x4F, 0x66, 0x6D, 0x7D, 0x07, 0x7F, 0x6F];
    /// <summary>
    /// Where each bar lies, in the order of the bits above. Digit 1 is 0x06, bits 1 and 2, so it
    /// lights (1, 1) and (1, -1), the two on the right.
    /// </summary>
    static readonly Vector2[] Bars = [new(0, 2), new(1, 1), new(1, -1), new(0, -2), new(-1, -1), new(-1, 1), new(0, 0)];
    /// <summary>
    /// Must follow both tables, which are read while the mesh is drawn.
    /// </summary>
    static readonly Mesh DigitWheel = DrawDigitWheel();

    public static readonly BlockDesign Elimination = Design("SHUFFLER_16", Swatch.Red, DrawCounter, EquipElimination);
    public static readonly BlockDesign Massive = Design("SHUFFLER_17", Swatch.Gold, DrawDrum, EquipMassive);
    public static readonly BlockDesign Tutorial = Design("SHUFFLER_18", Swatch.Blue, DrawPencil, EquipTutorial);

    /// <summary>A house with a lane through it; the pen stands on the middle of the floor.</summary>
    public static void DrawHouse(MeshBuilder pen, Swatch colour)
    {
        const float depth = 1.5f;
        pen.Paint(colour).At(0, 0.45f, 0).RoundedBox(new(1.9f, 1.7f, depth), 0.2f);
        pen.Paint(Swatch.White).At(0, 1.35f, 0).RoundedBox(new(2.2f, 0.24f, depth + 0.3f), 0.1f);
        foreach (int yaw in (int[])[0, 180])
        {
            // Stands 0.01 proud of the wall, so that the dark disc does not flicker against it.
            var door = pen.Turned(0, yaw, 0).At(0, 0.3f, depth / 2 + 0.01f).AlongZ();
            door.Paint(Swatch.Ink).Disc(0.58f);
            door.Paint(Swatch.White).Torus(0.62f, 0.08f, 18, 6);
        }
    }

    static BlockDesign Design(string name, Swatch colour, Action<MeshBuilder> drawTop, Action<Block> equip)
    {
        var block = new BlockDesign(name).Moving(equip);
        block.Lay(new Trough(Housing.Enter(1).Straight(4, 0.5f)), block.Visible.Paint(colour));
        DrawHouse(block.Visible.At(House), colour);
        foreach (float x in (float[])[-1, 1])
            block.Visible.Paint(Swatch.White).At(Roof).At(x, -0.25f, 0).Capsule(0.09f, 0.8f, 8);
        drawTop(block.AddPart("Top", Roof).Visible);
        return block;
    }

    static void DrawCounter(MeshBuilder pen) => pen.At(0, 0, -0.1f).RoundedBox(new(2.1f, 1.05f, 0.75f), 0.14f);

    static void DrawDrum(MeshBuilder pen)
    {
        Swatch[] teams = [Swatch.Red, Swatch.Blue, Swatch.Yellow, Swatch.Green];
        pen.Paint(Swatch.White).AlongX().Cylinder(0.3f, 1.9f, 12, 0.08f);
        // Six rows, 60 degrees apart, each shifted by one colour from the row before: red, blue,
        // yellow, green, then blue, yellow, green, red. Neighbouring rows never match in a column,
        // not even where the last meets the first.
        for (int row = 0; row < 6; row++)
        for (int team = 0; team < teams.Length; team++)
            pen.Paint(teams[(team + row) % teams.Length])
                .Turned(60 * row, 0, 0)
                .At(0.42f * (team - 1.5f), 0.36f, 0)
                .Sphere(Ball.Radius, 8);
    }

    static void DrawPencil(MeshBuilder pen)
    {
        // From here the pencil's length is y. The body ends at 0.95, where the wooden cone begins,
        // and the other pieces are set to overlap.
        var pencil = pen.AlongX();
        pencil.Paint(Swatch.Yellow).Cylinder(0.32f, 1.9f, 6);
        pencil.Paint(Swatch.Cream).At(0, 1.25f, 0).Cone(0.3f, 0.6f, 12);
        pencil.Paint(Swatch.Ink).At(0, 1.46f, 0).Cone(0.11f, 0.22f, 12);
        pencil.Paint(Swatch.Silver).At(0, -1, 0).Cylinder(0.34f, 0.2f, 12);
        pencil.Paint(Swatch.Pink).At(0, -1.25f, 0).Cylinder(0.3f, 0.36f, 12, 0.1f);
    }

    // Read from +z, where right is -x.
    static Mesh DrawDigitWheel()
    {
        // The size of one step in Bars. Its x is negative to put the bars on the reader's right.
        var unit = new Vector2(-0.09f, 0.048f);
        var mesh = new MeshBuilder();
        mesh.Paint(Swatch.White).AlongX().Cylinder(WheelRadius, WheelWidth, 20);
        for (int digit = 0; digit < LitBars.Length; digit++)
        {
            // Each digit is set back round the wheel by its own angle, so turning the wheel
            // forward by DegreesPerDigit * digit brings that digit to the front.
            var face = mesh.Paint(Swatch.Ink).Turned(-Shuffler16_Box.DegreesPerDigit * digit, 0, 0);
            foreach (Vector2 bar in Bars.Where((_, i) => (LitBars[digit] >> i & 1) != 0))
                face.At(new Vector3(bar * unit, WheelRadius + 0.01f))
                    .Flat(
                        bar.X == 0 ? Outline.Rectangle(0.22f, 0.035f) : Outline.Rectangle(0.05f, 0.12f),
                        Vector3.UnitZ
                    );
        }
        return mesh.ToMesh("digit wheel");
    }

    static void EquipElimination(Block block)
    {
        SceneObject counter = block.Part("Top");
        counter.Transform.LocalRotation = Quaternion.Euler(CounterTilt, 0, 0);
        var wheels = new SceneObject[Shuffler16_Box.Places];
        for (int place = 0; place < wheels.Length; place++)
        {
            // Place 0 is at x 0.675, the reader's left, and each next one is 0.45 further right.
            // The 1.5 centres four wheels, so another number of places needs another offset.
            wheels[place] = counter.AddChild("Digit", new((1.5f - place) * (WheelWidth + 0.05f), 0, 0.05f));
            wheels[place].AddMesh(DigitWheel, Materials.Props);
        }
        // Requires the mesh that DrawCounter left on the part itself; the wheels are children with
        // meshes of their own.
        var box = counter.Add(new Shuffler16_Box { digits = wheels, colorMesh = counter.Require<MeshFilter>() });
        Entrance(block, Icons.Flag, Theme.Red)
            .Add(new Shuffler16_BallIN { station = block.Object.Add(new Shuffler16 { boxes = [box] }) });
    }

    static void EquipMassive(Block block) =>
        Entrance(block, Icons.Crown, Theme.Purple)
            .Add(new Shuffler17_BallIN { station = block.Object.Add(new Shuffler17 { cylinder = block.Part("Top") }) });

    static void EquipTutorial(Block block) =>
        Entrance(block, Icons.Question, Theme.Blue)
            .Add(new Shuffler18_BallIN { station = block.Object.Add(new Shuffler18 { cylinder = block.Part("Top") }) });

    static SceneObject Entrance(Block block, Sprite icon, Color colour)
    {
        block.Object.AddBadge(icon, colour, Roof + Vector3.UnitY * 1.3f, 1);
        // Reaches from y -0.75 to 7.25 in the middle of the house, so a marble that jumps over the
        // roof is caught as well.
        return block.Volume("Entry", House + Vector3.UnitY * 3.5f, new(2, 8, 0.6f));
    }
}
