namespace Rolvex.Content;

/// <summary>The plain pieces of the tower's track.</summary>
[Blocks]
public static class TowerPipes
{
    /// <summary>How far the mouse run falls.</summary>
    public const float MouseRunFall = 3;

    const float DropReach = 0.95f;
    const float DropRadius = 0.7f;
    const float LedgeLength = 0.4f;

    // The first segment is put at (-6, 0, 4), and marbles are placed in the world's own frame.
    static readonly Vector3 StartOrigin = new(-6, 0, 4);
    static readonly Vector3 Landing = new(-TowerPlan.TrackReach, -2, 2.4f);

    /// <summary>Two units long, by fall in quarters.</summary>
    public static readonly BlockFamily<int> Straights = new(
        "tower straight (quarters of fall)",
        [1, 2, 3],
        quarters => new BlockDesign($"MENU_STRAIGHT_{quarters}").Lay(Course.Of(1).Ramp(2, quarters / 4f))
    );

    /// <summary>Round the corner to the next face. The menu camera knows it by its name.</summary>
    public static readonly BlockDesign Elbow = new BlockDesign("MENU_ELBOW").Lay(
        Course.Of(1).Turn(Side.Left, 90, 1, 0.25f)
    );

    /// <summary>Down a closed pipe and back the other way, by fall in quarters.</summary>
    public static readonly BlockFamily<int> Drops = new("tower drop (quarters of fall)", Enumerable.Range(8, 9), Drop);

    /// <summary>The funnel under the roof, which catches the marble as it comes down from the sky.</summary>
    public static readonly BlockDesign Start = DesignStart();

    /// <summary>A whole face long: in at one mouse door, down inside the building and out at the other.</summary>
    public static readonly BlockDesign MouseRun = DesignMouseRun();

    static BlockDesign Drop(int quarters)
    {
        float fall = quarters / 4f;
        var block = new BlockDesign($"MENU_DROP_{quarters}");
        var top = Course.Of(1).Straight(LedgeLength, 0.05f);
        var foot = new Mouth(new(0, 0.25f - fall, -DropReach), 180, 1);
        block.Guide(Gutter.Along(top) with { Lidded = false });
        block.Guide(Gutter.Along(Course.From(foot).Straight(DropReach, 0.25f)) with { GuardHeight = fall + 0.6f });
        Gutter.Stop(block.Collision.In(foot.Frame), fall + 0.6f);

        var pen = block.Visible.Front().At(0, Gutter.PipeAxis, 0);
        Vector2[] line =
        [
            Vector2.Zero,
            .. Outline.Arc(new(0.1f, -DropRadius), DropRadius, 90, 0, 5),
            .. Outline.Arc(new(0.1f, DropRadius - fall), DropRadius, 0, -90, 5),
            new(0, -fall),
        ];
        pen.Wire([.. line.Select(point => new Vector3(point, 0))], Gutter.PipeRadius - 0.04f, 12, capped: false);
        pen.Paint(Swatch.White)
            .At(0.1f + DropRadius, -fall / 2, 0)
            .Cylinder(Gutter.PipeRadius + 0.02f, 0.22f, 12, 0.05f);
        Gutter.Portal(block.Visible);
        Gutter.Portal(block.Visible.At(0, -fall, 0));
        return block;
    }

    static BlockDesign DesignStart()
    {
        const float length = 2;
        const float sky = 11;
        var block = new BlockDesign("MENU_START")
        {
            Entries = [Mouth.Origin(1)],
            Equip = start => start.Object.Add<PathBuilder>(),
        };
        var top = new Mouth(Landing.WithZ(TowerPlan.FaceLength / 2f) - StartOrigin, 0, 1);
        var course = Course.From(top).Straight(length, 0.25f);
        Gutter.Draw(block.Visible, course);
        block.Guide(Gutter.Along(course) with { Lidded = false });
        Gutter.Stop(block.Collision.In(top.Frame), Gutter.Headroom);
        block.Grid.Add(Landing.WithY(sky));

        var funnel = block.Visible.At(Landing - StartOrigin);
        funnel.Lathe([new(0.25f, 0.7f), new(0.62f, 1.45f), new(0.72f, 1.4f), new(0.36f, 0.7f), new(0.34f, 0.42f)], 16);
        funnel.Paint(Swatch.White).At(0, 1.45f, 0).Torus(0.66f, 0.1f, 16, 6);
        funnel.Paint(Swatch.White).At(0, 0.45f, 0).Torus(0.33f, 0.08f, 12, 6);
        block.Visible.Paint(Swatch.White).In(top.Frame).At(0, 0.15f, 0).RoundedBox(new(1.1f, 0.9f, 0.3f), 0.14f);
        return block;
    }

    static BlockDesign DesignMouseRun()
    {
        const float doorstep = 0.25f;
        const float inside = MouseRunFall - 2 * doorstep;
        var wayIn = Course.Of(1).Turn(Side.Left, 90, 1, doorstep);
        var stairwell = Course
            .From(wayIn.End)
            .Straight(1, inside / 8)
            .Turn(Side.Right, 180, 2, inside * 6 / 8)
            .Straight(1, inside / 8);
        var block = new BlockDesign("MENU_MOUSE_RUN").Lay(wayIn).Guide(Gutter.Along(stairwell));
        return block.Lay(Course.From(stairwell.End).Turn(Side.Left, 90, 1, doorstep));
    }
}
