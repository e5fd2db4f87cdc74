/*
 * Places marbles by hand on a real track, has the level cull its colliders, and compares each
 * collider with a plain distance test. The constructor builds a new game and race for each test,
 * so nothing switched in one reaches another. The moves between culls are arbitrary, because the
 * result may depend only on where the marbles are now. The last test checks that repeated culling
 * does not allocate.
 */
using Rolvex.Playtest;

namespace Rolvex.Tests;

/// <summary>The level's colliders following real marbles about a race track, whatever else switches them.</summary>
public sealed class ColliderCullingTests : IDisposable
{
    const string Track = "2";
    const float Range = Block.ColliderRange;

    readonly WindowlessGame game = new();
    readonly RaceRig rig;

    public ColliderCullingTests()
    {
        rig = new RaceRig(game);
        rig.SetUpOrThrow(RacePlan.Typed(Track) with { Powerups = false });
        foreach (Ball ball in Marbles)
            ball.setKinematic(false);
    }

    Track Level => rig.Race.current_level!;
    List<Ball> Marbles => rig.Race.balls_fallingdown;
    /// <summary>
    /// Far from both ends of the track, so it has neighbours on either side.
    /// </summary>
    Block Middle => Level.allBLocks[Level.allBLocks.Length / 2];

    // Every block with its child blocks: the colliders that the culling decides.
    IEnumerable<Block> Culled => Level.allBLocks.SelectMany(block => block.childs.Prepend(block)).Distinct();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The cases lie a hair on either side of the range. On the diagonal, 4.04 on each axis is
    /// about 6.998 away and 4.05 about 7.015. A position with NaN is in range of nothing.
    /// </summary>
    [GameTheory]
    [InlineData(Range - 0.01f, 0, 0, true)]
    [InlineData(Range + 0.01f, 0, 0, false)]
    [InlineData(0, 0, -Range + 0.01f, true)]
    [InlineData(0, -Range - 0.01f, 0, false)]
    [InlineData(4.04f, -4.04f, 4.04f, true)]
    [InlineData(4.05f, -4.05f, 4.05f, false)]
    [InlineData(float.NaN, 0, 0, false)]
    public void A_collider_is_on_just_within_range_of_either_end_of_its_block(float x, float y, float z, bool inRange)
    {
        // The other marbles are moved out of reach first, so that marble 0 alone decides.
        Park(Marbles[1..]);
        foreach (Vector3 end in new[] { Middle.PathNode.inPos(), Middle.PathNode.outPos() })
        {
            Marbles[0].Transform.Position = end + new Vector3(x, y, z);
            Level.checkBlocksCollidersFarFromBalls(Marbles);

            // Just out of range of one end can still be in range of the other.
            Assert.True(Middle.isColliderEnabled() || !inRange);
            AssertOnExactlyNearMarbles();
        }
    }

    [GameFact]
    public void Colliders_follow_the_marbles_whatever_was_switched_on_or_off_in_between()
    {
        Block[] blocks = Level.allBLocks;
        // Each action disturbs the colliders, or the state of a marble, behind the culling's back.
        // An implementation that trusts what it switched last time would leave some of them wrong.
        Action[] meanwhile =
        [
            () => { },
            () => Level.enableAllBlockColliders(true),
            () => blocks[^1].enableCollider(true),
            () => Level.enableAllBlockColliders(false),
            () => Marbles[2].setKinematic(true),
            () => Level.enableAllBlockCollidersCloserToBall(Marbles[0]),
            () => Marbles[2].setKinematic(false),
        ];
        // 28 rounds run each of the seven actions four times, with the marbles somewhere else each
        // time.
        for (int round = 0; round < 4 * meanwhile.Length; round++)
        {
            // Marbles spread along the track, a few units off it, moving on each round.
            for (int i = 0; i < Marbles.Count; i++)
            {
                // The factors spread the marbles out and move them on: in round 1, marble 2 stands
                // at block 27, wrapped to the track's length.
                Block block = blocks[(round * 5 + i * 11) % blocks.Length];
                // The minus binds before the remainder, so marbles sit 0 to 3 units below the
                // exit: marble 5 gives -1. The sideways shift cycles through 0, 2.5 and 5.
                Marbles[i].Transform.Position = block.PathNode.outPos() + new Vector3(round % 3 * 2.5f, -i % 4, 1.5f);
            }
            // Runs after the marbles have moved and before the cull, which therefore has to put
            // right whatever it did.
            meanwhile[round % meanwhile.Length]();
            Level.checkBlocksCollidersFarFromBalls(Marbles);

            AssertOnExactlyNearMarbles();
        }
    }

    [GameFact]
    public void Culling_allocates_nothing_once_the_level_has_been_culled()
    {
        Block[] blocks = Level.allBLocks;
        void Cull(int round)
        {
            for (int i = 0; i < Marbles.Count; i++)
                Marbles[i].Transform.Position = blocks[(round * 7 + i * 3) % blocks.Length].PathNode.inPos();
            Level.checkBlocksCollidersFarFromBalls(Marbles);
        }
        // The warm-up visits the very positions measured afterwards, so storage that grows on
        // demand has reached its size before counting starts.
        for (int round = 0; round < blocks.Length; round++)
            Cull(round);

        // Counts this thread alone, so work on other threads does not disturb the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int round = 0; round < blocks.Length; round++)
            Cull(round);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    void AssertOnExactlyNearMarbles()
    {
        Vector3[] marbles = [.. Marbles.Where(ball => ball.isParticipating()).Select(ball => ball.Transform.Position)];
        // Equality tests both directions: a collider left on far from marbles fails just like one
        // missing near them. Blocks without a collider are passed over.
        Assert.All(
            Culled.Where(block => block.col != null),
            block =>
                Assert.True(
                    block.isColliderEnabled() == marbles.Any(block.isPositionInColliderRange),
                    $"{block.Name} at step {block.path?.step}"
                )
        );
    }

    void Park(IEnumerable<Ball> marbles)
    {
        // 1000 units below the lowest block is out of range of them all.
        foreach (Ball ball in marbles)
            ball.Transform.Position = Level.lowestBlockPos - new Vector3(0, 1000, 0);
    }
}
