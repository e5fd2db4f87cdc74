/*
 * Sends marbles over the segments numbered from 400 to 412 and checks that none is lost or stuck,
 * whatever form it is in. Each segment gets a fresh race through StartOn, and a predicate polled
 * while the race runs both judges progress and asserts on the way. The second test uses RollUpTo
 * to bring the player to a gate or the frog, once to jump at it and once to creep into it.
 */
namespace Rolvex.Tests;

public sealed class ElementPassageTests : ElementTest
{
    /// <summary>
    /// The second argument of Range is a count, so the last segment is 412.
    /// </summary>
    static readonly int[] Segments = [.. Enumerable.Range(400, 13)];

    [GameTheory]
    [Slow]
    [InlineData(1, PowerupType.INVALID)]
    [InlineData(6, PowerupType.INVALID)]
    [InlineData(6, PowerupType.SHRINK)]
    [InlineData(6, PowerupType.GHOST)]
    public void No_element_loses_or_wedges_a_marble(int marbles, PowerupType form)
    {
        foreach (int segment in Segments)
        {
            StartOn(segment, marbles);
            // Count calls HasPassed for every ball at each poll, so the assertion inside it
            // watches the whole field until the last marble is through.
            Assert.True(Rig.RunUntil(() => Race.balls.Count(HasPassed) == marbles, 40), $"{segment} holds a marble.");

            bool HasPassed(Ball ball)
            {
                Assert.False(
                    ball.fallOffTheTrack || ball.pendingToBeRemoved,
                    $"{segment} lost one at {ball.Position}."
                );
                Segment? on = ball.getCurrentBlock()?.segment;
                if (on?.id == $"{segment}" && ball.visible)
                    KeepIn(form, ball, seconds: 1);
                // The last marble is taken out as soon as the others have finished.
                return on?.type == SegmentType.END || !ball.racing;
            }
        }
    }

    [GameFact]
    public void Gates_and_the_frog_catch_a_marble_that_jumps_or_only_crawls_over_the_edge()
    {
        const float crawl = 0.6f;
        foreach (var (segment, block) in ((int, string)[])[(400, "TELEPORT"), (401, "TELEPORT"), (406, "FROG")])
        {
            RollUpTo(segment, block);
            Assert.True(Game.powerupsManager.Fire(PowerupType.JUMP));
            Until(() => !Player.visible, 1.5f);

            RollUpTo(segment, block);
            Player.setSize(Ball.ShrunkSize, 0, force: true);
            Rigidbody body = Player.getRigibody();
            // Flattened before normalising, so the horizontal speed is 0.6 even where the heading
            // slopes; the direction stays as it was at the block.
            Vector3 creep = Player.Heading.WithY(0).Normalized() * crawl;
            Until(() =>
            {
                Assert.False(Player.fallOffTheTrack, $"{segment} missed it.");
                Player.setMinSpeed(BlockMinSpeed.MIN_SPEED_ZERO);
                // Rewritten at each poll to hold the crawl, while the vertical part is kept so
                // that the marble can still drop over the edge.
                body.Velocity = creep.WithY(body.Velocity.Y);
                return !Player.visible;
            });
        }
    }

    // The frog is entered round a bend, heading across the track.
    void RollUpTo(int segment, string block)
    {
        StartOn(segment, 1);
        Until(() => IsOn(Player, block) && (block != "FROG" || MathF.Abs(Player.Heading.Z) < 0.2f));
    }
}
