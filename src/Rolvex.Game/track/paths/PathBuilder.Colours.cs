/*
 * Walks the graph depth first from the root and gives blocks a colour group, worked out from the
 * group handed down and the block's own rule. The walk stops at a block that is already grouped or
 * still waits for another branch, so the last branch to arrive carries on from there. The count in
 * currentPathBuilderColour runs through the whole walk, and build sets it to 0 first.
 */
namespace Rolvex;

// Colour groups: stretches of track that are painted alike.
public sealed partial class PathBuilder
{
    public int currentPathBuilderColour;

    /// <summary>Opens the blocks after the node to regrouping, as far as they only inherit their colour.</summary>
    public static void resetColourSetRecursively(PathSegment node) => ResetColourSet(node, [node]);

    static void ResetColourSet(PathSegment node, HashSet<PathSegment> visited)
    {
        foreach (PathSegment next in node.outs)
        {
            // A block with a rule of its own ends the branch and keeps its group. The visited set
            // ends the recursion where the track loops.
            if (next.block.startsNewColour != BlockNewColourAction.NONE || !visited.Add(next))
                continue;
            next.block.isColourGroupSet = false;
            ResetColourSet(next, visited);
        }
    }

    void setAllColourGroups(PathSegment node, int colour)
    {
        Block block = node.block;
        if (block.isColourGroupSet || WaitsForAnotherBranch(node))
            return;
        colour = ApplyRule(block.startsNewColour, colour);
        SetGroup(block, colour);
        MatchDeadEnds(node, colour);
        foreach (PathSegment next in node.outs)
            setAllColourGroups(next, colour);
    }

    static bool WaitsForAnotherBranch(PathSegment node) =>
        node.block.startsNewColour != BlockNewColourAction.KEEP_BRANCH_COLOUR
        && node.block.typeDto.name != "JUNCTION_SHORT"
        && node.ins.Exists(input => !input.block.isDeadEnd() && !input.block.isColourGroupSet);

    /// <summary>
    /// With colour 2 and the count at 5, NEW_BRANCH_COLOUR gives 6, while NEW_PATH_COLOUR gives 3
    /// but still moves the count to 6.
    /// </summary>
    int ApplyRule(BlockNewColourAction rule, int colour)
    {
        if (rule is BlockNewColourAction.NEW_BRANCH_COLOUR or BlockNewColourAction.NEW_PATH_COLOUR)
            currentPathBuilderColour++;
        return rule switch
        {
            BlockNewColourAction.NEW_BRANCH_COLOUR or BlockNewColourAction.KEEP_BRANCH_COLOUR =>
                currentPathBuilderColour,
            BlockNewColourAction.NEW_PATH_COLOUR => colour + 1,
            _ => colour,
        };
    }

    // A dead end is only the cap of the block it leads into, so the two look alike.
    static void MatchDeadEnds(PathSegment node, int colour)
    {
        if (node.block.isDeadEnd())
        {
            // If the next block has no group yet, this cap is matched later, through the ins of
            // that block.
            if (node.outs is [{ block: { isColourGroupSet: true } next }, ..])
                node.block.colourGroup = next.colourGroup;
            return;
        }
        foreach (PathSegment input in node.ins)
        {
            if (input.block.isDeadEnd())
                SetGroup(input.block, colour);
        }
    }

    static void SetGroup(Block block, int colour)
    {
        block.colourGroup = colour;
        block.isColourGroupSet = true;
    }
}
