using Rolvex.Content;

namespace Rolvex.Authoring;

/// <summary>
/// A segment being written: each call lays blocks or boxes at the open end and moves on. It begins at the origin,
/// heading along -z.
/// </summary>
public sealed partial class SegmentPlan(int id, SegmentType type, string description, int lanes)
{
    const float Tolerance = 0.002f;

    readonly List<PlacedBlock> blocks = [];
    OpenEnd end = new(Mouth.Origin(lanes), null);
    List<OpenEnd> branchEnds = [];
    PlacedBlock? branchSplit;
    BlockNewColourAction nextColourRule = type is SegmentType.START or SegmentType.MENUSTART
        ? BlockNewColourAction.NONE
        : BlockNewColourAction.NEW_BRANCH_COLOUR;
    bool yellow;
    bool layingWhole;

    public int Id => id;
    public SegmentType Type => type;
    public int FirstLanes => lanes;
    public IReadOnlyList<PlacedBlock> Blocks => blocks;

    /// <summary>Where the next block will begin.</summary>
    public Mouth End => end.Mouth;

    Gauge Gauge => new(End.Lanes, end.IsRail);
    PlacedBlock Last => end.From ?? throw Fault("there is no block yet");

    /// <summary>Lays any block that has one way in and at most one way out, a machine for instance.</summary>
    public SegmentPlan Add(BlockDesign design)
    {
        if (design.Exits.Count > 1)
            throw Fault($"{design.Name} has {design.Exits.Count} exits: lay it with Branch");
        var block = Lay(design, [end]);
        end = end with { Mouth = design.Exits.Count > 0 ? block.Place(design.Exits[0]) : End, From = block };
        return this;
    }

    /// <summary>
    /// Lays the long blocks of a stretch each in one block, for the long way round of a fork whose other way has too
    /// few steps to keep up with their pieces: there the standings would hold marbles on the other way back for longer.
    /// </summary>
    public SegmentPlan Whole(Action<SegmentPlan> stretch)
    {
        layingWhole = true;
        stretch(this);
        layingWhole = false;
        return this;
    }

    /// <summary>
    /// Lays a long block as pieces that end where it does, each a block with a step of its own: the standings go by
    /// step, so marbles would never change places within it. The first piece stands for the whole to the planner.
    /// </summary>
    SegmentPlan InPieces(BlockDesign whole, IReadOnlyList<BlockDesign> pieces)
    {
        if (layingWhole)
            return Add(whole);
        int first = blocks.Count;
        foreach (var piece in pieces)
            Add(piece);
        blocks[first].Whole = whole;
        PlacedBlock[] laid = [.. blocks[first..]];
        foreach (var piece in laid)
            piece.Pieces = laid;
        var wholeEnd = blocks[first].Place(whole.Exits[0]);
        if (
            Vector3.Distance(wholeEnd.Position, End.Position) > Tolerance
            || MathF.Abs(Maths.DeltaAngle(wholeEnd.Heading, End.Heading)) > Tolerance
        )
            throw Fault($"the pieces of {whole.Name} do not end where it does");
        return this;
    }

    /// <summary>Lays a block with several exits and a branch from each, in the order of its exits.</summary>
    public SegmentPlan Branch(BlockDesign design, params Action<SegmentPlan>[] branches)
    {
        if (branches.Length != design.Exits.Count)
            throw Fault($"{design.Name} has {design.Exits.Count} exits, but {branches.Length} branches are given");
        var fork = Lay(design, [end]);
        bool wasYellow = yellow;
        List<OpenEnd> ends = [];
        foreach (var (exit, branch) in design.Exits.Zip(branches))
        {
            end = new OpenEnd(fork.Place(exit), fork);
            NewColour();
            branch(this);
            ends.Add(end);
            yellow = wasYellow;
        }
        branchEnds = ends;
        branchSplit = fork;
        return this;
    }

