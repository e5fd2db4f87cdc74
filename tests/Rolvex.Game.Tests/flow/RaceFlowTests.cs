/*
 * Takes the race flow from the countdown to a result and on to the next race, a replay or the
 * tower, forcing each outcome instead of waiting for it. A typical test enters a race, calls
 * AwaitRace, then Win or Lose, and uses Answer to wait for the popup that follows and tap one of
 * its controls. AssertFullCountdown and AssertBackOnTheTower check where most of these roads end.
 * The first compares against the track present when it is called, so it has to be called before
 * the new track is laid.
 */
using System.Runtime.CompilerServices;
using Rolvex.Content;
using Rolvex.Playtest;

namespace Rolvex.Tests;

/// <summary>The roads through the race scene's graph. The races themselves are cut short.</summary>
public sealed class RaceFlowTests : OverlayTest
{
    const int CountdownFrames = RaceGraph.CountdownSeconds * Time.FramesPerSecond;

    /// <summary>
    /// Looked up at each use, so that after a change of scene they give the present instances and
    /// not ones kept from before.
    /// </summary>
    static RaceState Race => RaceState.instance;
    static StateMachine Flow => RolvexGame.instance.state_machine;
    /// <summary>
    /// The race index counts from 0, so (3, 0) is level 3 at "RACE 1 OF 5".
    /// </summary>
    static (int Level, int Race) Place => (Progression.ActiveLevel, Progression.RaceIndex);

    [GameFact]
    public void A_survived_race_empties_the_basket_and_leads_on_with_one_marble_less_and_a_full_countdown()
    {
        StartRace();
        AwaitRace();
        // Copied now, because by the time of the comparison Race.balls holds the marbles of the
        // next race.
        byte[] skins = [.. Race.balls.Select(ball => ball.meshID)];
        Win();
        AwaitText("OPPONENT ELIMINATED");
        byte loser = Race.lastBallEliminated!.meshID;

        Ball player = Race.selectedBall!;
        Game.Await("the trapdoor", () => player.finishLineDropAfterCompletion);
        // The height is taken as the trapdoor opens, so the drop of more than 2 units is measured
        // from the basket.
        float inTheBasket = player.Position.Y;
        Host.RunSeconds(0.85f);
        Assert.True(player.Position.Y < inTheBasket - 2);

        AssertFullCountdown("RACE 3 OF 5");
        // Everyone but the loser must return, in any order. Except also removes duplicates, so a
        // skin that appears twice on the new grid fails too.
        Assert.Equal(skins.Except([loser]).Order(), Race.balls.Select(ball => ball.meshID).Order());
        // Level 3 and race index 1, which is the "RACE 2 OF 5" just won.
        ServerGets("won_race ELIM 3 1 0");
    }

    [GameTheory]
    [InlineData("MAP")]
    [InlineData("REPLAY")]
    public void Giving_up_keeps_the_crowns_and_leads_to_the_map_or_the_first_race(string choice)
    {
        StartRace();
        AwaitRace();
        Win();
        AssertFullCountdown("RACE 3 OF 5");
        Lose();
        AwaitText("YOU ARE OUT");
        Answer<PopupGameOver>("GIVE UP");
        Answer<PopupStartLevel>(choice);

        if (choice == "MAP")
            AssertBackOnTheTower();
        else
            AssertFullCountdown("RACE 1 OF 5");
        // The race index falls back to 0, but the crown from the race won before the defeat stays
        // and level 3 remains the saved level.
        Assert.Equal((3, 0), Place);
        Assert.Equal((1, 3), (Objectives.TotalCrowns, User.ReadSavedProgressionLevel()));
        ServerGets("lose_race ELIM 3 2 0");
    }

    [GameFact]
    [Slow]
    public void The_back_button_asks_first_and_quitting_forgets_the_races_won()
    {
        StartRace();
        AwaitRace();
        Tap("BackToMenu");
        // Choosing PLAY in the question returns to the same race, which must still be running.
        Tap("PLAY");
        Assert.True(Race.raceRunning && Race.IsLevel(LevelType.ELIMINATION));

        Tap("BackToMenu");
        Host.Tap("QUIT");
        AssertBackOnTheTower();
        OpenCard(3);
        Host.Tap("PLAY");
        // The race left was the second, yet the level starts again at its first.
        AssertFullCountdown("RACE 1 OF 5");
    }

