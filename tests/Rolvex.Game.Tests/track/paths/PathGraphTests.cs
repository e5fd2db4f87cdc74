/*
 * Builds small tracks from blocks whose entry and exit points touch, and checks the graph that
 * PathBuilder makes of them. Piece places a block by its entry and exits, Diamond joins six into a
 * fork and a join, and Builder attaches a builder that does nothing until build is called. The
 * tests then read the nodes' steps, indexes, links and colour groups, or search the graph for the
 * block closest to a point. Blocks link by position alone, so the stop numbers given to Piece are
 * the whole description of a track.
 */
namespace Rolvex.Tests;

public sealed class PathGraphTests : HostedTest
{
    readonly SceneObject level;

    public PathGraphTests() => level = new("level");

    [GameFact]
    public void The_first_branch_walked_numbers_what_both_branches_reach()
    {
        Block[] blocks = Diamond();
        PathBuilder builder = Builder(blocks[0]);

        builder.build();
        // The second build must leave the same numbers and links as the first, with nothing
        // counted or linked twice.
        builder.build();

        // The join has step 3 by the longer branch (0, 1, 2, 3), not 2 by the shorter one, since
        // the longer branch is walked first.
        Assert.Equal([0u, 1, 2, 1, 3, 4], blocks.Select(block => block.PathNode.step));
        // An index is the builder's bit, 4096, plus the order of the visit. The walk goes to the
        // end of the track before it returns for the second branch, so blocks[3] comes last with
        // 4101.
        Assert.Equal([4096u, 4097, 4098, 4101, 4099, 4100], blocks.Select(block => block.PathNode.index));
        Assert.Equal([0u, 1, 1, 2, 1, 1], blocks.Select(block => block.PathGroup));
        Assert.Equal(
            (blocks[5].path, 4u, 6u, At(9)),
            (builder.End, builder.totalSteps, builder.totalIndexes, builder.joinPos)
        );
        Assert.Equal([blocks[2].PathNode, blocks[3].PathNode], blocks[4].PathNode.ins);
        Assert.Equal((At(0), At(1)), (blocks[0].PathNode.inPos(), blocks[0].PathNode.outPos()));
        // The last block's exit at 9 meets nothing, so its outPos falls back to its entry at 5,
        // while the builder's joinPos above takes the open exit.
        Assert.Equal((At(5), At(5)), (blocks[5].PathNode.inPos(), blocks[5].PathNode.outPos()));
    }

    [GameFact]
    public void The_diagnostic_walk_follows_every_branch_and_keeps_the_connectors()
    {
        var builder = Diamond()[0].Object.Add(new PathBuilderLite());

        builder.run();
        host.RunFrames();

        // This walk does not stop at blocks it has already seen: five blocks by the first branch
        // and three by the second make 8, where build counts 6.
        Assert.Equal("totalSteps: 4, totalIndexes:8", builder.status);
        Assert.NotNull(builder.Require<Block>().GetConnectorFromChilds());
    }

    [GameFact]
    public void Connectors_link_once_when_they_touch_and_a_loop_ends_the_walk()
    {
        // Two exits on the same spot must still give a single link to the block they touch.
        Block start = Piece(0, 1, 1);
        // Stops are ten units apart, so this entry lies 0.49 from the exit and links, while the
        // next lies 0.51 away and does not. Its own exit at 0 leads back to the start and closes
        // the loop.
        Block near = Piece(1.049f, 0);
        Block far = Piece(1.051f, 2);
        PathBuilder builder = Builder(start);

        builder.build();
        host.RunFrames();

        Assert.Equal([near.PathNode], start.PathNode.outs);
        Assert.Equal([start.PathNode], near.PathNode.outs);
        Assert.Equal((0u, 1u), (start.PathNode.step, builder.totalSteps));
        Assert.Null(far.path);
        Assert.Null(start.GetConnectorFromChilds());
    }

    [GameFact]
    public void A_second_builder_joins_the_first_graph_through_a_joint()
    {
        Block start = Piece(0, 1);
        Block main = Piece(1, 2);
        Block side = Piece(7, 8);
        // The joint gives the main block a second place to enter, at 8, where the side block's
        // exit ends.
        Block.CreateStartingJoint(main.Object).Transform.Position = At(8);

        Builder(start).build();
        Builder(side, PathBuilderUniqueIndex.UNIQUE_2).build();

        Assert.Equal([At(1), At(8)], main.PathNode.insPos);
        // The main block keeps the index from the first builder; only the side block is numbered
        // from the second builder's bit, 8192.
        Assert.Equal((4097u, 8192u), (main.PathNode.index, side.PathNode.index));
    }

