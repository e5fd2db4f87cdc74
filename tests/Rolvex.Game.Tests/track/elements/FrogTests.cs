/*
 * Checks the timing of the frog, which hides marbles as they enter and shows them again in another
 * order. Await, from the base class, records who vanished or reappeared and when; the other tests
 * hold a marble back, or feed one in by hand after the frog has finished.
 */
namespace Rolvex.Tests;

public sealed class FrogTests : ElementTest
{
    const int FrogSegment = 406;

    [GameFact]
    public void It_swallows_the_field_and_spits_it_out_shuffled()
    {
        StartOn(FrogSegment);
        var eaten = Await(6, visible: false);
        var spat = Await(6, visible: true);

        // Changes are noticed only when polled, so the lower bound gives way by one frame.
        Assert.InRange(spat[0].Time - eaten[^1].Time, 1.8f - Frame, 1.9f);
        Assert.All(spat.Zip(spat.Skip(1)), pair => Assert.InRange(pair.Second.Time - pair.First.Time, 0.09f, 0.13f));
        Assert.NotEqual(eaten.Select(entry => entry.Ball), spat.Select(exit => exit.Ball));
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void It_stops_waiting_for_a_marble_that_has_left_the_race_or_got_past(bool leaves)
    {
        StartOn(FrogSegment, 3);
        Ball missing = Rivals[0];
        HoldBack(missing);
        Await(2, visible: false);
        // Longer than the 1.8 seconds or so that a full field waits, so a player still hidden
        // shows that the frog is waiting for the missing marble.
        Rig.RunSeconds(3);
        Assert.False(Player.visible);

        // Either the marble leaves the race, or it is moved to the path after the frog while still
        // racing.
        if (leaves)
            missing.LeaveRaceAtOnce();
        else
            missing.setNewPathSegment(
                Find<MonsterFrog>().Require<Block>().PathNode.outs[0],
                Vector3.Zero,
                forced: true
            );
        Until(() => Player.visible, 2.5f);
    }

    [GameFact]
    public void A_latecomer_stays_visible_and_leaves_at_the_next_tick()
    {
        StartOn(FrogSegment, 1);
        Await(1, visible: false);
        Await(1, visible: true);
        Rig.RunSeconds(1);

        MonsterFrog frog = Find<MonsterFrog>();
        // Called directly after the frog has emptied, so the player never vanishes and has only to
        // turn up at the exit.
        frog.eatBall(Player);
        Assert.True(Player.visible);
        Until(() => Vector3.Distance(Player.Position, frog.Transform.Find("Exit")!.Position) < 0.1f, 0.15f);
    }
}
