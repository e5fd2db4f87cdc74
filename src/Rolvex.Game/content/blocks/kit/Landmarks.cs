using static Rolvex.Content.PipeSection;

namespace Rolvex.Content;

/// <summary>
/// Stretches that give a segment a face: humps, wiggles, rainbow hoops, boosters, bridges and waterfalls.
/// </summary>
[Blocks]
public static class Landmarks
{
    const float Long = 8;
    const float Short = 4;
    const float Slope = 0.125f;
    const int CurveSteps = 24;
    const float LipLength = 2;
    const float Fall = 1.75f;
    const float UnderLip = 0.5f;
    const float PoolLength = Long - LipLength + UnderLip;

    public const int SpansPerBridge = 2;
    static readonly string[] WaterfallPieceNames = ["LIP", "POOL", "POOL_END"];

    static readonly int[] Widths = [1, 2, 3];
    static readonly Swatch[] Rainbow = [Swatch.Red, Swatch.Yellow, Swatch.Cyan, Swatch.Purple];
    static readonly Gauge[] WiggleGauges = [new Gauge(1), Gauge.Rail];
    static readonly Func<float, Vector2> HumpsSwing = t => new(0, 0.14f * (1 - float.CosPi(4 * t)) - t);
    static readonly Func<float, Vector2> WiggleSwing = t => new(0.42f * float.SinPi(4 * t) * float.SinPi(t), 0);

    public const int PiecesPerCurve = 2;

    /// <summary>
    /// Two camel backs on a steep slope. They never climb: a marble stopped in a dip would stay there.
    /// </summary>
    public static readonly BlockFamily<Gauge> Humps = new(
        "humps",
        Gauge.All,
        gauge => Curve(gauge, "HUMPS", HumpsSwing)
    );

    public static readonly BlockFamily<Gauge> Wiggles = new(
        "wiggle",
        WiggleGauges,
        gauge => Curve(gauge, "WIGGLE", WiggleSwing)
    );

    /// <summary>The halves that humps are laid in, so that marbles on them take a step for each hump.</summary>
    public static readonly BlockFamily<(Gauge Gauge, int Piece)> HumpsPieces = new(
        "humps piece (gauge, piece)",
        from gauge in Gauge.All
        from piece in Enumerable.Range(0, PiecesPerCurve)
        select (gauge, piece),
        key => CurvePiece(key.Gauge, "HUMPS", HumpsSwing, key.Piece)
    );

    /// <summary>
    /// The halves that a wiggle is laid in, so that marbles on it take a step every four units, or its quarters, for
    /// a short way that has to keep up in steps with a longer one beside it.
    /// </summary>
    public static readonly BlockFamily<(Gauge Gauge, int Pieces, int Piece)> WigglePieces = new(
        "wiggle piece (gauge, pieces, piece)",
        from gauge in WiggleGauges
        from pieces in (int[])[PiecesPerCurve, 2 * PiecesPerCurve]
        from piece in Enumerable.Range(0, pieces)
        select (gauge, pieces, piece),
        key => CurvePiece(key.Gauge, "WIGGLE", WiggleSwing, key.Piece, key.Pieces)
    );

    public static readonly BlockFamily<int> Hoops = new("hoops (lanes)", Widths, DesignHoops);

    /// <summary>Brings every marble up to the speed of the super loop.</summary>
    public static readonly BlockFamily<int> Boosters = new("booster (lanes)", Widths, DesignBooster);

    public static readonly BlockFamily<int> Bridges = new("bridge (lanes)", Widths, DesignBridge);

    /// <summary>The two spans, a tower each, that a bridge is laid in, so that marbles on it take two steps.</summary>
    public static readonly BlockFamily<(int Lanes, bool First)> BridgeSpans = new(
        "bridge span (lanes, first)",
        from lanes in Widths
        from first in (bool[])[true, false]
        select (lanes, first),
        key => DesignBridgeSpan(key.Lanes, key.First)
    );

    /// <summary>A pipe that pours into a lower one, long enough to catch a marble at full speed.</summary>
    public static readonly BlockFamily<int> Waterfalls = new("waterfall (lanes)", Widths, DesignWaterfall);

