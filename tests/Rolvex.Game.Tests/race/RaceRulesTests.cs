/*
 * Checks the rules of a race from set-up to result: who is eliminated, what the standings and the
 * board show, what a restart resets, and how the special races differ. Tests force an outcome by
 * holding marbles back, freezing or removing them, then run to the end and read the shared Race,
 * Game and Assets state. Set-up comes before start, and several tests change the state between the
 * two. Player is looked up afresh at each use and can become another marble, so a test that needs
 * the first one keeps it in a local.
 */
using Rolvex.Playtest;

namespace Rolvex.Tests;

public sealed class RaceRulesTests : RaceTest
{
    /// <summary>
    /// Read from the scene at each use, so it follows the rows as they are switched on.
    /// </summary>
    static PlayerFinishLineRow[] Board => [.. Assets.playersFinishLineRows.Where(row => row.Object.Active)];

    [GameFact]
    [Slow]
    public void The_last_marble_out_is_eliminated_and_its_skin_does_not_come_back()
    {
        Start(RacePlan.Track(1) with { Powerups = false });
        Ball loser = Rivals[0];
        // Kept sorted, because the next level may hand out the same skins in another order.
        byte[] survivors = [.. Race.balls.Except([loser]).Select(ball => ball.meshID).Order()];
        HoldBack(loser);

        Until(() => Race.veryLastBall == loser);
        // The camera moves to the last marble in slow motion while it is still racing, and returns
        // to the player by the end.
        Assert.Equal(loser, Race.cameraFollow.ball);
        Assert.True(loser.racing && TimeManager.instance.isActive());
        RunToTheEnd();

        Assert.Equal(loser, Game.state_machine.Blackboard.Get<Ball>(FlowNames.Ball));
        Assert.Equal(Player, Race.cameraFollow.ball);
        // Sorted by finish time, the five survivors must have the ranks 1 to 5 without a gap.
        // Equal times are sorted by rank, so a tie cannot fail the test.
        Assert.Equal(
            [1, 2, 3, 4, 5],
            Race.balls_fallingdown.OrderBy(ball => ball.raceFinishTime)
                .ThenBy(ball => ball.racePosition)
                .Select(ball => ball.racePosition)
        );
        Assert.Equal(["#1", "#2", "#3", "#4", "#5", "#6"], Board.Select(row => row.position.Value));
        Assert.Equal([Board[5]], Board.Where(row => row.skull.Active));
        Assert.Equal("YOU!", Board[Player.racePosition - 1].playerName.Value);

        LevelsManager.instance.increaseTrackIndex();
        // The loser's skin has to leave the cache before the next set-up, which is checked to give
        // the marbles the survivors' skins.
        Race.removeLastBallEliminatedMeshIDFromCache();
        Assert.True(Game.setupNextLevel(LevelType.ELIMINATION));
        Assert.Equal(survivors, Race.balls.Select(ball => ball.meshID).Order());
    }

    [GameTheory]
    [Slow]
    [InlineData(true)]
    [InlineData(false)]
    public void The_race_of_two_decides_the_level(bool playerWins)
    {
        Start(RacePlan.Track(5) with { Powerups = false });
        HoldBack(playerWins ? Rivals[0] : Player);
        RunToTheEnd();

        Assert.Equal(playerWins, Race.didLocalPlayerWinTheWholeLevel());
        Assert.Equal(playerWins, Player.racing);
        // Holds in both cases: even when the player loses, its skin is not put among the removed
        // ones.
        Assert.DoesNotContain(Player.meshID, Race.finishLineManager.removedBalls);
    }

    [GameFact]
    public void A_marble_that_reaches_the_line_last_is_eliminated_there()
    {
        Roll(3);
        Race.removeFromRace(Rivals[0]);
        Ball straggler = Rivals[1];
        // Frozen for a while rather than held back, so the marble does arrive at the line, but as
        // the last of the two left.
        straggler.SetFrozenTimer(3);
        RunToTheEnd();

        Assert.True(straggler.reachedFinishLine);
        Assert.Equal([Player], Race.balls_fallingdown);
    }

    [GameFact]
    public void A_marble_whose_only_rival_drops_out_wins()
    {
        Roll(2);
        Rivals[0].removeBallFromRace();
        RunToTheEnd();

        Assert.True(Race.didLocalPlayerWinTheWholeLevel());
    }

