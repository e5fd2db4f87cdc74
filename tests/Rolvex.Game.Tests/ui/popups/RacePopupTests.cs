/*
 * Checks the dialogs and banners that appear around a race: countdown, elimination, defeat, team
 * choice, victory, objectives and catching up. A test first calls StartRace, when it needs the
 * countdown or a running race, or HoldRace, when it opens a popup directly. Callbacks made with
 * Note append their label to Calls, so comparing that list proves which callbacks ran, in what
 * order and how often. Time moves only when the host runs frames or seconds, which lets the timing
 * tests look just before and just after a deadline.
 */
namespace Rolvex.Tests;

public sealed class RacePopupTests : ScreenTest
{
    static RaceState Race => RaceState.instance;

    [GameFact]
    public void The_start_banner_names_the_race_and_never_outlasts_the_countdown()
    {
        StartRace();
        Shows("LEVEL 3");
        Shows("RACE 2 OF 5");
        Game.Await("the start", () => Race.raceRunning);
        Shows("GO!");
        Settle();
        Assert.False(IsOpen<PopupStartRace>());

        // A dialog that stays open for the whole countdown keeps the banner waiting.
        Popups.Get<PopupGenericInfo>().show("Notice", "", "OK");
        RolvexGame.instance.onRestartRaceButtonClick();
        // Four seconds outlast the countdown while the notice still holds the screen. Once OK
        // closes it, the waiting banner must be dropped, so no popup at all may follow.
        Host.RunSeconds(4);
        Tap("OK");
        Assert.False(Popups.instance.isThereAnyPopupShown());
    }

    [GameTheory]
    [InlineData(540, 960)]
    [InlineData(574, 1020)]
    [InlineData(300, 500)]
    [InlineData(1600, 900)]
    [InlineData(1280, 720)]
    [InlineData(1000, 1000)]
    public void The_countdown_never_covers_a_marble_on_the_grid_or_the_player_sign(int width, int height)
    {
        StartRace();
        Host.Runtime.ScreenSize = (width, height);
        Camera camera = AssetsManager.instance.mainCamera;
        Image sign = AssetsManager.instance.canvas.Transform.Find("Bubbles/YouBubble")!.GetInChildren<Image>()!;
        List<string> covered = [];
        int seen = 0;
        // Running the frame in the loop's iterator means that a pass cut short by continue still
        // advances the game; otherwise the loop would spin forever while the banner is not yet
        // active.
        for (; !Race.raceRunning; Host.RunFrames())
        {
            // The disc that holds the number.
            if (Scenes.Find<PopupStartRace>() is not { Object.Active: true } popup)
                continue;
            // Single also demands that exactly one of these texts exists in each sampled frame.
            Text number = popup.GetAllInChildren<Text>().Single(text => text.Value is "3" or "2" or "1" or "GO!");
            seen++;
            Rect disc = ((UIRect)number.Transform.Parent!).ScreenArea;
            if (sign.Object.Active && Overlap(disc, sign.Rect.ScreenArea))
                covered.Add("the sign");
            foreach (Ball ball in Race.balls)
            {
                Vector2 centre = camera.WorldToScreenPoint(ball.Position).XY();
                // The on-screen radius comes from projecting a second point, one ball radius along
                // the camera's up axis. With the centre at Y 400 and that point at Y 430, the
                // radius is 30 and the marble is tested as a square 60 pixels wide.
                float radius =
                    camera.WorldToScreenPoint(ball.Position + camera.Transform.Up * Ball.Radius).Y - centre.Y;
                Rect marble = Rect.FromCorners(centre - new Vector2(radius), centre + new Vector2(radius));
                if (Overlap(disc, marble))
                    covered.Add($"marble {Array.IndexOf(Race.balls, ball)}");
            }
        }
        // Without the frame count, a countdown that never appeared would leave the covered list
        // empty and pass.
        Assert.True(Race.raceRunning && seen > 60, $"The countdown showed for {seen} frames.");
        Assert.True(covered.Count == 0, string.Join(", ", covered.Distinct()));

        // Strict comparisons let edges touch: spans 0 to 10 and 10 to 20 do not overlap, because
        // 10 < 10 is false.
        static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;
    }