    /// <summary>
    /// Brings the open branches, which must run side by side two units apart, into one pipe. Those that stop short
    /// are carried straight on, and down, to the furthest, in as many pieces as it takes (and their length and drop
    /// allow) for every branch to take as many steps as the longest: the standings go by step.
    /// </summary>
    public SegmentPlan Join(int toLanes)
    {
        var ends = branchEnds;
        branchEnds = [];
        var join = Pick(() => Forks.Joins[(ends.Count, toLanes)]);
        var reference = ends[0].Mouth;
        float furthest = ends.Max(branch => reference.OffsetTo(branch.Mouth.Position).Z);
        float lowest = ends.Min(branch => branch.Mouth.Position.Y);
        int steps = ends.Max(branch => StepsFromSplit(branch) + Pipes.PiecesOf(CarryLength(branch)));

        ends = [.. ends.Select(CarryOn).OrderBy(branch => reference.OffsetTo(branch.Mouth.Position).X)];
        NewColour();
        var block = Lay(join, ends);
        end = new OpenEnd(block.Place(join.Exits[0]), block);
        return this;

        int CarryLength(OpenEnd branch) => Maths.RoundToInt(furthest - reference.OffsetTo(branch.Mouth.Position).Z);

        OpenEnd CarryOn(OpenEnd branch)
        {
            end = branch;
            int length = CarryLength(branch);
            float drop = End.Position.Y - lowest;
            int pieces = MostStraightPieces(
                length,
                Maths.RoundToInt(drop * QuartersPerUnit),
                steps - StepsFromSplit(branch)
            );
            yellow = Last.Colour == BlockColour.Yellow;
            if (length > 0)
                Straight(length, drop, pieces);
            yellow = false;
            return end;
        }
    }

    // Along the first way in wherever branches meet inside this one.
    int StepsFromSplit(OpenEnd branch)
    {
        int steps = 0;
        for (var block = branch.From; block is not null && block != branchSplit; block = block.Ins[0])
            steps++;
        return steps;
    }

    /// <summary>The next block takes the next colour of the track's cycle.</summary>
    public SegmentPlan NewColour()
    {
        nextColourRule = BlockNewColourAction.NEW_BRANCH_COLOUR;
        return this;
    }

    /// <summary>The rest of this branch is yellow, the colour of a short cut.</summary>
    public SegmentPlan Yellow()
    {
        yellow = true;
        return this;
    }

    PlacedBlock Lay(BlockDesign design, List<OpenEnd> from)
    {
        if (branchEnds.Count > 0)
            throw Fault("its branches must be joined before it goes on");
        var block = new PlacedBlock(design, from[0].Mouth, blocks.Count) { ColourRule = nextColourRule };
        if (yellow)
            block.Colour = BlockColour.Yellow;
        nextColourRule = BlockNewColourAction.NONE;
        blocks.Add(block);
        foreach (var (open, entry) in from.Zip(design.Entries))
            Connect(open, block, block.Place(entry));
        return block;
    }

    void Connect(OpenEnd open, PlacedBlock block, Mouth entry)
    {
        if (open.Mouth.Lanes != entry.Lanes)
            throw Fault($"{block} takes {entry.Lanes} lanes, but {open.Mouth.Lanes} arrive");
        if (MathF.Abs(Maths.DeltaAngle(open.Mouth.Heading, entry.Heading)) > Tolerance)
            throw Fault($"{open.From} does not head the same way as the other branches");
        var miss = entry.OffsetTo(open.Mouth.Position);
        if (miss.Length() > Tolerance)
            throw Fault(
                $"{open.From} misses its entry of {block} by {miss.X:0.##} to the right, {miss.Y:0.##} up and {miss.Z:0.##} ahead"
            );
        if (open.From is null)
            return;
        open.From.Outs.Add(block);
        block.Ins.Add(open.From);
    }

    BlockDesign Pick(Func<BlockDesign> variant)
    {
        try
        {
            return variant();
        }
        catch (KeyNotFoundException missing)
        {
            throw Fault(missing.Message);
        }
    }

    AuthoringException Fault(string problem) => new($"Segment {id} \"{description}\": {problem}.");
}
