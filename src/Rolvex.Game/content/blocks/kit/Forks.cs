/*
 * Builds forks, joins, turnouts and a tappable switch on one shared shape: a straight apron whose
 * walls ease wider or narrower, with islands that divide the lanes. Pipe lays the trough first,
 * and then the entries or exits are replaced by single-lane mouths. Turnouts and the touch switch
 * also close a way with a slanting gate that ends at the island's nose. Offsets places lanes and
 * islands alike, from left to right, which fixes the order of the mouths.
 */
using static Rolvex.Content.PipeSection;

namespace Rolvex.Content;

/// <summary>Blocks where single lanes, two units apart, part and meet.</summary>
[Blocks]
public static class Forks
{
    const float Length = 4;
    const float Drop = 0.75f;
    const int Steps = 8;
    const float NoseShare = 0.55f;
    const float GateShare = 0.12f;

    /// <summary>
    /// Has to stay above the families: static fields are set in the order they are written, and
    /// Splits reads this one at once.
    /// </summary>
    static readonly int[] Widths = [1, 2, 3];

    /// <summary>One pipe into two lanes; the left exit comes first.</summary>
    public static readonly BlockFamily<int> Splits = new(
        "fork (lanes)",
        Widths,
        lanes => Split(new Gauge(lanes).Name("FORK"), lanes)
    );

    /// <summary>Two or three lanes into one pipe; the entries run from left to right.</summary>
    public static readonly BlockFamily<(int Branches, int Lanes)> Joins = new(
        "join (branches, lanes)",
        [(2, 1), (2, 2), (2, 3), (3, 2), (3, 3)],
        key => Join(key.Branches, key.Lanes)
    );

    /// <summary>A fence turns marbles aside to the first exit; a ghost rolls straight on to the second.</summary>
    public static readonly BlockFamily<Side> GhostTurnouts = new(
        "ghost turnout",
        Enum.GetValues<Side>(),
        side =>
            Turnout("GHOST_TURNOUT", side, (block, from, to) => Fittings.GhostFence(block.AddPart("Gate"), from, to))
    );

    /// <summary>A low bar turns marbles aside to the first exit; a shrunk one rolls under it to the second.</summary>
    public static readonly BlockFamily<Side> LimboTurnouts = new(
        "limbo turnout",
        Enum.GetValues<Side>(),
        side => Turnout("LIMBO_TURNOUT", side, Fittings.LimboBar)
    );

    /// <summary>A two-lane fork with a paddle that the player flips by tapping the button above it.</summary>
    public static readonly BlockDesign TouchSwitch = DesignTouchSwitch();

    static BlockDesign Split(string name, int lanes) => Split(name, lanes, out _);

    static BlockDesign Split(string name, int lanes, out Island island)
    {
        var walls = Trough.Easing(HalfWidth(lanes), Spread(2));
        var trough = Apron(lanes) with { LeftWall = walls, RightWall = walls };
        var block = new BlockDesign(name).Pipe(trough);
        // The nose stands 55% of the way along and slightly off the middle, so that a marble
        // coming down the centre rolls off to one side instead of balancing on it.
        island = new Island(trough, new(OffCentre, NoseShare), new(0, 1));
        island.AddTo(block);
        block.Exits = [.. Offsets(2).Select(right => Lane(trough.Course.End, right))];
        return block;
    }

    static BlockDesign Join(int branches, int lanes)
    {
        var walls = Trough.Easing(Spread(branches), HalfWidth(lanes));
        var trough = Apron(lanes) with { LeftWall = walls, RightWall = walls };
        string name = (branches, lanes) == (2, 1) ? "JUNCTION_SHORT" : new Gauge(lanes).Name($"JOIN_{branches}");
        var block = new BlockDesign(name).Pipe(trough);
        // One island fewer than there are branches, each midway between two entries. It is a
        // fork's island reversed: widest at the start, with its nose 45% of the way along and
        // drawn in towards the middle as the walls close.
        foreach (float right in Offsets(branches - 1))
            new Island(trough, new(right * 0.6f, 1 - NoseShare), new(right, 0)).AddTo(block);
        block.Entries = [.. Offsets(branches).Select(right => Lane(trough.Course.Start, right))];
        return block;
    }

