namespace Rolvex.Content;

/// <summary>
/// The plain pieces, in every gauge. Drops are whole quarters, so that a segment can end on a whole unit.
/// </summary>
[Blocks]
public static class Pipes
{
    public const int LongestStraight = 4;
    public const int SpiralRadius = 2;
    public const int QuartersPerSpiral = 4;

    const float SteepSlope = 0.22f;
    const float SpiralDrop = 2;
    const int TaperLength = 3;

    static readonly Side[] Sides = Enum.GetValues<Side>();
    static readonly int[] Widths = [1, 2, 3];

    /// <summary>Straights and ramps, by length and by drop in quarters.</summary>
    public static readonly BlockFamily<(Gauge Gauge, int Length, int Quarters)> Straights = new(
        "straight (gauge, length, quarters of drop)",
        from gauge in Gauge.All
        from length in Enumerable.Range(1, LongestStraight)
        from quarters in Enumerable.Range(1, SteepestQuarters(length))
        select (gauge, length, quarters),
        key => Straight(key.Gauge, key.Length, key.Quarters / 4f)
    );

    /// <summary>Quarter turns.</summary>
    public static readonly BlockFamily<(Gauge Gauge, Side Side, int Radius)> Bends = new(
        "bend (gauge, side, radius)",
        from gauge in Gauge.All
        from side in Sides
        from radius in Widths
        where radius >= TightestRadius(gauge.Lanes)
        select (gauge, side, radius),
        key =>
            key.Gauge.Block(
                key.Gauge.Name($"BEND_{key.Radius}_{Word(key.Side)}"),
                Course.Of(key.Gauge.Lanes).Turn(key.Side, 90, key.Radius, key.Radius / 4f)
            )
    );

    /// <summary>S-bends four units long that end one or two units to a side.</summary>
    public static readonly BlockFamily<(Gauge Gauge, Side Side, int Distance)> Shifts = new(
        "shift (gauge, side, distance)",
        from gauge in Gauge.All
        from side in Sides
        from distance in Widths[..2]
        where gauge.Lanes + distance < 5
        select (gauge, side, distance),
        key =>
            key.Gauge.Block(
                key.Gauge.Name($"SHIFT_{key.Distance}_{Word(key.Side)}"),
                Course
                    .Of(key.Gauge.Lanes)
                    .Shift(LongestStraight, key.Distance * (int)key.Side, 0.25f + key.Distance / 4f)
            )
    );

    /// <summary>One whole turn, ending two units below its start. It is laid as <see cref="SpiralQuarters"/>.</summary>
    public static readonly BlockFamily<(Gauge Gauge, Side Side)> Spirals = new(
        "spiral (gauge, side)",
        from gauge in Gauge.All
        from side in Sides
        where gauge.Lanes < 3
        select (gauge, side),
        key =>
            key.Gauge.Block(
                key.Gauge.Name($"SPIRAL_{Word(key.Side)}"),
                Course.Of(key.Gauge.Lanes).Turn(key.Side, 360, SpiralRadius, SpiralDrop),
                steep: true
            )
    );

    /// <summary>
    /// The quarters of a spiral, the first with a collar and the rest carrying on from it, so that a marble takes a
    /// step, and may change places in the standings, every quarter turn instead of once in twelve units.
    /// </summary>
    public static readonly BlockFamily<(Gauge Gauge, Side Side, bool First)> SpiralQuarters = new(
        "spiral quarter (gauge, side, first)",
        from gauge in Gauge.All
        from side in Sides
        where gauge.Lanes < 3
        from first in (bool[])[true, false]
        select (gauge, side, first),
        key =>
            key.Gauge.Block(
                key.Gauge.Name($"SPIRAL_{Word(key.Side)}_{(key.First ? "FIRST_" : "")}QUARTER"),
                Course
                    .Of(key.Gauge.Lanes)
                    .Turn(key.Side, 360 / QuartersPerSpiral, SpiralRadius, SpiralDrop / QuartersPerSpiral),
                steep: true,
                collar: key.First
            )
    );

    /// <summary>Widenings and narrowings, three units long.</summary>
    public static readonly BlockFamily<(int From, int To)> Tapers = new(
        "taper (from lanes, to lanes)",
        from first in Widths
        from last in Widths
        where first != last
        select (first, last),
        key =>
            new BlockDesign($"TAPER_{key.From}_TO_{key.To}").Pipe(
                Course.Of(key.From).Straight(TaperLength, 0.5f, steps: 6).ToLanes(key.To)
            )
    );

    public static int TightestRadius(int lanes) => lanes == 1 ? 1 : 2;

    /// <summary>The greatest drop, in quarters, that a straight of some length comes in.</summary>
    /// <summary>The fewest straights that make up a length.</summary>
    public static int PiecesOf(int length) => (length + LongestStraight - 1) / LongestStraight;

    public static int SteepestQuarters(int length) => 2 * length - (length < LongestStraight ? 1 : 0);

    public static string Word(Side side) => side.ToString().ToUpperInvariant();

    static BlockDesign Straight(Gauge gauge, int length, float drop)
    {
        bool steep = drop / length > SteepSlope;
        var start = Course.Of(gauge.Lanes);
        var course = steep && length > 1 ? start.Ramp(length, drop) : start.Straight(length, drop);
        var block = gauge.Block(
            gauge.Name($"{(steep ? "RAMP" : "STRAIGHT")}_{length}_DROP_{(int)(drop * 100)}"),
            course,
            steep
        );
        if (steep && length > 1 && !gauge.IsRail)
            DrawChevrons(block, new Trough(course), length);
        return block;
    }

    static void DrawChevrons(BlockDesign block, Trough trough, int length)
    {
        int lanes = trough.Course.Start.Lanes;
        for (int lane = 0; lane < lanes; lane++)
        for (int i = 0; i < length; i++)
            trough.DrawChevron(
                block.Visible.Paint(Swatch.White),
                (i + 0.35f) / length,
                PipeSection.LaneOffset(lane, lanes),
                0.16f / length
            );
    }
}