    /// <summary>
    /// The last value is the time the notice really stays. A delay of 1.25 is kept as it is, while
    /// 20 is cut to 10: the callback has not run at 9.9 seconds and has run by 10.3.
    /// </summary>
    [GameTheory]
    [InlineData(1.25f, true, "YOU ARE OUT", 1.25f)]
    [InlineData(20f, false, "OPPONENT ELIMINATED", 10f)]
    public void The_elimination_notice_shows_the_marble_for_its_delay(float delay, bool own, string text, float lasts)
    {
        HoldRace();
        Ball ball = Race.balls.First(ball => ball.IsPlayer == own);
        var notice = Popups.Get<PopupEliminated>();
        notice.show(delay, ball, Note("done"));
        Host.RunSeconds(lasts - 0.1f);
        Shows(text);
        Assert.Equal(Content.Marbles.Atlas.OffsetOf(ball.meshID), notice.ball3d.OwnMaterial!.TextureOffset);
        Assert.Empty(Calls);
        Host.RunSeconds(0.4f);
        Assert.Equal(["done"], Calls);
    }

    [GameFact]
    public void Giving_up_reports_the_map_before_it_completes_and_only_once()
    {
        HoldRace();
        var dialog = Popups.Get<PopupGameOver>();
        dialog.show(Note("complete"), Note("map"));
        // Neither restarting nor the back button may close this dialog; the text is still expected
        // afterwards, and a callback fired here would show up in the final list.
        dialog.restartCurrentLevel();
        dialog.dismissByBackButton();
        Settle();
        Shows("Oh no! your marble\ncame in last, you're out.");

        Host.Tap("GIVE UP");
        // The second request has to arrive while the dialog is sliding out. That is the moment
        // when a repeated call could report the map or the completion twice.
        Game.Await("the slide", () => dialog.animating);
        dialog.gotoMainMenu();
        Settle();
        Assert.Equal(["map", "complete"], Calls);
        ServerGets("giveup ELIM 3 1 0");
    }

    [GameFact]
    [Slow]
    public void Picking_a_team_makes_one_of_its_marbles_the_players_after_six_flashes()
    {
        HoldRace();
        RolvexGame.instance.playLevel(LevelType.MASSIVE);
        var pick = Popups.Get<PopupSelectGroup>();
        pick.show(Note("picked"));
        Host.Tap("Team 3");
        // Team 3 has index 2 in frames and balls, and its first marble has mesh id 2, the value
        // awaited below.
        Game.Await("the first flash", () => pick.frames[2].Color != Color.White);
        // Only the rim around the team flashes: the face that the marble sits on keeps its colour.
        Image face = pick.balls[2].Transform.Parent!.Parent!.Object.Get<Image>()!;
        Assert.True(face != pick.frames[2] && face.Color == Color.White);
        // Brackets the moment of selection: 0.7 seconds after the first flash the marble is not
        // yet the player's, and at 0.8 it is.
        Host.RunSeconds(0.7f);
        Assert.NotEqual(2, Race.selectedBall!.meshID);
        Host.RunSeconds(0.1f);
        Assert.Equal(2, Race.selectedBall.meshID);
        // A choice made after the team is settled must neither run the callback again nor be
        // remembered. The dialog is then shown once more without a tap, and two seconds pass to
        // prove that nothing gets picked.
        pick.selectGroup(1);
        Settle();
        Assert.Equal(["picked"], Calls);

        pick.show(Note("picked by the late tap"));
        Host.RunSeconds(2);
        Assert.Equal(["picked"], Calls);
    }

