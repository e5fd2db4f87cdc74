/*
 * Compares the grid's lookup with the plain range test of each block. Near may list more blocks
 * than are in range, but it may never miss one, since a block left out would not be examined at
 * all. Piece builds bare linked blocks with chosen ends, including broken and missing ones, and
 * Offsets places the probes round those ends.
 */
namespace Rolvex.Tests;

public sealed class BlockReachGridTests : HostedTest
{
    const float JustIn = Block.ColliderRange - 0.001f;

    /// <summary>
    /// Points just inside the range along each axis and on two diagonals, where 4.04 on all three
    /// axes is about 6.998 away, then one at the exact range and one far above.
    /// </summary>
    static readonly Vector3[] Offsets =
    [
        Vector3.Zero,
        new(JustIn, 0, 0),
        new(-JustIn, 0, 0),
        new(0, JustIn, 0),
        new(0, -JustIn, 0),
        new(0, 0, JustIn),
        new(0, 0, -JustIn),
        new(4.04f, 4.04f, 4.04f),
        new(-4.04f, -4.04f, -4.04f),
        new(Block.ColliderRange, 0, 0),
        new(0, 30, 0),
    ];

    readonly SceneObject level;

    public BlockReachGridTests() => level = new("level");

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_block_within_range_of_a_point_is_listed_in_its_cell(bool withAFarOffBlock)
    {
        // The order matters: the first 24 are the row, and the closing check picks its blocks by
        // index. Ends that are not finite, a block without an exit and one without a path must
        // neither break the grid nor shift the indices it returns. The far-off block stretches the
        // occupied space to millions of units.
        Block[] blocks =
        [
            // A winding row whose ends fall at all sorts of places within the cells.
            .. Enumerable
                .Range(0, 24)
                .Select(i =>
                    Piece(new(i * 2.3f, i * -0.9f, i * -1.7f), new(i * 2.3f + 0.8f, i * -0.9f - 0.3f, i * -1.7f - 1.6f))
                ),
            Piece(new(float.NaN, 0, 0), new(3, 3, 3)),
            Piece(new(float.PositiveInfinity, 0, 0), new(0, float.NegativeInfinity, 0)),
            Piece(new(-50, 10, 20), null),
            level.AddChild("unlinked").Add(new Block()),
            .. withAFarOffBlock ? [Piece(new(1e6f, -3e5f, 2e6f), new(1e6f, -3e5f, 2e6f - 2))] : Array.Empty<Block>(),
        ];
        var grid = new BlockReachGrid(blocks);

        // Broken ends are probed too, so Near has to cope with positions that are not finite.
        Vector3[] probes =
        [
            .. from block in blocks
            where block.path != null
            from end in new[] { block.PathNode.inPos(), block.PathNode.outPos() }
            from offset in Offsets
            select end + offset,
            new(float.NaN, float.NaN, float.NaN),
        ];
        Assert.All(
            probes,
            probe =>
            {
                int[] listed = grid.Near(probe).ToArray();
                // Indices must come in ascending order, as in the array given to the constructor.
                Assert.Equal(listed.Order(), listed);
                // Checked in one direction only: each block in range must be listed, while extra
                // ones are allowed.
                Assert.All(
                    Enumerable.Range(0, blocks.Length).Where(i => blocks[i].isPositionInColliderRange(probe)),
                    i => Assert.Contains(i, listed)
                );
            }
        );
        // Not simply every block.
        Assert.DoesNotContain(0, grid.Near(blocks[^1].path?.inPos() ?? blocks[23].PathNode.outPos()).ToArray());
    }

    [GameFact]
    public void A_level_without_a_linked_block_lists_nothing()
    {
        // With no linked block there are no bounds to build cells from, and a lookup must still
        // give an empty list.
        var grid = new BlockReachGrid([level.AddChild("unlinked").Add(new Block())]);

        Assert.True(grid.Near(Vector3.Zero).IsEmpty);
    }

    // A block with no exit ends where it starts; with no entry, at its own position.
    Block Piece(Vector3 entry, Vector3? exit)
    {
        Block block = level.AddChild("piece", entry).Add(new Block());
        block.path = new PathSegment(block);
        // The path's end lists are filled only when there is an exit; otherwise both stay empty
        // and the block's position has to serve.
        if (exit is { } end)
        {
            block.path.insPos.Add(entry);
            block.path.outsPos.Add(end);
        }
        return block;
    }
}
