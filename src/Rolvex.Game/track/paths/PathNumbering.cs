/*
 * Walks the graph from the node given to findEnd, numbering nodes on the way down and keeping the
 * deepest one as the builder's End. The indexes on the current branch are remembered so that a
 * loop ends the descent.
 */
namespace Rolvex;

/// <summary>One depth-first walk that gives the nodes their steps, indexes and path groups and finds the end.</summary>
/// <param name="revisit">Follow every branch to its end, numbering shared nodes again.</param>
sealed class PathNumbering(IPathBuilder builder, bool revisit)
{
    const uint MaxNodes = 4096;

    readonly HashSet<uint> indexesOnBranch = [];
    uint group;

    public void findEnd(PathSegment node, uint level)
    {
        if (!MayEnter(node))
            return;
        uint index = Number(node, level);
        indexesOnBranch.Add(index);
        foreach (PathSegment next in node.outs)
        {
            // A fork in group 0 with two live branches gives them groups 1 and 2; a dead end opens
            // none.
            if (node.outs.Count > 1 && !next.block.isDeadEnd())
                group++;
            findEnd(next, level + 1);
        }
        indexesOnBranch.Remove(index);
    }

    bool MayEnter(PathSegment node)
    {
        if (revisit && builder.totalIndexes >= MaxNodes)
        {
            EngineLog.Error("TOO MANY BLOCKS reached!");
            return false;
        }
        bool reachedBefore = !revisit && node.step != 0;
        bool closesLoop = node.index != 0 && indexesOnBranch.Contains(node.index);
        return !reachedBefore && !closesLoop;
    }

    uint Number(PathSegment node, uint level)
    {
        // Builders can share nodes, so the others' bits are kept: 0x2005, renumbered 7 by the
        // builder with bit 0x1000, becomes 0x3007.
        uint earlierBuilders = node.index & (uint)PathBuilderUniqueIndex.ALL;
        node.step = level;
        node.index = builder.totalIndexes++ | earlierBuilders | (uint)builder.uniqueIndex;
        node.block.PathGroup = group;
        if (builder.totalSteps < level)
        {
            builder.totalSteps = level;
            builder.End = node;
        }
        return node.index;
    }
}