    [GameFact]
    public void The_last_row_of_the_board_is_kept_for_the_player()
    {
        Rig.SetUpOrThrow(RacePlan.Track(1));
        int rows = Assets.playersFinishLineRows.Length;
        // Runs one time more than there are rows, so the rivals alone would overfill the board.
        for (int i = 0; i <= rows; i++)
            Race.finishLineManager.showNext(isLocalPlayer: false, Rivals[0], "Rival", Rivals[0].meshID);
        Assert.Equal(rows - 1, Board.Length);

        Race.finishLineManager.showNext(isLocalPlayer: true, Player, "Me", Player.meshID);

        // With ten rows, eleven rivals fill nine of them, and the player then takes the tenth as
        // #12: the number counts marbles, not rows.
        Assert.Equal(($"#{rows + 2}", "Me"), (Board[^1].position.Value, Board[^1].playerName.Value));
        Assert.Equal(FinishLineManager.red, Board[^1].Require<Image>().Color);
        Assert.Equal([Board[0]], Board.Where(row => row.star.Object.Active));
    }

    [GameFact]
    public void A_bomb_does_not_outlive_its_track()
    {
        Roll(2);
        Player.powerups.dropRollingBomb();
        Game.resetAllPlayMode();
        Host.RunFrames();

        // No marble of any kind may be left, neither racers nor the bomb.
        Assert.Empty(Scenes.FindAll<Ball>());
    }

    [GameFact]
    public void The_golden_marble_starts_with_bright_buttons_after_a_race_that_ended_under_an_emp()
    {
        Roll(2, PowerupType.SPEED);
        Player.powerups.EMPEffect();
        Race.setAllBallsKinematic(true);
        Until(Player.powerups.isEMPAffected);
        PowerUpButton button = ButtonOf(PowerupType.SPEED);
        Assert.Equal(0.4f, button.outerImage.Color.A);

        // Set before the restart, which deals out the marbles anew and makes the player's one
        // golden.
        Race.previouslyWonGoldenBall = true;
        Game.restartCurrentRace();
        Rig.Start();

        Assert.Equal(1, button.outerImage.Color.A);
        // The restart logs exactly this one error, and a second one would fail the test.
        Assert.StartsWith("Selected Ball has not been found. 254 > ", Assert.Single(TakeErrors()));
    }

    [GameFact]
    [Slow]
    public void A_massive_race_follows_the_backed_skin_and_ends_with_its_first_finisher()
    {
        Start(RacePlan.Massive(0));
        byte backed = Player.meshID;
        // Forty-eight marbles, twelve for each of four skins.
        Assert.Equal(
            [(0, 12), (1, 12), (2, 12), (3, 12)],
            Race.balls.CountBy(ball => (int)ball.meshID).Select(pair => (pair.Key, pair.Value)).Order()
        );
        // Keeps hold of the first marble, since Player means another one after the switch below.
        Ball first = Player;
        HoldBack(first);

        Rig.RunSeconds(4.1f);
        // With its marble held back, the player is moved to another one of the same skin, and the
        // camera goes along.
        Assert.NotEqual(first, Player);
        Assert.Equal((Player, backed), (Race.cameraFollow.ball, Player.meshID));

        RunToTheEnd();
        Assert.True(Race.firstBall!.reachedFinishLine);
        Assert.Equal(Race.firstBall, Race.cameraFollow.ball);
        // The first finisher ends the race for all, so marbles still on the way are stopped too.
        Assert.All(Race.balls, ball => Assert.True(ball.isKinematic()));
    }

    [GameFact]
    [Slow]
    public void The_tutorial_stops_for_each_lesson_and_then_fires_its_power_up()
    {
        Start(RacePlan.Tutorial);
        Rig.RunSeconds(0.6f);
        // Before the first lesson a key must not fire anything.
        Host.PressKey(Key.Digit3);
        Assert.False(Player.powerups.IsJumpingTimerRunning());

        (Type Lesson, Func<bool> Fired)[] steps =
        [
            (typeof(PopupTutorialSpeed), Player.powerups.isSpeedBoosterActive),
            (typeof(PopupTutorialJump), Player.powerups.IsJumpingTimerRunning),
            (typeof(PopupTutorialShrink), Player.powerups.isShrinked),
            (typeof(PopupTutorialGhost), Player.powerups.isGhost),
            (typeof(PopupTutorialBrake), Player.powerups.isBrakeBoosterActive),
        ];
        foreach (var (lesson, fired) in steps)
        {
            // Every lesson holds the marble while its popup is shown. The power-up is checked as
            // soon as the marble is free, so it has to start with the release.
            Until(Player.isKinematic);
            Assert.True(Popups.instance.IsPopupTypeShown(lesson));
            Until(() => !Player.isKinematic());
            Assert.True(fired(), lesson.Name);
        }
        RunToTheEnd();
        Assert.True(Race.didLocalPlayerWinTheWholeLevel());
    }

