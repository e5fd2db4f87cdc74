namespace Rolvex;

/// <summary>A block's node in the directed graph that marbles follow down the track.</summary>
public sealed class PathSegment(Block block)
{
    const uint RunningNumberBits = 0xFFF;

    public readonly List<Vector3> insPos = [];
    public readonly List<Vector3> outsPos = [];
    public readonly List<PathSegment> ins = [];
    public readonly List<PathSegment> outs = [];
    public readonly Block block = block;

    /// <summary>Depth along the first branch that reached the node, which is not always the shortest.</summary>
    public uint step;

    /// <summary>
    /// A running number in the low twelve bits, and above them the bits of the builders that numbered it.
    /// </summary>
    public uint index;
    public bool connectorsRemoved;

    /// <summary>The last closest-block search that came by.</summary>
    public uint tag;

    Vector3 entry;
    Vector3 exit;
    bool positionsSet;

    public Vector3 inPos()
    {
        if (!positionsSet)
            SetPositions();
        return entry;
    }

    public Vector3 outPos()
    {
        if (!positionsSet)
            SetPositions();
        return exit;
    }

    public bool existsIns(PathSegment node) => ins.Contains(node);

    public uint getIndexExcludingPathBuilders() => index & RunningNumberBits;

    public bool indexHasPathBuilderUniqueIndex(PathBuilderUniqueIndex builderBit) => (index & (uint)builderBit) != 0;

    public int getTotalInsExcludingDeadEnds() => ins.Count(node => !node.block.isDeadEnd());

    /// <summary>Adds an edge to the next node, unless there is one already.</summary>
    public void LinkTo(PathSegment next, Vector3 exitPosition, Vector3 entryPosition)
    {
        if (outs.Contains(next))
            return;
        outs.Add(next);
        outsPos.Add(exitPosition);
        next.ins.Add(this);
        next.insPos.Add(entryPosition);
    }

    void SetPositions()
    {
        entry = insPos.Count > 0 ? insPos[0] : block.Transform.Position;
        exit = outsPos.Count > 0 ? outsPos[0] : entry;
        positionsSet = true;
    }
}