    /// <summary>
    /// A waterfall laid as its lip and the two halves of its pool, each a block of its own, so that marbles that pass
    /// each other in the pool change places in the standings there.
    /// </summary>
    public static int PiecesPerWaterfall => WaterfallPieceNames.Length;

    public static readonly BlockFamily<(int Lanes, int Piece)> WaterfallPieces = new(
        "waterfall piece (lanes, piece)",
        from lanes in Widths
        from piece in Enumerable.Range(0, WaterfallPieceNames.Length)
        select (lanes, piece),
        key => DesignWaterfallPiece(key.Lanes, key.Piece)
    );

    /// <param name="swing">How far right of and above an even slope the pipe runs, by share of the way.</param>
    static BlockDesign Curve(Gauge gauge, string shape, Func<float, Vector2> swing) =>
        gauge.Block(gauge.Name(shape), CurveCourse(gauge, swing));

    // A piece after the first carries on the pipe without a collar.
    static BlockDesign CurvePiece(
        Gauge gauge,
        string shape,
        Func<float, Vector2> swing,
        int piece,
        int pieces = PiecesPerCurve
    ) =>
        gauge.Block(
            gauge.Name($"{shape}_{piece + 1}_OF_{pieces}"),
            CurveCourse(gauge, swing).Piece((float)piece / pieces, (piece + 1f) / pieces),
            collar: piece == 0
        );

    static Course CurveCourse(Gauge gauge, Func<float, Vector2> swing) =>
        Course.Of(gauge.Lanes).Follow(CurveSteps, t => new Vector3(swing(t), 0) + Long * t * new Vector3(0, -Slope, 1));

    static BlockDesign Plain(string shape, int lanes, float length, out Trough trough, bool collar = true)
    {
        trough = new Trough(Course.Of(lanes).Straight(length, length * Slope)) { HasCollar = collar };
        return new BlockDesign(new Gauge(lanes).Name(shape)).Pipe(trough);
    }

    static BlockDesign DesignHoops(int lanes)
    {
        const float thickness = 0.09f;
        var block = Plain("HOOPS", lanes, Short, out var trough);
        float reach = HalfWidth(lanes) + Thickness + thickness;
        var arch = Outline
            .Arc(Vector2.Zero, reach, 0, 180, 10)
            .Select(point => point with { Y = 0.3f + point.Y * 0.9f / reach });
        Vector2[] hoop = [new(reach, 0), .. arch, new(-reach, 0)];
        foreach (var (index, colour) in Rainbow.Index())
            block
                .Visible.Paint(colour)
                .Wire(trough.Course.At((index + 0.5f) / Rainbow.Length).Place(hoop), thickness, 6);
        return block;
    }

    static BlockDesign DesignBooster(int lanes)
    {
        const int arrows = 6;
        var block = Plain("BOOSTER", lanes, Short, out var trough);
        block.MinSpeed = BlockMinSpeed.MIN_SPEED_SUPER_LOOP;
        for (int i = 0; i < arrows; i++)
        {
            float share = (i + 0.3f) / arrows;
            for (int lane = 0; lane < lanes; lane++)
                trough.DrawChevron(block.Visible.Paint(Swatch.Ink), share, LaneOffset(lane, lanes), 0.05f);
            foreach (int sign in (int[])[-1, 1])
                block
                    .Visible.Paint(i % 2 == 0 ? Swatch.Yellow : Swatch.Red)
                    .In(trough.Course.At(share))
                    .At(sign * (HalfWidth(lanes) + Thickness + 0.08f), LipHeight, 0.15f)
                    .Turned(90, 0, 0)
                    .Cone(0.2f, 0.55f, 8);
        }
        return block;
    }

    static BlockDesign DesignBridge(int lanes)
    {
        var block = Plain("BRIDGE", lanes, Long, out var trough);
        DrawBridge(block, trough, lanes, spans: SpansPerBridge, lastHanger: false);
        return block;
    }

    static BlockDesign DesignBridgeSpan(int lanes, bool first)
    {
        var block = Plain(
            first ? "BRIDGE_SPAN" : "BRIDGE_SPAN_ON",
            lanes,
            Long / SpansPerBridge,
            out var trough,
            collar: first
        );
        DrawBridge(block, trough, lanes, spans: 1, lastHanger: first);
        return block;
    }