    [GameTheory]
    [InlineData(BlockNewColourAction.NONE, 2)]
    [InlineData(BlockNewColourAction.NEW_PATH_COLOUR, 3)]
    [InlineData(BlockNewColourAction.KEEP_BRANCH_COLOUR, 1)]
    public void A_join_waits_for_its_last_branch_unless_it_keeps_the_branch_colour(BlockNewColourAction rule, int group)
    {
        Block[] blocks = Diamond();
        // Both branches open a colour of their own, 1 and 2, so the group at the join tells which
        // branch supplied it.
        blocks[1].startsNewColour = blocks[3].startsNewColour = BlockNewColourAction.NEW_BRANCH_COLOUR;
        blocks[4].startsNewColour = rule;

        Builder(blocks[0]).build();

        // KEEP_BRANCH_COLOUR takes 1 from the branch that arrives first. NONE holds out for the
        // last branch and takes its 2, and NEW_PATH_COLOUR also waits and then opens 3. The block
        // after the join follows it.
        Assert.Equal([0, 1, 1, 2, group, group], blocks.Select(block => block.colourGroup));
    }

    [GameFact]
    public void A_dead_end_takes_the_colour_of_the_block_it_caps()
    {
        Block start = Piece(0, 1);
        Block capped = Piece(1, 2);
        Block cap = Piece(7, 1);
        capped.startsNewColour = BlockNewColourAction.NEW_BRANCH_COLOUR;
        cap.typeDto.name = "START_END";

        Builder(start).build();
        Builder(cap).build();

        // The cap takes group 1 from the block its exit touches, although its own walk starts at
        // the cap. It is then left out of the count of ways in, which leaves only the start.
        Assert.Equal((1, 1), (cap.colourGroup, capped.PathNode.getTotalInsExcludingDeadEnds()));
    }

    [GameFact]
    public void Child_blocks_share_the_node_modifier_and_collider_switch_of_their_root()
    {
        Block root = Piece(0, 1);
        Block child = root.Object.AddChild("lid").Add(new Block { isChild = true });
        Block grandchild = child.Object.AddChild("knob").Add(new Block { isChild = true });
        grandchild.Object.Add(new BoxCollider());
        var modifier = root.Object.Add(new BlockModBoxSwitch());
        Dictionary<Block, bool> colliders = [];

        Builder(root).build(colliders);

        // Only the grandchild has a collider, so it alone is entered in the dictionary.
        Assert.Equal([grandchild], colliders.Keys);
        Assert.Same(root.path, grandchild.path);
        Assert.Same(modifier, grandchild.getMod());
        Assert.False(grandchild.isColliderEnabled());
        // The switch is thrown on the root, and the modifier found there carries it down two
        // levels to the grandchild.
        root.enableCollider(true, lowRes: true);
        Assert.True(grandchild.isColliderEnabled());
    }

    [GameFact]
    public void The_closest_block_is_found_by_its_dots_only_near_by()
    {
        Block start = Piece(0, 1);
        Block next = Piece(1, 2);
        start.guideDotsLocal = [At(0.3f), At(0.9f)];
        PathBuilder builder = Builder(start);
        builder.build();

        (Block?, Vector3) Closest(Vector3 point, float toBeat = float.MaxValue) =>
            (builder.getClosestBlock(point, out Vector3 dot, ref toBeat), dot);

        // The dot at 0.9 is 2.5 units away; the dot at 0.3 and the next block are both 3.5 away.
        Assert.Equal((start, At(0.9f)), Closest(At(0.65f)));
        // The next block wins from 1.5 units away although the start's dot at 0.9 is only 0.5
        // away, so the result is not simply the nearest dot.
        Assert.Equal((next, At(1)), Closest(At(0.85f)));
        Assert.Null(Closest(At(0.65f), toBeat: 1).Item1);
    }

    [GameFact]
    public void Searches_from_two_builders_each_reach_the_blocks_their_graphs_share()
    {
        Block first = Piece(0, 1);
        Block shared = Piece(1, 2);
        Block second = Piece(5, 1);
        PathBuilder[] builders = [Builder(first), Builder(second, PathBuilderUniqueIndex.UNIQUE_2)];
        foreach (PathBuilder builder in builders)
            builder.build();

        // By position, which names the block in a failure.
        Vector3? Closest(PathBuilder builder)
        {
            float toBeat = float.MaxValue;
            return builder.getClosestBlock(At(1.1f), out _, ref toBeat)?.Transform.Position;
        }

        Vector3 sharedAt = shared.Transform.Position;
        // The first builder searches again after the second, so marks left by one search must not
        // hide the shared block from another.
        Assert.Equal(
            [sharedAt, sharedAt, sharedAt],
            [Closest(builders[0]), Closest(builders[1]), Closest(builders[0])]
        );
    }

    // The tests' stops lie ten units apart.
    static Vector3 At(float stop) => new(0, 0, -10 * stop);

    static PathBuilder Builder(Block block, PathBuilderUniqueIndex bit = PathBuilderUniqueIndex.UNIQUE_1) =>
        block.Object.Add(new PathBuilder { uniqueIndex = bit });

    // A fork whose first branch has two blocks and whose second has one, a join, and one block more.
    Block[] Diamond() => [Piece(0, 1, 3), Piece(1, 2), Piece(2, 4), Piece(3, 4), Piece(4, 5), Piece(5, 9)];

    Block Piece(float entry, params float[] exits)
    {
        SceneObject piece = level.AddChild("piece", At(entry));
        Block.CreateStartingPoint(piece);
        foreach (float exit in exits)
            Block.CreateEndingPoint(piece).Transform.Position = At(exit);
        return piece.Add(new Block { typeDto = new() { name = "PIECE" } });
    }
}