    [GameFact]
    public void Leaving_during_the_countdown_takes_the_banner_away()
    {
        StartRace();
        Shows("RACE 2 OF 5");
        // Sent straight to the flow, without the question that the back button asks.
        Flow.SendEvent(FlowNames.AppEvent, FlowNames.BackToMainMenu);
        AssertBackOnTheTower();
    }

    [GameFact]
    public void A_new_player_is_never_sent_from_the_tutorial_to_a_tower_with_no_open_level()
    {
        Install();
        Game.StartAtLevel(0);
        AwaitRace();
        // In the tutorial the key offers to close the app instead of a way back to the tower.
        Host.PressKey(Key.Escape);
        AwaitText("CLOSE APP");
        Answer<PopupGenericConfirm>("Cancel");

        Race.selectedBall!.removeBallFromRace();
        AwaitText("YOU ARE OUT");
        // Losing the tutorial lays a new one, with no choice that could lead elsewhere.
        AssertFullCountdown("TUTORIAL", LevelType.TUTORIAL);
    }

    [GameFact]
    [Slow]
    public void A_restart_runs_the_same_race_from_a_full_countdown_whenever_it_comes()
    {
        StartRace();
        // The second restart of each round comes once at 1.5 seconds, inside the countdown, and
        // once 2 seconds after it, when the race is running.
        foreach (float secondsIn in (float[])[1.5f, RaceGraph.CountdownSeconds + 2])
        {
            Restart();
            Host.RunSeconds(secondsIn);
            Restart();
            AssertFullCountdown("RACE 2 OF 5");
        }

        Host.LeaveFor(TimeSpan.FromSeconds(5));
        // Physics is still off when the player returns, so the restart has to switch it on again
        // or the new race would stand still.
        Assert.False(Physics.AutoSimulation);
        Restart();
        AssertFullCountdown("RACE 2 OF 5");
        Assert.True(Physics.AutoSimulation);
        Assert.Equal(5, Race.balls_fallingdown.Count);

        static void Restart() => RolvexGame.instance.onRestartRaceButtonClick();
    }

    [GameFact]
    public void Minimising_behind_the_closing_curtain_does_not_follow_the_player_into_the_menu()
    {
        StartRace();
        AwaitRace();
        Tap("BackToMenu");
        Host.Tap("QUIT");
        // Waiting for the curtain places the absence between the two scenes. A pause carried over
        // would show in the physics and time scale that AssertBackOnTheTower checks.
        Game.Await("the curtain", () => Scenes.Find<Curtain>() is not null);
        Host.LeaveFor(TimeSpan.FromSeconds(2));
        AssertBackOnTheTower();
    }

    [GameFact]
    public void A_massive_race_is_lost_revived_and_won_by_any_marble_of_the_backed_skin()
    {
        // Skins count from 0 and the team buttons from 1, so skin 2 is "Team 3".
        const byte backed = 2;
        StartRace();
        Flow.Blackboard.Set(FlowNames.MenuTrackType, LevelType.MASSIVE);
        // Skin 0 wins while skin 2 is backed, so the race is lost and REVIVE leads to another
        // choice of team.
        RunMassiveRace(winningSkin: 0);
        Answer<PopupGameOver>("REVIVE");
        Assert.False(Race.previouslyWonGoldenBall);

        RunMassiveRace(winningSkin: backed);
        Game.AwaitPopup<PopupWonGolden>();
        AssertFullCountdown("RACE 2 OF 5");
        Assert.True(Race.IsLevel(LevelType.ELIMINATION) && Race.selectedBall!.isGoldenBall());
        ServerGets("won_golden MASS 3 1");
        // Gold is not among the skins on the grid, so its first race is reported once.
        ExpectsErrors = true;
        Assert.StartsWith("Selected Ball has not been found. 254 > ", Assert.Single(Host.Errors).Message);

        void RunMassiveRace(byte winningSkin)
        {
            Answer<PopupSelectGroup>($"Team {backed + 1}");
            AwaitRace();
            Assert.Equal((RaceState.MASSIVE_TOTAL_BALLS, backed), (Race.balls.Length, Race.selectedBall!.meshID));
            // Takes a marble that is not the player's own, which proves that the skin decides and
            // not the selected marble.
            Race.balls.First(ball => ball.meshID == winningSkin && !ball.IsPlayer).finishLineReached();
            AwaitText("GOLDEN MARBLE WINNER");
        }
    }