    // A tower in the middle of each span, and cables that hang lowest between them. Where two spans of a bridge laid
    // in pieces meet, the first draws the hanger.
    static void DrawBridge(BlockDesign block, Trough trough, int lanes, int spans, bool lastHanger)
    {
        const int hangersPerSpan = 6;
        const float towerHeight = 1.5f;
        int hangers = hangersPerSpan * spans;
        float reach = HalfWidth(lanes) + Thickness + 0.08f;
        for (int span = 0; span < spans; span++)
            Fittings.Gantry(block.Visible.In(trough.Course.At((span + 0.5f) / spans)), reach, towerHeight, Swatch.Red);

        foreach (float right in (float[])[-reach, reach])
        {
            var cable = SweepFrame.Sample(hangers, t => trough.Course.At(t).Place(right, CableHeight(t * spans)));
            block.Visible.Paint(Swatch.Red).Wire(cable, 0.05f, 5);
            for (int i = 1; i < (lastHanger ? hangers + 1 : hangers); i++)
                block
                    .Visible.Paint(Swatch.White)
                    .Wire(
                        [cable[i], trough.Course.At((float)i / hangers).Place(right, 0.1f)],
                        0.025f,
                        4,
                        capped: false
                    );
        }

        // It hangs lowest at both ends of a span and in its middle.
        static float CableHeight(float spans) =>
            Maths.Lerp(LipHeight, towerHeight, MathF.Pow(1 - MathF.Abs(2 * (spans % 1) - 1), 2));
    }

    static BlockDesign DesignWaterfall(int lanes)
    {
        var lip = WaterfallLip(lanes);
        var pool = WaterfallPool(PoolStart(lip.Course.End), PoolLength);
        var block = new BlockDesign(new Gauge(lanes).Name("WATERFALL")).Pipe(lip).Pipe(pool);
        Fittings.BackWall(block, pool);
        DrawJets(block, lip, lanes);
        return block;
    }

    // The lip, the half of the pool under it, and the rest of the pool.
    static BlockDesign DesignWaterfallPiece(int lanes, int piece)
    {
        string name = new Gauge(lanes).Name($"WATERFALL_{WaterfallPieceNames[piece]}");
        if (piece == 0)
        {
            var lip = WaterfallLip(lanes);
            var block = new BlockDesign(name).Pipe(lip);
            DrawJets(block, lip, lanes);
            return block;
        }
        // It begins where the lip ends, for marbles pour in from there.
        var from = Mouth.Origin(lanes);
        var pool = WaterfallPool(piece == 1 ? PoolStart(from) : from, PoolLength / 2);
        var half = new BlockDesign(name) { Entries = [from] }.Pipe(pool);
        if (piece == 1)
            Fittings.BackWall(half, pool);
        return half;
    }

    static Trough WaterfallLip(int lanes) =>
        new(Course.Of(lanes).Straight(LipLength, LipLength * Slope)) { ShowsEnds = true };

    static Mouth PoolStart(Mouth lipEnd) => lipEnd.Moved(0, UnderLip * Slope - Fall, -UnderLip);

    static Trough WaterfallPool(Mouth start, float length) =>
        new(Course.From(start).Straight(length, length * Slope)) { HasCollar = false, GuardHeight = Fall + 0.6f };

    static void DrawJets(BlockDesign block, Trough lip, int lanes)
    {
        int jets = 3 * lanes;
        for (int jet = 0; jet < jets; jet++)
        {
            float right = (2 * (jet + 0.5f) / jets - 1) * HalfWidth(lanes);
            var stream = SweepFrame.Sample(
                4,
                t => lip.Course.End.Point(right, -0.15f - (Fall - 0.1f) * t * t, -0.35f + 0.45f * t)
            );
            block.Visible.Paint(jet % 2 == 0 ? Swatch.Cyan : Swatch.Mint).Wire(stream, 0.15f, 6);
            block.Visible.Paint(Swatch.White).At(stream[^1]).At(0, 0.08f, 0).Sphere(0.19f + 0.04f * (jet % 2), 6);
        }
    }
}
