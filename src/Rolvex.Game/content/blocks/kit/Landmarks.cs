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

    static readonly int[] Widths = [1, 2, 3];
    static readonly Swatch[] Rainbow = [Swatch.Red, Swatch.Yellow, Swatch.Cyan, Swatch.Purple];

    /// <summary>
    /// Two camel backs on a steep slope. They never climb: a marble stopped in a dip would stay there.
    /// </summary>
    public static readonly BlockFamily<Gauge> Humps = new(
        "humps",
        Gauge.All,
        gauge => Curve(gauge, "HUMPS", t => new(0, 0.14f * (1 - float.CosPi(4 * t)) - t))
    );

    public static readonly BlockFamily<Gauge> Wiggles = new(
        "wiggle",
        [new Gauge(1), Gauge.Rail],
        gauge => Curve(gauge, "WIGGLE", t => new(0.42f * float.SinPi(4 * t) * float.SinPi(t), 0))
    );

    public static readonly BlockFamily<int> Hoops = new("hoops (lanes)", Widths, DesignHoops);

    /// <summary>Brings every marble up to the speed of the super loop.</summary>
    public static readonly BlockFamily<int> Boosters = new("booster (lanes)", Widths, DesignBooster);

    public static readonly BlockFamily<int> Bridges = new("bridge (lanes)", Widths, DesignBridge);

    /// <summary>A pipe that pours into a lower one, long enough to catch a marble at full speed.</summary>
    public static readonly BlockFamily<int> Waterfalls = new("waterfall (lanes)", Widths, DesignWaterfall);

    /// <param name="swing">How far right of and above an even slope the pipe runs, by share of the way.</param>
    static BlockDesign Curve(Gauge gauge, string shape, Func<float, Vector2> swing) =>
        gauge.Block(
            gauge.Name(shape),
            Course
                .Of(gauge.Lanes)
                .Follow(CurveSteps, t => new Vector3(swing(t), 0) + Long * t * new Vector3(0, -Slope, 1))
        );

    static BlockDesign Plain(string shape, int lanes, float length, out Trough trough)
    {
        trough = new Trough(Course.Of(lanes).Straight(length, length * Slope));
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
        const int hangers = 12;
        const float towerHeight = 1.5f;
        var block = Plain("BRIDGE", lanes, Long, out var trough);
        float reach = HalfWidth(lanes) + Thickness + 0.08f;
        foreach (float share in (float[])[0.25f, 0.75f])
            Fittings.Gantry(block.Visible.In(trough.Course.At(share)), reach, towerHeight, Swatch.Red);

        foreach (float right in (float[])[-reach, reach])
        {
            var cable = SweepFrame.Sample(hangers, t => trough.Course.At(t).Place(right, CableHeight(t)));
            block.Visible.Paint(Swatch.Red).Wire(cable, 0.05f, 5);
            for (int i = 1; i < hangers; i++)
                block
                    .Visible.Paint(Swatch.White)
                    .Wire(
                        [cable[i], trough.Course.At((float)i / hangers).Place(right, 0.1f)],
                        0.025f,
                        4,
                        capped: false
                    );
        }
        return block;

        // It hangs lowest at both ends and in the middle.
        static float CableHeight(float t) =>
            Maths.Lerp(LipHeight, towerHeight, MathF.Pow(1 - MathF.Abs(4 * (t % 0.5f) - 1), 2));
    }

    static BlockDesign DesignWaterfall(int lanes)
    {
        const float lipLength = 2;
        const float fall = 1.75f;
        const float underLip = 0.5f;
        const float poolLength = Long - lipLength + underLip;
        var lip = new Trough(Course.Of(lanes).Straight(lipLength, lipLength * Slope)) { ShowsEnds = true };
        var poolStart = lip.Course.End.Moved(0, underLip * Slope - fall, -underLip);
        var pool = new Trough(Course.From(poolStart).Straight(poolLength, poolLength * Slope))
        {
            HasCollar = false,
            GuardHeight = fall + 0.6f,
        };
        var block = new BlockDesign(new Gauge(lanes).Name("WATERFALL")).Pipe(lip).Pipe(pool);
        Fittings.BackWall(block, pool);

        int jets = 3 * lanes;
        for (int jet = 0; jet < jets; jet++)
        {
            float right = (2 * (jet + 0.5f) / jets - 1) * HalfWidth(lanes);
            var stream = SweepFrame.Sample(
                4,
                t => lip.Course.End.Point(right, -0.15f - (fall - 0.1f) * t * t, -0.35f + 0.45f * t)
            );
            block.Visible.Paint(jet % 2 == 0 ? Swatch.Cyan : Swatch.Mint).Wire(stream, 0.15f, 6);
            block.Visible.Paint(Swatch.White).At(stream[^1]).At(0, 0.08f, 0).Sphere(0.19f + 0.04f * (jet % 2), 6);
        }
        return block;
    }
}
