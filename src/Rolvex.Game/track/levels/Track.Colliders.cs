namespace Rolvex;

// Collider culling. A long track has hundreds of blocks and a crowd race culls nearly every step, so the blocks near a
// marble come from a grid, and only the colliders that change are switched. They are switched in the order in which
// going through every block would switch them, since the physics lists colliders in the order they come on and off.
public sealed partial class Track
{
    BlockReachGrid? reachGrid;

    // The blocks the grid was made for, and those of them that had no path then. A path's ends never change once
    // read, so they are kept beside it for as long as the block keeps that path.
    Block[] culledBlocks = [];
    int[] pathlessBlocks = [];
    PathSegment?[] culledPaths = [];
    Vector3[] entries = [];
    Vector3[] exits = [];

    // Every block and child block in the order that going through the blocks comes to them, with the index of the
    // block each visit is made for; the visits for block i are firstVisits[i] to firstVisits[i + 1].
    Block[] visits = [];
    int[] visitedFor = [];
    int[] firstVisits = [];

    // Block i was found near a marble in this culling when foundInRound[i] holds the current round.
    uint[] foundInRound = [];
    uint cullingRound;
    int[] found = [];
    int foundCount;

    int[] switches = [];
    readonly List<Block> switchedOn = [];
    bool everyColliderToSet;

    public void checkBlocksCollidersFarFromBalls(List<Ball> balls)
    {
        PrepareCulling();
        FindBlocksNear(balls);
        if (everyColliderToSet)
        {
            // Whatever state the colliders were left in before the grid was made.
            everyColliderToSet = false;
            for (int i = 0; i < culledBlocks.Length; i++)
                culledBlocks[i].enableCollider(IsFound(i));
            return;
        }

        int count = 0;
        int kept = 0;
        for (int listed = 0; listed < switchedOn.Count; listed++)
        {
            Block block = switchedOn[listed];
            if (block.isColliderEnabled() && IsFound(visitedFor[block.cullingVisit]))
                switchedOn[kept++] = block;
            else
            {
                block.listedAsSwitchedOn = false;
                if (block.isColliderEnabled())
                    switches[count++] = block.cullingVisit;
            }
        }
        switchedOn.RemoveRange(kept, switchedOn.Count - kept);
        foreach (int i in found.AsSpan(0, foundCount))
        {
            for (int visit = firstVisits[i]; visit < firstVisits[i + 1]; visit++)
            {
                Block block = visits[visit];
                if (block.cullingVisit == visit && block.col is { Enabled: false })
                    switches[count++] = visit;
            }
        }

        Span<int> due = switches.AsSpan(0, count);
        due.Sort();
        foreach (int visit in due)
            visits[visit].switchOwnCollider(IsFound(visitedFor[visit]));
    }

    public void enableAllBlockColliders(bool on)
    {
        foreach (Block block in allBLocks)
            block.enableCollider(on);
    }

    public void enableAllBlockCollidersCloserToBall(Ball ball)
    {
        PrepareCulling();
        Vector3 position = ball.Transform.Position;
        // A block that had no path when the grid was made may have one now, and must keep its place in the order.
        if (pathlessBlocks.Length > 0)
        {
            foreach (Block block in culledBlocks)
                SwitchOnWhenCloser(block, position);
            return;
        }
        foreach (int i in reachGrid!.Near(position))
            SwitchOnWhenCloser(culledBlocks[i], position);
    }

    internal void listSwitchedOn(Block block)
    {
        block.listedAsSwitchedOn = true;
        switchedOn.Add(block);
    }

    static void SwitchOnWhenCloser(Block block, Vector3 position)
    {
        if (!block.isColliderEnabled() && block.isPositionInColliderRange(position))
            block.enableCollider(true);
    }

    bool IsFound(int i) => foundInRound[i] == cullingRound;

    void FindBlocksNear(List<Ball> balls)
    {
        if (++cullingRound == 0)
        {
            Array.Clear(foundInRound);
            cullingRound = 1;
        }
        foundCount = 0;
        foreach (Ball ball in balls)
        {
            if (!ball.isParticipating())
                continue;
            Vector3 position = ball.Transform.Position;
            foreach (int i in reachGrid!.Near(position))
                FindWhenNear(i, position);
            foreach (int i in pathlessBlocks)
                FindWhenNear(i, position);
        }
    }

    void FindWhenNear(int i, Vector3 position)
    {
        if (foundInRound[i] == cullingRound)
            return;
        Block block = culledBlocks[i];
        bool near =
            block.path is { } path && path == culledPaths[i]
                ? Block.IsInColliderRange(position, entries[i], exits[i])
                : block.isPositionInColliderRange(position);
        if (near)
        {
            foundInRound[i] = cullingRound;
            found[foundCount++] = i;
        }
    }

    // On the first culling rather than when the level is laid: the controller moves the level after that, and a
    // path's ends stay where they were first read.
    void PrepareCulling()
    {
        if (reachGrid == null || culledBlocks != allBLocks)
            MakeGrid();
    }

    // Apart from the check above, which would otherwise pay for this method's closure on every step.
    void MakeGrid()
    {
        foreach (Block block in visits)
            block.culledBy = null;
        foreach (Block block in switchedOn)
            block.listedAsSwitchedOn = false;
        switchedOn.Clear();

        culledBlocks = allBLocks;
        reachGrid = new BlockReachGrid(culledBlocks);
        pathlessBlocks = [.. Enumerable.Range(0, culledBlocks.Length).Where(i => culledBlocks[i].path == null)];
        culledPaths = Array.ConvertAll(culledBlocks, block => (PathSegment?)block.path);
        entries = Array.ConvertAll(culledPaths, path => path?.inPos() ?? default);
        exits = Array.ConvertAll(culledPaths, path => path?.outPos() ?? default);
        List<Block> visiting = [];
        List<int> visitingFor = [];
        firstVisits = new int[culledBlocks.Length + 1];
        for (int i = 0; i < culledBlocks.Length; i++)
        {
            firstVisits[i] = visiting.Count;
            Visit(culledBlocks[i], i);
        }
        firstVisits[^1] = visiting.Count;
        (visits, visitedFor) = ([.. visiting], [.. visitingFor]);
        for (int visit = visits.Length - 1; visit >= 0; visit--)
            (visits[visit].culledBy, visits[visit].cullingVisit) = (this, visit);

        foundInRound = new uint[culledBlocks.Length];
        cullingRound = 0;
        found = new int[culledBlocks.Length];
        switches = new int[visits.Length];
        switchedOn.Capacity = Math.Max(switchedOn.Capacity, visits.Length);
        everyColliderToSet = true;

        void Visit(Block block, int i)
        {
            visiting.Add(block);
            visitingFor.Add(i);
            foreach (Block child in block.childs)
                Visit(child, i);
        }
    }
}
