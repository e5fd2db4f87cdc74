using static Rolvex.Content.PipeSection;

namespace Rolvex.Content;

/// <summary>Straights four units long with something in the way, which a ghost passes and a jump clears.</summary>
[Blocks]
public static class Obstacles
{
    const float Length = 4;
    const float BoardDrop = 1;
    const float PinRadius = 0.09f;
    const float PinSpacing = 0.8f;
    const float NarrowPinSpacing = 0.62f;

    // As far as leaves a marble room between the outer pins and the walls.
    const float PinPlay = 0.11f;

    /// <summary>The three-lane pin board, whose pins take the track's colour.</summary>
    public const string MixedBoard = "BAGATELLE_MIX";

    /// <summary>The half of <see cref="MixedBoard"/> that holds its pins.</summary>
    public const string MixedBoardPins = MixedBoard + FirstHalf;

    const string FirstHalf = "_FIRST_HALF";

    public static readonly BlockFamily<int> PinBoards = new("pin board (lanes)", [2, 3], PinBoard);

    /// <summary>
    /// The halves that a pin board is laid in, each a block with a step of its own. The first holds every pin, so
    /// that they lie aside together as on the whole board; the second is the floor under the far rows.
    /// </summary>
    public static readonly BlockFamily<(int Lanes, bool First)> PinBoardHalves = new(
        "pin board half (lanes, first)",
        from lanes in (int[])[2, 3]
        from first in (bool[])[true, false]
        select (lanes, first),
        key => PinBoardHalf(key.Lanes, key.First)
    );

    /// <summary>Fences that reach in from each wall in turn, so that marbles have to zigzag.</summary>
    public static readonly BlockFamily<int> Baffles = new("baffles (lanes)", [2, 3], Baffle);

    static string BoardName(int lanes) => lanes == 3 ? MixedBoard : "BAGATELLE_2LANES";

    static BlockDesign PinBoard(int lanes)
    {
        // The pins turn a marble aside, and a jump flies the way the marble heads: the lid keeps it on the board.
        var trough = Board(lanes, out var block, BoardName(lanes), lidded: true);
        AddPins(block, trough, lanes);
        return block;
    }

    static BlockDesign PinBoardHalf(int lanes, bool first)
    {
        var board = BoardTrough(lanes, lidded: true);
        var half = board with { Course = Course.Of(lanes).Straight(Length / 2, BoardDrop / 2), HasCollar = first };
        var block = BoardBlock(BoardName(lanes) + (first ? FirstHalf : "_SECOND_HALF"), half);
        if (first)
            AddPins(block, board, lanes);
        return block;
    }

    static void AddPins(BlockDesign block, Trough trough, int lanes)
    {
        var pins = block.AddPart("Pins");
        pins.IsObstacle = true;
        pins.Material = TrackSurfaces.Pin;
        block.Equip = board =>
        {
            board.Part(pins.Name).Add<PinHit>();
            // Never by less than a marble put back on the track needs to roll off a middle pin, not balance on it.
            board
                .Part(pins.Name)
                .Add(new RandomOffset { reach = Vector3.UnitX * PinPlay, least = OffCentre / PinPlay });
        };
        int rows = (int)(Length / PinSpacing);
        for (int row = 0; row < rows; row++)
        {
            int count = lanes - row % 2;
            var frame = trough.Course.At((row + 0.5f) / rows);
            float spacing = lanes == 2 ? NarrowPinSpacing : PinSpacing;
            for (int i = 0; i < count; i++)
                Pin(pins, frame.Place((i - (count - 1) / 2f) * spacing, 0), row);
            if (count < lanes)
                foreach (int sign in (int[])[-1, 1])
                    Bumper(pins, frame.Place(sign * HalfWidth(lanes), 0));
        }
    }

    static void Pin(BlockPart pins, Vector3 foot, int row)
    {
        pins.Visible.Paint(Swatch.White).At(foot).Lathe([new(PinRadius, 0.42f), new(PinRadius, -0.05f)], 8);
        pins.Visible.Paint(row % 2 == 0 ? Swatch.Pink : Swatch.Yellow).At(foot).At(0, 0.46f, 0).Sphere(0.13f, 8);
        Post(pins, foot, PinRadius);
    }

    // Keeps marbles from slipping past the pins along the wall.
    static void Bumper(BlockPart pins, Vector3 foot)
    {
        const float radius = 0.3f;
        pins.Visible.Paint(Swatch.White).At(foot).At(0, 0.28f, 0).Cylinder(radius, 0.5f, 12, bevel: 0.1f);
        Post(pins, foot, radius);
    }

    static void Post(BlockPart pins, Vector3 foot, float radius) =>
        pins.Collision.At(foot).Lathe([new(0, 0.6f + 2 * radius), new(radius, 0.6f), new(radius, -0.1f)], 16);

    static BlockDesign Baffle(int lanes)
    {
        const float gap = 0.85f;
        var trough = Board(lanes, out var block, new Gauge(lanes).Name("GHOST_BAFFLES"));
        var fences = block.AddPart("Fences");
        float wall = HalfWidth(lanes);
        foreach (var (sign, share) in ((int, float)[])[(-1, 0.05f), (1, 0.55f)])
            Fittings.GhostFence(
                fences,
                trough.Course.At(share).Place(sign * wall, 0),
                trough.Course.At(share + 0.08f * lanes).Place(-sign * (wall - gap), 0)
            );
        return block;
    }

    static Trough Board(int lanes, out BlockDesign block, string name, bool lidded = false)
    {
        var trough = BoardTrough(lanes, lidded);
        block = BoardBlock(name, trough);
        return trough;
    }

    static Trough BoardTrough(int lanes, bool lidded) =>
        new(Course.Of(lanes).Straight(Length, BoardDrop)) { HasLaneLines = false, Lidded = lidded };

    static BlockDesign BoardBlock(string name, Trough trough) =>
        new BlockDesign(name) { MinSpeed = BlockMinSpeed.MIN_SPEED_FLAT_RAIL }.Pipe(trough);
}
