using Rolvex.Content;

namespace Rolvex.Authoring;

// The words for the kit's blocks. Each takes its width from the open end.
public sealed partial class SegmentPlan
{
    const int QuartersPerUnit = 4;
    const int RunoutLength = 3;

    /// <summary>What follows is wire rail, on which a shrunk marble regrows and a boost counts double.</summary>
    public SegmentPlan Rails()
    {
        end = End.Lanes == 1 ? end with { IsRail = true } : throw Fault("a rail has one lane");
        return this;
    }

    /// <summary>What follows is pipe again.</summary>
    public SegmentPlan Pipe()
    {
        end = end with { IsRail = false };
        return this;
    }

    /// <summary>
    /// A straight of any length. Unless a drop is given it falls by a quarter for every two units begun. It is laid in
    /// at least so many pieces: on a short cut, more pieces keep its marbles' steps up with the way round.
    /// </summary>
    public SegmentPlan Straight(int length = Pipes.LongestStraight, float? drop = null, int pieces = 1)
    {
        int quarters = drop is null ? (length + 1) / 2 : Maths.RoundToInt(drop.Value * QuartersPerUnit);
        if (drop is not null && MathF.Abs(quarters - drop.Value * QuartersPerUnit) > Tolerance)
            throw Fault($"a drop of {drop} is not a whole number of quarters");
        foreach (var (pieceLength, pieceQuarters) in StraightPieces(length, quarters, pieces))
        {
            int steepest = Pipes.SteepestQuarters(pieceLength);
            if (!Fits(pieceLength, pieceQuarters))
                throw Fault(
                    $"a straight of {pieceLength} after {end.From} can fall by 0.25 to {steepest / 4f}, not {pieceQuarters / 4f}"
                );
            Add(Pipes.Straights[(Gauge, pieceLength, pieceQuarters)]);
        }
        return this;
    }

    /// <summary>The most pieces, up to a number, that a straight can be laid in.</summary>
    static int MostStraightPieces(int length, int quarters, int upTo)
    {
        int pieces = Math.Max(upTo, Pipes.PiecesOf(length));
        while (pieces > Pipes.PiecesOf(length) && !StraightPieces(length, quarters, pieces).All(Fits))
            pieces--;
        return pieces;
    }

    // Lengths as even as can be, and the drop shared out in proportion.
    static List<(int Length, int Quarters)> StraightPieces(int length, int quarters, int pieces)
    {
        List<(int, int)> laid = [];
        for (pieces = Math.Max(pieces, Pipes.PiecesOf(length)); pieces > 0; pieces--)
        {
            int pieceLength = (length + pieces - 1) / pieces;
            int pieceQuarters = length == 0 ? 0 : (quarters * pieceLength + length / 2) / length;
            laid.Add((pieceLength, pieceQuarters));
            (length, quarters) = (length - pieceLength, quarters - pieceQuarters);
        }
        return laid;
    }

    static bool Fits((int Length, int Quarters) piece) => Fits(piece.Length, piece.Quarters);

    static bool Fits(int length, int quarters) => quarters >= 1 && quarters <= Pipes.SteepestQuarters(length);

    /// <summary>A steep straight, on which marbles are kept up to speed.</summary>
    public SegmentPlan Ramp(int length = Pipes.LongestStraight, float drop = 1) => Straight(length, drop);

    /// <summary>The tightest quarter turn: radius 1 on one lane, 2 on more. It falls a quarter of its radius.</summary>
    public SegmentPlan Elbow(Side side) => Bend(side, Pipes.TightestRadius(End.Lanes));

    public SegmentPlan Bend(Side side, int radius = 2) => Add(Pick(() => Pipes.Bends[(Gauge, side, radius)]));

    public SegmentPlan UTurn(Side side, int radius = 2) => Bend(side, radius).Bend(side, radius);

    /// <summary>An S-bend four units long.</summary>
    public SegmentPlan Shift(Side side, int distance = 1) => Add(Pick(() => Pipes.Shifts[(Gauge, side, distance)]));

    /// <summary>A whole turn that ends two units under its start, laid in quarters that each take a step.</summary>
    public SegmentPlan Spiral(Side side)
    {
        var gauge = Gauge;
        return InPieces(
            Pick(() => Pipes.Spirals[(gauge, side)]),
            [
                .. Enumerable
                    .Range(0, Pipes.QuartersPerSpiral)
                    .Select(quarter => Pipes.SpiralQuarters[(gauge, side, quarter == 0)]),
            ]
        );
    }