    [GameFact]
    public void Standings_go_by_step_and_ties_and_setbacks_change_nothing()
    {
        Start(RacePlan.Track(3));
        RacePositionManager standings = Race.positionsManager;
        (int Marble, int Step, string Order)[] reports =
        [
            (2, 5, "2013"),
            (3, 5, "2301"),
            (1, 6, "1230"),
            (1, 2, "1230"),
            (0, 3, "0123"),
        ];
        foreach (var (marble, step, order) in reports)
        {
            Race.balls[marble].step = step;
            standings.reportBallPosition(Race.balls[marble]);
            Assert.Equal(order, string.Concat(Enumerable.Range(0, 4).Select(standings.getBallIndex)));
        }
        // The order now equals the indices, so the player's place is its index plus one.
        Assert.Equal($"{Player.index + 1}/4", TimeManager.instance.race_position.Value);
    }

    [GameFact]
    public void A_player_at_the_top_who_is_never_passed_is_shown_first_from_the_start()
    {
        Rig.SetUpOrThrow(RacePlan.Track(1) with { Powerups = false });
        Race.balls_fallingdown.Remove(Player);
        // Puts the player at the head of the list before the start, so it leads without ever
        // overtaking.
        Race.balls_fallingdown.Insert(0, Player);
        Array.ForEach(Rivals, HoldBack);
        Rig.Start();

        int total = Race.balls.Length;
        // Ranks count from zero, race positions from one.
        Assert.Equal((0, 1), (Race.positionsManager.getRankByIndex(Player.index), Player.racePosition));
        Assert.Equal(($"1/{total}", false), (TimeManager.instance.race_position.Value, Assets.skullIcon.Active));
        Until(() => Player.step > Race.balls.Where(ball => ball != Player).Max(ball => ball.step));
        Rig.RunSeconds(1);
        // No change of rank occurs to refresh the display, so the first text must have been right
        // and must stay.
        Assert.Equal(($"1/{total}", false), (TimeManager.instance.race_position.Value, Assets.skullIcon.Active));
    }

    [GameFact]
    public void Set_up_is_refused_at_the_wrong_time_and_a_restart_gives_back_what_was_used()
    {
        Rig.SetUpOrThrow(RacePlan.Track(1));
        Track level = Race.current_level!;
        Assert.False(Game.setupNextLevel(LevelType.ELIMINATION));
        Rig.Start();
        Assert.False(Game.setupNextLevel(LevelType.ELIMINATION));
        // The same level object shows that neither refused call built anything.
        Assert.Same(level, Race.current_level);

        int uses = Game.powerupsManager.getAmountLeft(PowerupType.JUMP);
        byte[] skins = [.. Race.balls.Select(ball => ball.meshID).Order()];
        Press(PowerupType.JUMP);
        Player.powerups.decoy();
        Player.powerups.activateShield();
        Game.restartCurrentRace();
        Host.RunFrames(2);

        Assert.Equal((uses, 1f), (Game.powerupsManager.getAmountLeft(PowerupType.JUMP), Time.Scale));
        // A restart deals new skins, while the uses of the power-up come back.
        Assert.NotEqual(skins, Race.balls.Select(ball => ball.meshID).Order());
        // Inactive marbles are searched too, so neither the decoy nor a marble of the abandoned
        // race may be hidden in the scene.
        Assert.Equal(Race.balls, Scenes.FindAll<Ball>(includeInactive: true));
        Assert.Null(Scenes.Find<MagicShield>());
    }

