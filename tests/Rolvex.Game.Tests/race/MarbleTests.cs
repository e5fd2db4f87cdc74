/*
 * Disturbs a marble in the middle of a short race and checks how it falls, comes back, stalls,
 * keeps its minimum speed and moves in slow motion. The tests start a race with the helpers of
 * RaceTest, write position, velocity or step straight into the marble, then let time run until a
 * condition holds or a limit passes. ThrowOff causes the falls, WatchFor feeds a StallFinder, and
 * BarsStayDown keeps the start closed. Places and blocks to compare with have to be read before
 * the throw, because the fall changes them.
 */
using Rolvex.Playtest;

namespace Rolvex.Tests;

public sealed class MarbleTests : RaceTest
{
    [GameFact]
    public void A_marble_that_falls_before_touching_a_block_goes_back_to_the_grid()
    {
        Start(RacePlan.Typed(LongStraights, 2));
        Vector3 place = Player.Position;
        ThrowOff(Player);

        // Being kinematic marks the marble as put back and held, so its position is compared
        // before it can roll on.
        Until(Player.isKinematic, 3);
        Expect.Near(place, Player.Position);
        Until(() => Player.step > 2, 5);
    }

    [GameFact]
    [Slow]
    public void A_marble_sent_back_by_a_respawn_counts_its_progress_again_from_there()
    {
        // Long enough that the lone marble is still under way when the safety net would have fired.
        const string LongRun = "26.26.26.26.26.26.26.26";
        Start(RacePlan.Typed(LongRun, 1) with { Powerups = false });
        Until(() => Player.step == 2);

        // A blast that carries it over many blocks, to one it touches only on its way down.
        Player.jumpingPath = Player.currentPath;
        // The recorded step jumps to one short of the finish basket. Unless the respawn lowers it,
        // the blocks the marble rolls over next lie behind its recorded step and show no progress.
        Player.step = (int)Race.current_level!.getBlocksByType("FINISH_BASKET")[0].PathNode.step - 1;
        ThrowOff(Player);

        RunToTheEnd();
        Assert.True(Player.reachedFinishLine, $"Removed at {Rig.RaceTime} s.");
    }

    [GameFact]
    public void A_fallen_marble_comes_back_where_it_was_and_only_the_followed_one_waits()
    {
        Roll(2);
        Ball rival = Rivals[0];
        Block theirs = rival.getCurrentBlock()!;
        ThrowOff(rival);
        Until(() => rival.fallOffTheTrack, 3);
        // The fall flag is already up here, and one more frame brings the rival back.
        Rig.RunFrame();
        Expect.Near(theirs.pos, rival.Position, 0.4f);
        // A rival rolls on at once, while the player is held for a second, as measured below.
        Assert.False(rival.isKinematic());
        // Coming back has a look of its own: the burst of glass is for an elimination.
        Assert.Equal(["Respawn"], Effects());
        Race.removeFromRace(rival);
        Assert.Contains("Marble explosion", Effects());

        Block mine = Player.getCurrentBlock()!;
        ThrowOff(Player);
        Until(Player.isKinematic, 3);
        float respawned = Rig.RaceTime;
        Expect.Near(mine.pos, Player.Position, 0.4f);
        Until(() => !Player.isKinematic());
        Assert.Equal(1, Rig.RaceTime - respawned, 0.05f);

        // Lists the children of the marbles' container that carry no Ball, which leaves the
        // effects alone, in child order.
        static string[] Effects()
        {
            Transform container = AssetsManager.instance.ballsContainer.Transform;
            List<string> names = [];
            foreach (Transform child in container.Children)
                if (child.Object.Get<Ball>() is null)
                    names.Add(child.Object.Name);
            return [.. names];
        }
    }

    [GameFact]
    public void A_fall_soon_after_a_jump_goes_back_to_the_take_off_and_is_reported_once_even_in_slow_motion()
    {
        RollToTakeOff();
        Block takeOff = Player.getCurrentBlock()!;
        Assert.True(Game.powerupsManager.Fire(PowerupType.JUMP));
        // Off the take-off block but only just, so the current block is no longer the place the
        // marble must return to.
        Until(() => Player.getCurrentBlock() != takeOff);

        TimeManager.instance.slowsDown(3);
        ThrowOff(Player);
        Until(Player.isKinematic, 3);

        Expect.Near(takeOff.pos, Player.Position, 0.4f);
        // Single fails on no report as well as on two.
        Assert.Single(Host.Log, line => line.Message.Contains("type:fall_"));
        Assert.Equal(0, RolvexApp.instance.falloffInvoluntary);
    }

    [GameFact]
    public void A_marble_trapped_behind_the_bar_is_removed_rolling_and_counts_as_stuck()
    {
        // Registered before the run, so that the scene the run builds already carries the
        // component that keeps the bars down.
        Scenes.Register(SceneNames.MainGame, () => Content.MainGameScene.BuildWithoutFlow().Object.Add<BarsStayDown>());

        RaceResult result = Rig.Run(RacePlan.Typed(LongStraights, 2) with { Powerups = false });

        Assert.Empty(Race.balls_fallingdown);
        // Both marbles get stuck and both are removed by the safety net, yet the race still counts
        // as completed.
        Assert.Equal((true, 2, 2), (result.Completed, result.Stuck, result.SafetyRemovals));
        Assert.All(
            result.Faults,
            fault => Assert.Matches(@"--signature 26\.26\.26 .*--seed 1.*stuck.*segment \d+ block 0 START", fault)
        );
    }