    static BlockDesign Turnout(string name, Side side, Action<BlockDesign, Vector3, Vector3> gate)
    {
        int sign = (int)side;
        var widening = Trough.Easing(HalfWidth(1), HalfWidth(1) + Island.LaneSpacing);
        // Only the wall on the turnout's side moves out, by one lane, so the straight way keeps
        // its other wall and its exit stays in the middle.
        var trough = side == Side.Left ? Apron(1) with { LeftWall = widening } : Apron(1) with { RightWall = widening };
        var block = new BlockDesign($"{name}_{Pipes.Word(side)}").Pipe(trough);
        var island = new Island(trough, new(0.7f * sign, 0.66f), new(sign, 1));
        island.AddTo(block);
        // The gate starts just outside the wall opposite the turnout and slants to the nose, which
        // leaves no gap on the straight way. For a left turnout it runs from the right wall to 0.7
        // left of the middle.
        gate(block, trough.Course.At(GateShare).Place(-sign * (HalfWidth(1) + 0.05f), 0), island.NosePoint);
        // The way aside comes first and the straight one second, as both turnout families promise.
        block.Exits = [Lane(trough.Course.End, sign * Island.LaneSpacing), trough.Course.End];
        return block;
    }

    static BlockDesign DesignTouchSwitch()
    {
        var block = Split("TOUCH_SWITCH", 2, out var island);
        block.HasMovingParts = true;
        foreach (var side in Enum.GetValues<Side>())
        {
            // EquipTouchSwitch looks the paddles up as PaddleLeft and PaddleRight, so these names
            // follow those of the enum.
            var paddle = block.AddPart($"Paddle{side}");
            // Each paddle reaches from just outside its own wall to the nose and so closes the
            // lane on its own side, sending marbles to the other.
            var hinge = island.Trough.Course.At(0.03f).Place((int)side * (HalfWidth(2) + 0.05f), 0);
            float length = Fittings.Span(hinge, island.NosePoint);
            paddle
                .Visible.Paint(Swatch.Yellow)
                .Along(hinge, island.NosePoint)
                .At(0, 0.22f, length / 2)
                .RoundedBox(new(0.14f, 0.5f, length), 0.06f);
            Fittings.Barrier(paddle.Collision, hinge, island.NosePoint);
        }

        // Above the guards, which would otherwise catch the tap.
        var foot = island.Trough.Course.At(0.9f).Position;
        const float height = GuardHeight + 0.3f;
        block.Visible.Paint(Swatch.Silver).At(foot).At(0, height / 2, 0).Cylinder(0.08f, height, 8);
        block.Visible.Paint(Swatch.White).At(foot).At(0, height, 0).Cylinder(0.6f, 0.18f, 20, bevel: 0.07f);
        var button = block.AddPart("BOX_SWITCH_BUTTON", foot + Vector3.UnitY * (height + 0.1f));
        button.Visible.Paint(Swatch.Red).Scaled(1, 0.55f, 1).Sphere(0.48f, 20);
        block.Equip = EquipTouchSwitch;
        return block;
    }

    /// <summary>
    /// Runs on the laid block and hands both paddles to the switcher. The trigger's radius of 0.9
    /// is nearly twice the button's 0.48, so a tap that just misses still counts.
    /// </summary>
    static void EquipTouchSwitch(Block block)
    {
        var button = block.Part("BOX_SWITCH_BUTTON");
        button.Add(new SphereCollider { Radius = 0.9f, IsTrigger = true });
        button.Add(
            new BlockSwitcher
            {
                a = block.Part("PaddleLeft").Require<Block>(),
                b = block.Part("PaddleRight").Require<Block>(),
            }
        );
    }

    static Trough Apron(int lanes) =>
        new(Course.Of(lanes).Straight(Length, Drop, Steps)) { HasLaneLines = false, ShowsEnds = true };

    static Mouth Lane(Mouth middle, float right) => middle.Moved(right, 0, 0) with { Lanes = 1 };

    /// <summary>
    /// From the middle to the outer wall of the outermost lane; it needs at least one branch, for
    /// Last throws on none.
    /// </summary>
    static float Spread(int branches) => Offsets(branches).Last() + HalfWidth(1);

    /// <summary>
    /// Centred on zero: with lanes two units apart, one lane gives 0, two give -1 and 1, and three
    /// give -2, 0 and 2.
    /// </summary>
    static IEnumerable<float> Offsets(int count) =>
        Enumerable.Range(0, count).Select(i => (i - (count - 1) / 2f) * Island.LaneSpacing);
}