    /// <summary>
    /// A slot holding -1 is empty. Slots 1, -1, 7 and 4 go out as X|7|4|1: the empty one first,
    /// then the powers by falling number, wherever they were equipped.
    /// </summary>
    [GameTheory]
    [InlineData(new[] { -1, -1, -1, -1 }, "X|X|X|X")]
    [InlineData(new[] { 1, -1, 7, 4 }, "X|7|4|1")]
    public void The_loadout_goes_out_latest_unlock_first_with_an_x_for_an_empty_slot(int[] slots, string text)
    {
        StartMenu();
        // Equipped before the level is entered, because the loadout is reported on entering.
        foreach (var (slot, power) in slots.Index())
            User.SetPowerupEquipped(User.ReadPowerupsBank(), slot, power);
        Game.EnterLevel(3, raceIndex: 1);
        ServerGets($"loadout ELIM 3 1 {text}");
    }

    /// <summary>
    /// Both answers record start-up 1 as the last one asked at. LATER leaves the rating open and
    /// sets the next prompt to start-up 2; NO THANKS stores 2 as done and no next prompt.
    /// </summary>
    [GameTheory]
    [InlineData("LATER", 0, 2)]
    [InlineData("NO THANKS", 2, 0)]
    public void A_won_level_is_saved_at_its_banner_and_asks_for_a_rating_before_its_card(
        string answer,
        int done,
        int next
    )
    {
        StartMenu();
        // Index 4 is the last of five races, so winning it wins the level.
        Game.EnterLevel(3, raceIndex: 4);
        AwaitRace();
        Win();
        AwaitText("Next Level Unlocked");
        // Checked before any popup is answered: the progress must not depend on what the player
        // taps next.
        Assert.Equal((4, true), (User.ReadSavedProgressionLevel(), User.ReadShowLevelTransition()));

        Answer<PopupRate>(answer);
        Answer<PopupStartLevel>("NEXT");
        Game.AwaitScene(SceneNames.Menu);
        Assert.Equal(
            (done, 1, next),
            (User.ReadRateAppDone(), User.ReadLastRateAppCounter(), User.ReadNextRateAppCounter())
        );
    }

    [GameFact]
    public void Back_on_the_tower_after_a_won_level_nothing_of_the_race_scene_is_kept()
    {
        StartMenu();
        Game.EnterLevel(3, raceIndex: 4);
        AwaitRace();
        WeakReference[] race = RaceSceneHandles();
        Win();
        Answer<PopupRate>("LATER");
        Answer<PopupStartLevel>("NEXT");
        Game.AwaitScene(SceneNames.Menu);
        Host.RunFrames(2);

        // The first collection finds objects with finalizers, the wait lets those run, and the
        // second collection frees what they had kept alive.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.DoesNotContain(race, handle => handle.IsAlive);
    }

    /// <summary>
    /// The second case is the last level of an episode, where the next level belongs to another
    /// one.
    /// </summary>
    [GameTheory]
    [InlineData(2)]
    [InlineData(Progression.LEVELS_PER_EPISODE)]
    public void Quitting_the_replay_of_a_level_just_won_still_opens_the_way_to_the_next(int level)
    {
        StartMenu(level);
        // Marks the rating as done, so that its popup does not come between the win and the level
        // card.
        User.SaveRateAppDone(1);
        Game.EnterLevel(level, raceIndex: 4);
        AwaitRace();
        Win();
        Answer<PopupStartLevel>("REPLAY");
        AssertFullCountdown("RACE 1 OF 5");
        Tap("BackToMenu");
        Host.Tap("QUIT");
        Game.AwaitScene(SceneNames.Menu);

        // The player taps on by itself until the next race scene opens, which must be the
        // following level and not the replayed one.
        Assert.True(new EagerPlayer(Game).PlayUntil(() => Scenes.ActiveName == SceneNames.MainGame), Game.Describe());
        Assert.Equal((level + 1, 0), Place);
    }

