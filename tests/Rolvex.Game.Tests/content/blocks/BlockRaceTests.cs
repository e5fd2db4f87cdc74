/*
 * Races marbles over particular segments and watches how blocks behave under way: bends, the loop,
 * the switches, the starting grid and the tutorial. Most tests Start a typed plan, then let Until
 * run the race to a condition before they act or assert. The grid and tutorial tests hand a whole
 * plan to Rig.Run and judge its result.
 */
using Rolvex.Playtest;

namespace Rolvex.Tests;

public sealed class BlockRaceTests : RaceTest
{
    const string TouchSwitchSegment = "12";
    const string BoxSwitchSegment = "2";
    const string DoubleLoopSegment = "32";

    // The tightest pipe bends, the rail slalom, three-lane hairpins, a spiral and the loop.
    [GameTheory]
    [InlineData("27.84.39")]
    [InlineData("14.83.22")]
    public void Marbles_at_full_speed_stay_inside_the_bends(string signature)
    {
        Start(RacePlan.Typed(signature) with { Powerups = false });

        // The condition also does the work: each time it is asked, it checks every marble and
        // renews its boost so that none slows down. It ends with one marble still to finish, so a
        // last straggler cannot hold up the test.
        Until(() =>
        {
            foreach (var marble in Race.balls)
            {
                Assert.False(marble.fallOffTheTrack, marble.getCurrentBlock()?.Name);
                marble.powerups.speedBoosterTimer = 1;
            }
            return Race.totalRacingBallsCompleted >= Race.balls.Length - 1;
        });
    }

    [GameFact]
    public void A_rolling_bomb_goes_round_the_loop_and_leaves_it_clear()
    {
        Start(RacePlan.Typed(DoubleLoopSegment, marbles: 1) with { Powerups = false });
        var loop = Race.current_level!.getBlocksByType("SUPER_LOOP_LEFT")[0];
        // The bomb is dropped one step before the loop, so it enters ahead of the player.
        Until(() => Player.step == loop.PathNode.step - 1);

        Player.powerups.dropRollingBomb();
        Ball bomb = Race.balls_fallingdown.Single(ball => ball.isRollingBomb);

        // Well inside the fuse, so that it is not the blast that clears the way.
        Until(() => bomb.step > loop.PathNode.step, maxSeconds: 2);
        // The player follows through the same loop; a bomb stuck in it would hold the marble up
        // past two seconds.
        Until(() => Player.step > loop.PathNode.step, maxSeconds: 2);
    }

    [GameFact]
    [Slow]
    public void Every_slot_of_the_grid_wins_its_share_on_a_track_with_no_way_to_overtake()
    {
        const int races = 60;
        var plan = RacePlan.Typed("5") with { Powerups = false };

        // Seeds 1 to 60 make the races differ yet repeat from run to run. CountBy lists only slots
        // that won, so a full count means that each won at least once.
        var wins = Enumerable.Range(1, races).CountBy(seed => Rig.Run(plan with { Seed = seed }).WinnerSlot).ToList();

        Assert.Equal(RacePlan.FullField, wins.Count);
        // No slot may win more than 24 of the 60.
        Assert.InRange(wins.Max(slot => slot.Value), 0, 0.4f * races);
    }

    [GameFact]
    public void Every_lesson_of_the_tutorial_is_given_and_none_makes_the_marble_fall()
    {
        var result = Rig.Run(RacePlan.Tutorial);

        Assert.Equal([0, 1, 2, 3, 4], Game.tutorialTriggers);
        Assert.True(result.Completed);
        Assert.Empty(result.Falls);
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Tapping_the_button_of_the_touch_switch_sends_the_marble_onto_the_rail(bool tapped)
    {
        Start(RacePlan.Typed(TouchSwitchSegment, marbles: 1));
        Until(() => Player.getCurrentBlock()?.segment?.id == TouchSwitchSegment);
        var fork = Race.current_level!.getBlocksByType("TOUCH_SWITCH")[0];

        // The button's place in the world is turned into a point on the screen, so the tap lands
        // wherever the camera stands by then.
        if (tapped)
            Host.Tap(
                Assets
                    .mainCamera.WorldToScreenPoint(fork.Object.GetInChildren<BlockSwitcher>()!.Transform.Position)
                    .XY()
            );
        Until(() => Player.step > fork.PathNode.step);

        // Both cases are held to this: untapped, the marble must stay off the rail.
        Assert.Equal(tapped, Player.isOnRailBlock());
    }

    [GameFact]
    public void The_box_switch_shows_the_colours_of_its_lanes_and_sends_marbles_down_each()
    {
        Start(RacePlan.Typed(BoxSwitchSegment) with { Powerups = false });
        var box = Race.current_level!.getBlocksByType("BOX_SWITCH")[0];
        var display = box.Require<BoxSwitcher>();
        HashSet<Block?> visited = [];

        Until(() =>
        {
            // Blocks are gathered throughout the race, since a marble's current block tells
            // nothing of those it has left.
            visited.UnionWith(Race.balls.Select(marble => marble.getCurrentBlock()));
            return Race.raceFinished;
        });

        Assert.All(box.PathNode.outs, lane => Assert.Contains(lane.block, visited));
        // The order matters: the exits run right, forward, left, and each display must match its
        // own lane.
        Assert.Equal(
            box.PathNode.outs.Select(lane => BoxSwitcher.ToBoxColour(lane.block.colour)),
            [display.pipeRightColour, display.pipeForwardColour, display.pipeLeftColour]
        );
    }
}