    /// <summary>Widens or narrows over three units, if need be.</summary>
    public SegmentPlan Lanes(int count) =>
        count == End.Lanes ? this : Pipe().Add(Pick(() => Pipes.Tapers[(End.Lanes, count)]));

    /// <summary>A pin board, laid in halves that each take a step: marbles pass each other among the pins.</summary>
    public SegmentPlan Pins()
    {
        int lanes = End.Lanes;
        return InPieces(
            Pick(() => Obstacles.PinBoards[lanes]),
            [Pick(() => Obstacles.PinBoardHalves[(lanes, true)]), Pick(() => Obstacles.PinBoardHalves[(lanes, false)])]
        );
    }

    /// <summary>Zigzag fences that a ghost passes.</summary>
    public SegmentPlan Baffles() => Add(Pick(() => Obstacles.Baffles[End.Lanes]));

    /// <summary>Four units with holes at the third. Later track must pass under them, heading the same way.</summary>
    public SegmentPlan Holes() => Add(Content.Holes.Straights[End.Lanes]);

    /// <summary>The super loop, from and to one lane.</summary>
    public SegmentPlan Loop(Side side) => Add(SuperLoop.Loops[side]);

    /// <summary>A small funnel, entered on one lane and left on two.</summary>
    public SegmentPlan Funnel(Side side) => Tank(Tanks.Funnels[side]);

    /// <summary>The funnel that suits two or three lanes; it is left on two.</summary>
    public SegmentPlan BigFunnel() => Tank(End.Lanes == 3 ? Tanks.WideTank : Tanks.BigFunnel);

    /// <summary>Catches marbles that fall onto the open end.</summary>
    public SegmentPlan Cup() => Add(Tanks.Cups[Gauge]);

    /// <summary>Parts into two single lanes, one unit to each side. Follow it with <see cref="Join"/>.</summary>
    public SegmentPlan Fork(Action<SegmentPlan> left, Action<SegmentPlan> right) =>
        Branch(Forks.Splits[End.Lanes], left, right);

    /// <summary>A fork from two lanes whose way the player sets by tapping its button.</summary>
    public SegmentPlan TouchSwitch(Action<SegmentPlan> left, Action<SegmentPlan> right) =>
        Branch(Forks.TouchSwitch, left, right);

    /// <summary>A ghost rolls straight on; the others are turned two units aside.</summary>
    public SegmentPlan GhostTurnout(Side side, Action<SegmentPlan> detour, Action<SegmentPlan>? cut = null) =>
        Turnout(Forks.GhostTurnouts[side], detour, cut);

    /// <summary>A shrunk marble rolls straight on; the others are turned two units aside.</summary>
    public SegmentPlan LimboTurnout(Side side, Action<SegmentPlan> detour, Action<SegmentPlan>? cut = null) =>
        Turnout(Forks.LimboTurnouts[side], detour, cut);

    /// <summary>
    /// Deals marbles out to three lanes, two units apart, that begin two units past the box's middle.
    /// </summary>
    public SegmentPlan BoxSwitch(Action<SegmentPlan> left, Action<SegmentPlan> middle, Action<SegmentPlan> right) =>
        Branch(
            Content.BoxSwitch.Box,
            lane => right(lane.Add(Content.BoxSwitch.RightStub)),
            lane => middle(lane.Add(Content.BoxSwitch.ForwardStub)),
            lane => left(lane.Add(Content.BoxSwitch.LeftStub))
        );

    /// <summary>A straight to come down on, which keeps a landing marble up to speed.</summary>
    public SegmentPlan Landing(int length = 8)
    {
        int first = blocks.Count;
        Straight(length);
        foreach (var block in blocks[first..])
            block.MinSpeed = BlockMinSpeed.MIN_SPEED_RAMP_PIPE;
        return this;
    }

    /// <summary>A last straight, three units long, that falls to the next whole unit.</summary>
    public SegmentPlan Runout()
    {
        float toWhole = Maths.Repeat(End.Position.Y + Tolerance, 1) - Tolerance;
        return Straight(RunoutLength, toWhole < Tolerance ? 1 : toWhole);
    }

    public SegmentPlan FinishLine() => Lanes(Finish.Lanes).NewColour().Add(Finish.Line).Add(Finish.Basket);

    SegmentPlan Tank(BlockDesign tank) => Pipe().NewColour().Add(tank).NewColour().Cup();

    SegmentPlan Turnout(BlockDesign turnout, Action<SegmentPlan> detour, Action<SegmentPlan>? cut) =>
        Branch(turnout, detour, lane => (cut ?? (plain => plain.Straight(2)))(lane.Yellow()));
}