    /// <summary>
    /// The race is on level 3. With 3 as the last unlocked level, winning opens the next one; with
    /// 7 that level was opened long ago, so the banner only reports completion.
    /// </summary>
    [GameTheory]
    [InlineData(3, "Next Level Unlocked")]
    [InlineData(7, "Level Completed")]
    public void The_victory_banners_close_after_three_seconds(int lastUnlocked, string text)
    {
        HoldRace();
        Progression.LastUnlockedLevel = lastUnlocked;
        Popups.Get<PopupWonRace>().show(Note("level"));
        // Both banners are requested at once, so the second has to wait for the first. The level
        // callback has run by 3.3 seconds and the golden one by 6.6, which leaves each banner its
        // own three seconds.
        Popups.Get<PopupWonGolden>().show(Note("golden"));
        Host.RunSeconds(2.9f);
        Shows(text);
        Assert.Empty(Calls);
        Host.RunSeconds(0.4f);
        Assert.Equal(["level"], Calls);
        Host.RunSeconds(3.3f);
        Assert.Equal(["level", "golden"], Calls);
        ServerGets("won_level ELIM 3 1");
        ServerGets("won_golden MASS 3 1");
    }

    [GameFact]
    public void The_objectives_overlay_shows_what_is_won_and_goes_by_itself_or_at_a_tap()
    {
        HoldRace();
        // Completing the target beforehand gives the first row a lit star, so the star comparison
        // below does not only compare unlit rows.
        Objectives.UpdateTarget(TargetType.COMPLETE_LEVEL, 3, 1);
        RolvexGame.instance.ShowObjectives();
        Settle();
        var rows = Popups.Get<PopupObjectives>().objectives;
        Assert.Equal(
            Objectives.GetObjectivesForLevel(3).Select(o => o.description),
            rows.Select(r => r.description.Value)
        );
        Assert.True(rows[0].starIsON);
        Assert.Equal(Objectives.GetActiveLevelObjectives().Select(o => o.IsCompleted()), rows.Select(r => r.starIsON));
        Host.RunSeconds(2.3f);
        Assert.False(IsOpen<PopupObjectives>());

        // Level 99 has no three objectives, so showing it logs an error that this test wants. The
        // overlay must still open and close at a tap.
        ExpectsErrors = true;
        Popups.Get<PopupObjectives>().show(99, 0);
        Tap("Objectives panel");
        Assert.False(IsOpen<PopupObjectives>());
        // The braces are literal characters in the expected message, as this string is not
        // interpolated.
        Assert.Contains(" Level {level} doesn't have 3 objectives", Assert.Single(Host.Errors).ToString());
    }

    [GameFact]
    public void Catching_up_runs_a_second_of_race_a_frame()
    {
        StartRace();
        Game.Await("the start", () => Race.raceRunning);
        Settle();
        // Five seconds away make each second of race worth a fifth of the progress, hence 20%
        // after the first second and 40% one frame later.
        Host.LeaveFor(TimeSpan.FromSeconds(5));
        Game.Await("the dialog", IsOpen<PopupSynchronizingPhysics>);
        Shows("Race progress is being re-synchronized, please wait...");

        Text words = Popups.Get<PopupSynchronizingPhysics>().description;
        Game.Await("the first second", () => words.Value.Contains('%'));
        Assert.Equal("Race progress is being re-synchronized, 20%...", words.Value);
        Host.RunFrames();
        Assert.Equal("Race progress is being re-synchronized, 40%...", words.Value);
        Settle();
        Assert.False(IsOpen<PopupSynchronizingPhysics>());
    }

    [GameFact]
    public void A_video_cut_short_brings_the_lost_race_dialog_back_and_a_whole_one_revives()
    {
        HoldRace();
        Popups.Get<PopupGameOver>().show(Note("complete"), Note("map"));
        Tap("REVIVE");
        Tap("CloseAd");
        // The advertising dialog cannot be closed in its first two seconds.
        Settle();
        Tap("Close");
        Game.AwaitPopup<PopupGameOver>();
        // Closing the video early must leave the defeat undecided: the dialog returns and neither
        // callback has run.
        Assert.Empty(Calls);

        Tap("REVIVE");
        Game.Await("the reward", () => Calls.Count > 0);
        Settle();
        // A whole video finishes through the completion callback alone; the map callback stays
        // unused because the player remains in the race.
        Assert.Equal(["complete"], Calls);
        Assert.False(Popups.instance.isThereAnyPopupShown());
        ServerGets("revive ELIM 3 1 0");
    }
}