    [GameFact]
    public void Replaying_a_level_just_won_leaves_the_finished_race_under_the_card_or_the_iris()
    {
        StartMenu(2);
        User.SaveRateAppDone(1);
        Game.EnterLevel(2, raceIndex: 4);
        AwaitRace();
        Win();
        Answer<PopupStartLevel>("REPLAY");
        RolvexGame finished = RolvexGame.instance;
        // Collects the frames in which neither the card nor an active curtain covers the finished
        // race; a single one fails the test.
        List<int> bare = [];
        for (int frame = 0; RolvexGame.InstanceOrNull == finished; frame++)
        {
            // Ends the loop with a failure after 10 seconds if the old scene is never replaced.
            Assert.True(frame < 10 * Time.FramesPerSecond, Game.Describe());
            bool underCard = Popups.Get<PopupStartLevel>().IsVisible();
            bool underIris = Scenes.Find<Curtain>() is { Object.Active: true };
            if (!underCard && !underIris)
                bare.Add(frame);
            Host.RunFrames();
        }
        Assert.Empty(bare);
        Game.AwaitScene(SceneNames.MainGame);
        Settle();
        Shows("RACE 1 OF 5");
        Assert.Equal((2, 0), Place);
    }

    [GameTheory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_track_that_cannot_be_built_sends_the_player_back_with_a_notice(int brokenRace)
    {
        ExpectsErrors = true;
        StartMenu(level: 1);
        LevelsManager.instance.tracks_signatures[brokenRace] = "987654";
        OpenCard(1);
        Host.Tap("PLAY");
        // With race 0 broken the level fails on opening; with race 1 broken the failure comes only
        // after the first race is won.
        if (brokenRace > 0)
        {
            AwaitRace();
            Win();
        }

        AwaitText("Level 1 is not available at the moment");
        Game.AwaitScene(SceneNames.Menu);
        Answer<PopupGenericInfo>("OK");
        Settle();
        AssertBackOnTheTower();
        // Logged errors are expected here, but the broken track must be handled without an
        // exception.
        Assert.DoesNotContain(Host.Errors, line => line.Level == LogLevel.Exception);
    }

    [GameFact]
    public void Escape_held_behind_the_level_card_asks_once_and_still_closes_the_game_from_the_next_scene()
    {
        StartMenu();
        OpenCard(3);
        // The key stays down over many frames, which must count as one press and ask one question.
        Host.Runtime.Input.SetKeyDown(Key.Escape, true);
        Host.RunSeconds(1);
        Host.Runtime.Input.SetKeyDown(Key.Escape, false);
        Host.Tap("PLAY");
        Game.AwaitScene(SceneNames.MainGame);

        Answer<PopupGenericConfirm>("OK");
        Game.Await("the quit", () => Host.Runtime.QuitRequested, maxSeconds: 2);
    }

    static void Win() => RolvexGame.instance.DebugInstantWinTrack();

    // Apart, so that no local of the test holds on to them.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference[] RaceSceneHandles() =>
        [new(Race.current_level), new(Race.selectedBall), new(RolvexGame.instance.state_machine)];

    /// <summary>
    /// Frozen for far longer than the race lasts, the player's marble cannot reach the basket in
    /// time.
    /// </summary>
    static void Lose() => Race.selectedBall!.SetFrozenTimer(1000);

    void AwaitText(string text) => Game.Await(text, () => UIProbe.Texts().Contains(text), maxSeconds: 120);

    void Answer<T>(string control)
        where T : BasePopup
    {
        // Waiting for the popup type first keeps a tap on a common name such as "OK" from coming
        // before that popup is there.
        Game.AwaitPopup<T>();
        Host.Tap(control);
    }

    /// <summary>Waits for a new track to be laid, and runs until its race has started.</summary>
    void AssertFullCountdown(string banner, LevelType type = LevelType.ELIMINATION)
    {
        // A restart can lay a track of the same type, so only a different object shows that a new
        // one is there.
        Track? before = Race.current_level;
        Game.Await("a new track", () => Race.IsLevel(type) && Race.current_level != before, 60);
        int laidAt = Time.FrameCount;
        Settle();
        Shows(banner);
        AwaitRace();
        // Counted from the frame in which the new track was seen, with the settling included; up
        // to 2 frames more are allowed for the change of state.
        Assert.InRange(Time.FrameCount - laidAt, CountdownFrames, CountdownFrames + 2);
        Settle();
        Assert.DoesNotContain(banner, UIProbe.Texts());
    }

    void AssertBackOnTheTower()
    {
        Game.AwaitScene(SceneNames.Menu);
        Assert.False(Popups.instance.isThereAnyPopupShown(), Game.Describe());
        // Leaving a race must restore physics, normal time and the first race, whatever state it
        // was left in.
        Assert.Equal((true, 1f, 0), (Physics.AutoSimulation, Time.Scale, Progression.RaceIndex));
    }
}