    [GameFact]
    public void Start_bars_lifted_again_stay_half_a_unit_above_their_rest()
    {
        Rig.SetUpOrThrow(RacePlan.Track(1) with { Powerups = false });
        StartBar[] bars = [.. Race.current_level!.GetAllInChildren<StartBar>()];
        Vector3[] rests = [.. bars.Select(bar => bar.Transform.LocalPosition)];
        Rig.Start();
        // The start has lifted the bars already. A bar resting at 0 must still end at 0.5, not at
        // 1, so the height is taken from the rest and not from the present position.
        Array.ForEach(bars, bar => bar.liftup());

        // Without bars, two empty lists would compare as equal and prove nothing.
        Assert.NotEmpty(bars);
        Assert.Equal(
            rests.Select(rest => rest + new Vector3(0, 0.5f, 0)),
            bars.Select(bar => bar.Transform.LocalPosition)
        );
    }

    [GameFact]
    public void A_track_that_cannot_be_built_leaves_nothing_to_race_on()
    {
        // The first signature names a block that cannot be built, and the second is sound, so the
        // same list serves for the failure and for the recovery after it.
        LevelsManager.instance.parseStringAndLoadSignatures("26.99999\n26");

        Assert.False(Rig.SetUp(RacePlan.Track(1)));
        Assert.Contains(TakeErrors(), error => error.EndsWith("99999", StringComparison.Ordinal));
        Assert.Null(Race.current_level);

        Progression.RaceIndex = 1;
        Assert.True(Game.setupNextLevel(LevelType.ELIMINATION));
    }

    [GameFact]
    public void The_golden_marble_glows_and_recharges_in_a_second()
    {
        Rig.SetUpOrThrow(RacePlan.Typed(LongStraights) with { Powerups = false, Loadout = [PowerupType.SHIELD] });
        Race.previouslyWonGoldenBall = true;
        Game.restartCurrentRace();
        Rig.Start();
        Assert.Equal([Player], Race.balls.Where(ball => ball.isGoldenBall()));
        Assert.Equal(Race.balls[0], Player);
        Assert.StartsWith("Selected Ball has not been found. 254 > ", Assert.Single(TakeErrors()));

        Press(PowerupType.SHIELD);
        Rig.RunSeconds(1.1f);
        // Used again while the first shield is up. The check comes 6.6 seconds after the first use
        // and 5.5 after the second, and must find the shield active and only one shield object.
        Game.triggerPowerUp(PowerupType.SHIELD);
        Rig.RunSeconds(5.5f);

        Assert.True(Player.powerups.isShieldBoosterActive());
        Assert.Single(Scenes.FindAll<MagicShield>());
        Assert.True(Assets.goldenEffect.Active);
        Expect.Near(Player.Position, Assets.goldenEffect.Transform.Position);
    }

    [GameFact]
    public void Holding_escape_asks_once()
    {
        Roll(2);
        Host.Runtime.Input.SetKeyDown(Key.Escape, true);
        Host.RunSeconds(1.5f);
        Host.Runtime.Input.SetKeyDown(Key.Escape, false);
        Assert.Contains("BACK TO MENU", UIProbe.Texts());

        Host.Tap("PLAY");
        Host.RunSeconds(1);
        // One tap has to clear the screen; a second popup opened by the held key would still be
        // there.
        Assert.False(Popups.instance.isThereAnyPopupShown());
        Assert.True(Race.raceRunning);
    }

    [GameFact]
    public void The_debug_short_cut_wins_the_race()
    {
        Roll(6);
        Game.DebugInstantWinTrack();
        Until(() => Race.raceFinished, 15);
        Assert.Equal(Player, Race.firstBall);
    }

    [GameFact]
    public void A_race_depends_on_its_seed_and_not_on_the_races_before_it()
    {
        RacePlan plan = RacePlan.Track(181) with { Autopilot = true, Seed = 7 };
        float[] first = FinishTimes(plan);

        // The run with seed 8 comes between the two with seed 7, so equal times at the end also
        // show that nothing carries over from one race to the next.
        Assert.NotEqual(first, FinishTimes(plan with { Seed = 8 }));
        Assert.Equal(first, FinishTimes(plan));
    }

    float[] FinishTimes(RacePlan plan)
    {
        Assert.True(Rig.Run(plan).Completed);
        // Copied in the order of the marbles, since the next run sets up a new race.
        return [.. Race.balls.Select(ball => ball.raceFinishTime)];
    }
}
