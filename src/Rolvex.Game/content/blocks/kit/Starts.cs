/*
 * Builds start trays: sloping troughs with a grid of waiting places behind a striped bar, for one
 * to six marbles abreast or a crowd of 48. Each design goes through Tray, which lays the pipe,
 * fills the grid and has DrawGate add the bar. Tray also hangs Equip on the design; given the
 * Block, Equip finds the bar by name and adds its StartBar and collider. Grid and gate are placed
 * by Slope, so a trough handed to Tray must fall at that rate.
 */
using static Rolvex.Content.PipeSection;

namespace Rolvex.Content;

/// <summary>The trays on which marbles wait behind a bar. The path of a race is built from here.</summary>
[Blocks]
public static class Starts
{
    public const int Crowd = 48;

    const string Bar = "START_BAR";
    const float MarbleRadius = 0.175f;
    /// <summary>
    /// From centre to centre, which leaves 0.03 between marbles 0.35 across.
    /// </summary>
    const float Pitch = 0.38f;
    const float Slope = 0.25f;
    const float BarRadius = 0.07f;

    /// <summary>From the marbles to a camera that meets them head on.</summary>
    static readonly Vector3 CrowdView = new(0, 12, -13);

    /// <summary>One row abreast, so that nobody starts behind.</summary>
    public static readonly BlockFamily<(int Lanes, int Marbles)> Rows = new(
        "start (lanes, marbles)",
        from marbles in Enumerable.Range(1, 6)
        from lanes in Enumerable.Range(1, 3)
        where lanes >= LanesFor(marbles)
        select (lanes, marbles),
        key =>
            Tray(
                new Gauge(key.Lanes).Name($"START_{key.Marbles}"),
                new Trough(Course.Of(key.Lanes).Straight(2, 2 * Slope)),
                key.Marbles,
                1
            )
    );

    /// <summary>Eight rows of six.</summary>
    public static readonly BlockDesign Paddock = Tray(
        "START_48_3LANES",
        new Trough(Course.Of(3).Straight(4, 4 * Slope)),
        6,
        Crowd / 6
    );

    /// <summary>Four rows of twelve, which pour out through three portholes.</summary>
    public static readonly BlockDesign ThreeHoles = DesignThreeHoles();

    /// <summary>The fewest lanes on which a number of marbles fit abreast.</summary>
    public static int LanesFor(int marbles) =>
        marbles == 1 ? 1
        : marbles <= 4 ? 2
        : 3;

    static BlockDesign Tray(string name, Trough trough, int columns, int rows)
    {
        var block = new BlockDesign(name)
        {
            MinSpeed = BlockMinSpeed.MIN_SPEED_ZERO,
            Sound = "",
            Equip = Equip,
        };
        block.Pipe(trough with { HasCollar = false, HasLaneLines = false });
        Fittings.BackWall(block, trough);

        var entry = trough.Course.Start;
        // The last row stays 0.69 from the entry and each further row pushes the bar on by one
        // Pitch: 0.95 for one row, 3.61 for eight, just inside the Paddock's length of 4.
        float barAt = 0.5f + rows * Pitch + BarRadius;
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
        {
            float ahead = barAt - BarRadius - (row + 0.5f) * Pitch;
            // Columns are centred on the lane, so six reach from -0.95 to 0.95. Touching a slope
            // of 1 in 4 takes a height of 1.031 radii, so 1.04 holds a marble just off the floor.
            block.Grid.Add(
                entry.Point((column - (columns - 1) / 2f) * Pitch, MarbleRadius * 1.04f - ahead * Slope, ahead)
            );
        }
        var gate = entry.Moved(0, -barAt * Slope, barAt);
        // Measured at the entry but used at the bar, so walls may narrow only beyond the bar. In
        // ThreeHoles the bar is 2.09 along 6, or 0.35 of the way, and the walls close in from 0.4.
        float halfWidth = trough.WallAt(Side.Right, 0);
        DrawGate(block, gate, halfWidth);
        if (columns * rows == Crowd)
            block.Equip += start => ShowTheCrowdSetOff(start, gate, halfWidth);
        return block;
    }

    // A start lies at the origin of its track, so its own coordinates are those of the world.
    static void ShowTheCrowdSetOff(Block block, Mouth gate, float halfWidth)
    {
        var volume = block.Volume("crowd view", gate.Point(0, 0, Pitch), new Vector3(2 * halfWidth, 1, BarRadius));
        volume.Add(new SetCameraPosition { position = gate.Point(0, -1, 4) + CrowdView });
        volume.Add(new SetCameraRotation { euler = Quaternion.LookRotation(-CrowdView).ToEuler() });
    }

    static void DrawGate(BlockDesign block, Mouth gate, float halfWidth)
    {
        float reach = halfWidth + Thickness + 0.08f;
        Fittings.Gantry(block.Visible.In(gate.Frame), reach, 1.05f, Swatch.Red);

        var bar = block.AddPart(Bar, gate.Point(0, MarbleRadius + 0.04f, 0));
        // An odd count makes both ends red: a reach of 1 gives 2 * 4 + 1 = 9 stripes.
        int stripes = 2 * (int)(reach / 0.25f) + 1;
        for (int i = 0; i < stripes; i++)
            bar.Visible.Paint(i % 2 == 0 ? Swatch.Red : Swatch.White)
                .At(2 * reach * (i + 0.5f) / stripes - reach, 0, 0)
                .Turned(0, 0, 90)
                .Cylinder(BarRadius, 2 * reach / stripes, 8);
    }

    static BlockDesign DesignThreeHoles()
    {
        const float length = 6;
        const float holeRadius = 0.41f;
        static float Walls(float t) => Maths.Lerp(2.4f, HalfWidth(3), Maths.SmoothStep(0.4f, 1, t));
        var trough = new Trough(Course.Of(3).Straight(length, length * Slope, steps: 10))
        {
            LeftWall = Walls,
            RightWall = Walls,
        };
        var block = Tray("START_3_HOLES", trough, 12, Crowd / 12);

        var portal = trough.Course.At(0.97f);
        float[] centres = [-0.93f, 0, 0.93f];
        block
            .Visible.Paint(Swatch.Yellow)
            .In(portal)
            .At(0, 0.36f, 0)
            .Extrude(
                Outline.RoundedRectangle(3.4f, 1.25f, 0.4f),
                0.2f,
                0.03f,
                [.. centres.Select(x => Outline.Circle(holeRadius, 16, new(x, 0)))]
            );
        // Two posts, at -0.465 and 0.465, stand midway between neighbouring holes. At 0.12 across
        // they cover the 0.11 of panel left between the holes.
        foreach (float x in centres[1..])
            block.Collision.In(portal).At(x - centres[2] / 2, 0.4f, 0).Cylinder(0.06f, 1, 12);
        return block;
    }

    static void Equip(Block block)
    {
        block.Object.Add<PathBuilder>();
        Airship.AddTo(block, new(4.8f, -1.5f, 6));
        var bar = block.Part(Bar);
        bar.Add<StartBar>();
        // Only the size of the mesh is used, not its centre. That fits because DrawGate spreads
        // the stripes evenly to both sides of the part's origin.
        bar.Add(new BoxCollider { Size = bar.Require<MeshFilter>().SharedMesh!.Bounds.Size });
    }
}
