namespace Rolvex.Content;

/// <summary>Funnels that marbles circle until they are slow enough to drop, and the cups that catch them.</summary>
[Blocks]
public static class Tanks
{
    public const int OutletLanes = 2;

    // Wide enough that a crowd cannot wedge itself across it.
    const float Throat = 0.6f;
    const float SpoutLength = 0.7f;
    const float OutletDepth = 2.2f;
    const float ChuteDrop = 0.25f;
    const int FloorSteps = 6;
    const float CupBack = 1;

    public static readonly BlockFamily<Side> Funnels = new(
        "funnel",
        Enum.GetValues<Side>(),
        side => Funnel($"TANK_FUNNEL_{Pipes.Word(side)}", lanes: 1, radius: 2, centreRight: (int)side, depth: 0.7f)
    );

    /// <summary>Entered on two lanes; its hole lies two units to the left.</summary>
    public static readonly BlockDesign BigFunnel = Funnel(
        "TANK_BIG_FUNNEL",
        lanes: 2,
        radius: 3,
        centreRight: -2,
        depth: 1.3f
    );

    /// <summary>Entered on three lanes, nearly head on; its hole lies one unit to the right.</summary>
    public static readonly BlockDesign WideTank = Funnel(
        "TANK_3LANE",
        lanes: 3,
        radius: 3,
        centreRight: 1,
        depth: 1.3f
    );

    /// <summary>The closed upper end of a lane, entered from above: it turns a fall into a roll.</summary>
    public static readonly BlockFamily<Gauge> Cups = new("cup", Gauge.All, Cup);

    static BlockDesign Funnel(string name, int lanes, int radius, int centreRight, float depth)
    {
        var entry = Mouth.Origin(lanes);
        var chute = new Trough(Course.From(entry).Straight(radius * 0.6f, ChuteDrop)) { ShowsEnds = true };
        var block = new BlockDesign(name)
        {
            MinSpeed = BlockMinSpeed.MIN_SPEED_TANK,
            Surface = Surface.Plateau,
            Sound = "ball_tank",
        };
        block.Pipe(chute);

        var bowl = new Bowl(
            entry.Point(centreRight, -ChuteDrop - Bowl.ChuteClearance, radius),
            FunnelFloor(radius, depth)
        );
        bowl.AddTo(block, chute);
        for (int ring = 2; ring < FloorSteps + 2; ring += 2)
            bowl.DrawRing(block.Visible.Paint(Swatch.White), ring, 0.07f);

        var hole = bowl.Centre - Vector3.UnitY * depth;
        block.Visible.Paint(Swatch.White).At(hole).At(0, -SpoutLength, 0).Torus(Throat + 0.06f, 0.1f, 16, 6);
        block.Triggers.Add(
            new(BoxTriggerType.TANK_HOLE, hole, new Vector3(2 * Throat + 0.4f, 0.6f, 2 * Throat + 0.4f))
        );
        block.Exits = [new Mouth(hole.WithY(MathF.Floor((hole.Y - OutletDepth) * 4) / 4), 0, OutletLanes)];
        return block;
    }

    // Steeper towards the middle, like the well of a coin spinner.
    static Vector2[] FunnelFloor(float radius, float depth)
    {
        const float flare = 0.15f;
        var slope = Enumerable
            .Range(0, FloorSteps + 1)
            .Select(i => (float)i / FloorSteps)
            .Select(t => new Vector2(
                Maths.Lerp(Throat + flare, radius - PipeSection.Fillet, t),
                -depth * (1 - t) * (1 - 0.3f * t)
            ));
        return [new(Throat, -depth - SpoutLength), new(Throat, -depth - 1.5f * flare), .. slope];
    }

    static BlockDesign Cup(Gauge gauge)
    {
        var back = Mouth.Origin(gauge.Lanes).Moved(0, 0.65f, -CupBack);
        var course = Course.From(back).Ramp(3, 1.4f, startSlope: 0.7f);
        var trough = new Trough(course) { HasCollar = false };
        var block = new BlockDesign(gauge.IsRail ? "RAIL_START_END" : $"{gauge.Name("START")}_END");
        if (gauge.IsRail)
            WireRail.Lay(block, trough, steep: false);
        else
            block.Pipe(trough);
        Fittings.BackWall(block, trough);
        block.MinSpeed = BlockMinSpeed.MIN_SPEED_ZERO;
        block.Entries = [Mouth.Origin(gauge.Lanes)];
        return block;
    }
}