    [GameFact]
    public void A_marble_stopped_by_a_point_dead_ahead_is_found_stalled_there_but_not_while_it_is_held()
    {
        RollToTakeOff();
        var finder = new StallFinder();
        Player.setKinematic(true);
        // Watching goes on a second longer than a stall needs, so an empty list shows that holding
        // is not counted.
        WatchFor(finder, StallFinder.StallAfterSeconds + 1);
        Assert.Empty(finder.Places);

        Player.setKinematic(false);
        Player.resetPositionToLast(0);
        int step = Player.step;
        var pin = new SceneObject("Pin");
        // The track runs towards negative Z, so the pin sits one unit ahead and a little below the
        // marble's centre.
        pin.Transform.Position = Player.Position + new Vector3(0, -0.15f, -1);
        pin.Add(new SphereCollider { Radius = 0.2f });
        string? stalledOn = null;
        WatchFor(
            finder,
            StallFinder.StallAfterSeconds + 1,
            () => stalledOn ??= RaceWatcher.Describe(Player.getCurrentBlock()!)
        );

        Assert.Equal([stalledOn!], finder.Places);
        Assert.True(Player.step <= step, "The marble got past the pin.");
    }

    /// <summary>
    /// Uses the condition of RunUntil as a hook that runs at each check. It returns false every
    /// time, so the full span is always watched, even after a stall is found.
    /// </summary>
    void WatchFor(StallFinder finder, float seconds, Action? onStall = null) =>
        Rig.RunUntil(
            () =>
            {
                finder.Watch(Player, Time.Delta);
                if (finder.Places.Count > 0)
                    onStall?.Invoke();
                return false;
            },
            seconds
        );

    [GameFact]
    public void A_marble_thrown_back_up_the_track_is_left_to_gravity()
    {
        Roll(1);
        Player.setMinSpeed(BlockMinSpeed.MIN_SPEED_RAMP_PIPE);
        Player.getRigibody().Velocity = Vector3.UnitY * 10;
        // Only physicsUpdate is called and no frame runs, so gravity and collisions cannot alter
        // the velocity. A speed of 1 at the end means that the minimum was not forced on a marble
        // moving upwards.
        for (int i = 0; i < 30; i++)
            Player.physicsUpdate(Time.FixedDelta);

        Player.getRigibody().Velocity = Vector3.UnitY;
        for (int i = 0; i < 120; i++)
            Player.physicsUpdate(Time.FixedDelta);

        Assert.Equal(1, SpeedOf(Player));
    }

    [GameFact]
    public void A_loop_holds_its_minimum_speed_uphill_for_half_a_second()
    {
        Roll(1);
        Player.setMinSpeed(BlockMinSpeed.MIN_SPEED_SUPER_LOOP);

        int stepsHeld = 0;
        for (int step = 0; step < 120; step++)
        {
            // Speed is put back to 9 before each step, so a reading of 10 means that this very
            // step raised it. The 120 steps go far past the expected 31 or 32, which shows that
            // the holding ends by itself.
            Player.getRigibody().Velocity = new Vector3(0, 9, 0);
            Player.physicsUpdate(Time.FixedDelta);
            stepsHeld += Maths.Approximately(SpeedOf(Player), 10) ? 1 : 0;
        }

        // One step reaches the minimum; it is then held for thirty, give or take the rounding of their sum.
        Assert.InRange(stepsHeld, 31, 32);
    }

    [GameFact]
    public void Slow_motion_sinks_to_a_tenth_and_recovers()
    {
        Roll(1);
        TimeManager clock = TimeManager.instance;
        clock.slowsDown(0.25f);
        Host.RunFrames(23);
        Assert.Equal(0.1f, Time.Scale);

        List<float> strides = [];
        while (clock.isActive())
        {
            Host.RunFrames();
            strides.Add(Player.getDirection().Length());
        }
        // If the marble moved only on physics steps, some slow-motion frames would have a stride
        // of nearly zero, and the longest would be far more than 1.5 times the shortest.
        Assert.True(strides.Max() < 1.5f * strides.Min(), "The marble glides between physics steps.");

        // The clock stops being active before it has recovered: after 24 more frames the scale is
        // still below 1, and the 25th restores it and ends the processing.
        Host.RunFrames(24);
        Assert.True(Time.Scale < 1);
        Host.RunFrames();
        Assert.Equal((1, false), (Time.Scale, clock.processing));
    }

    /// <summary>
    /// Shifts the marble 20 units sideways, clear of the track, and leaves its velocity as it was.
    /// </summary>
    static void ThrowOff(Ball ball) => ball.Transform.Position += Vector3.UnitX * 20;

    sealed class BarsStayDown : Component
    {
        /// <summary>
        /// Set again on each update, so the flag does not depend on when the race starts.
        /// </summary>
        protected override void OnUpdate() => Require<RolvexGame>().skipLiftingBars = true;
    }
}
