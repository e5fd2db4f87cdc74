using Rolvex.StandIns;
using static Rolvex.SoundManagerX;

namespace Rolvex.Tests;

/// <summary>The whole game: a lost race and the video that gives it back.</summary>
public sealed class ReviveTests : ScreenTest
{
    /// <summary>
    /// Read anew at each use, so it gives the state at that moment.
    /// </summary>
    static VolumeState Sound => SoundManagerX.instance.getVolumeState();

    [GameFact]
    [Slow]
    public void A_video_closed_early_gives_the_dialog_back_and_a_watched_one_the_race()
    {
        StartRace();
        LoseRace();
        Host.Tap("REVIVE");
        AwaitVideo();
        Assert.Equal(VolumeState.NO_SOUND, Sound);
        // Two seconds is too short to earn the reward, so closing now must count as a dismissal.
        Host.RunSeconds(2);
        Tap("CloseAd");
        Shows("Content has been dismissed.");
        Tap("Close");
        // The lost race is still on offer after the dismissal, which is what lets the second try
        // below begin with REVIVE again.
        Assert.True(IsOpen<PopupGameOver>());
        Assert.Equal(VolumeState.MUSIC_AND_FX, Sound);

        WatchVideoAndRace();
        Assert.Equal(1, Progression.RaceIndex);
        Assert.True(RaceState.instance.selectedBall!.isParticipating());
        Assert.Equal(VolumeState.MUSIC_AND_FX, Sound);
        Assert.False(RolvexApp.instance.Analytics.IsSessionEventException);
        // The cast gives the collection expression a type, which foreach cannot infer for it.
        foreach (string type in (string[])["ads_v_s", "ads_v_d", "ads_v_nr", "ads_v_r"])
            ServerGets($"{type} ELIM 4 {Progression.GetMasterTrackIndex()}");
    }

    [GameFact]
    [Slow]
    public void The_curtain_hides_the_dialog_leaving_and_the_race_laid_again_and_then_opens()
    {
        StartRace();
        LoseRace();
        // Kept to compare by reference: the race has been laid again once current_level is another
        // object.
        Track lost = RaceState.instance.current_level!;
        var dialog = Popups.Get<PopupAdvertising>();
        Host.Tap("REVIVE");
        AwaitVideo();
        Game.Await("the reward", () => dialog.titleField.Value == "ALL DONE");

        // The assertions sit inside the condition so that they are checked all along the wait; a
        // dialog seen sliding out for a moment would be missed by a check at the end.
        bool rebuilt = Host.RunUntil(
            () =>
            {
                Assert.False(dialog.IsVisible() && dialog.animating && !CurtainShut(), "the dialog slid out in view");
                Assert.NotEqual("Content has been dismissed.", dialog.contentField.Value);
                return RaceState.instance.current_level != lost;
            },
            maxSeconds: 10
        );
        Assert.True(rebuilt);
        // The host stopped as soon as the track changed, so this looks at the curtain at the
        // moment of the swap.
        Assert.True(CurtainShut());

        Game.Await("the race to start again", () => RaceState.instance.raceRunning);
        Assert.False(Curtain.instance.Object.Active);
        Assert.False(dialog.IsVisible());

        // An active curtain is not enough, since it may still be closing: the radius of its
        // opening must have come down to the limit.
        static bool CurtainShut() =>
            Curtain.instance.Object.Active && Curtain.instance.mat.GetFloat("_Radius") <= Curtain.CLOSELIMIT;
    }

    [GameFact]
    [Slow]
    public void The_start_banner_leaves_the_counters_clear_when_the_race_starts_again()
    {
        StartRace();
        LoseRace();
        Host.Tap("REVIVE");
        AwaitVideo();
        var banner = Popups.Get<PopupStartRace>();
        Game.Await("the banner", banner.IsVisible, maxSeconds: 30);
        UIRect[] counters =
        [
            (UIRect)TimeManager.instance.race_position.Transform.Parent!,
            (UIRect)TimeManager.instance.race_seconds.Transform,
        ];
        // Checks the banner at each step of its stay, as its pieces move. The limit of 600 makes a
        // banner that never leaves fail the test instead of hanging it.
        for (int frame = 0; banner.IsVisible(); frame++)
        {
            Assert.True(frame < 600, "the banner stays");
            foreach (UIRect counter in counters)
            foreach (Image piece in banner.Object.GetAllInChildren<Image>().Where(image => image.IsRunning))
                Assert.False(
                    Overlap(((UIRect)piece.Transform).ScreenArea, counter.ScreenArea),
                    $"{piece.Name} covers {counter.Name} {frame} frames after the banner came"
                );
            Host.RunFrames();
        }
        Assert.True(RaceState.instance.raceRunning);

        // Two areas overlap when each begins before the other ends, on both axes. Touching edges
        // do not count: 0 to 10 and 10 to 20 fail because 10 < 10 is false.
        static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;
    }

    [GameFact]
    public void The_back_key_does_not_reach_the_game_beneath_a_video()
    {
        HoldRace();
        ShowAd(video: true);
        AwaitVideo();
        Host.PressKey(Key.Escape);
        Game.Await("the outcome", () => Calls.Count > 0);
        Assert.Equal(["rewarded"], Calls);
        // Had the key reached the game, its confirmation would be waiting in the queue behind the
        // video.
        Assert.False(Popups.instance.IsQueued<PopupGenericConfirm>());
    }

    [GameFact]
    public void Neither_an_empty_network_nor_a_failed_show_spoils_a_later_revive()
    {
        VideoSdk.Supply.IsEmpty = true;
        StartRace();
        LoseRace();
        Tap("REVIVE");
        Host.RunSeconds(5);
        Shows("No videos are available.\nPlease try again later!");
        // Videos are available again while the failure is still on screen, yet none may open until
        // the player asks, hence the two seconds before the check.
        VideoSdk.Supply.IsEmpty = false;
        Host.RunSeconds(2);
        Assert.Null(Scenes.Find<AdScreen>());
        Tap("Close");

        VideoSdk.Supply.FailsToPlay = true;
        Tap("REVIVE");
        Host.RunSeconds(2);
        Shows("Content has been dismissed.");
        Tap("Close");

        VideoSdk.Supply.FailsToPlay = false;
        // The reward now comes after the video has closed, so the dialog must not take the closing
        // alone for a dismissal.
        VideoSdk.Supply.RewardsAfterClose = true;
        WatchVideoAndRace();
    }

    [GameTheory]
    [Slow]
    [InlineData(true)]
    [InlineData(false)]
    public void A_player_in_a_consent_country_is_asked_once_and_all_three_networks_hear_the_answer(bool agrees)
    {
        HoldRace(("ROLVEX_COUNTRY", "DE"));
        Assert.False(VideoSdk.Shared.Consent);
        // Answers from the start of the game are counted here and cleared on the next line, so
        // that only those caused by the player's choice are compared.
        int toldBefore = MediationSdk.Consent.Answers.Count;
        ThirdAdapters.Consent.Clear();

        ShowAd(video: true);
        Game.AwaitPopup<PopupAdsConsent>();
        // The answer is given through the popup's own handlers, without tapping a button.
        var question = Popups.Get<PopupAdsConsent>();
        (agrees ? question.onConfirmYes : (Action)question.onConfirmNo)();
        Game.Await("the reward", () => Calls.Count == 1);
        Assert.Equal(agrees, MediationSdk.Consent.Answers[toldBefore..].Last());
        Assert.Equal(agrees, VideoSdk.Shared.Consent);
        Assert.Equal(Enumerable.Repeat(agrees, 4), ThirdAdapters.Consent.Values);

        // Nobody answers a question this time, so the second reward can arrive only if none is
        // asked.
        ShowAd(video: true);
        Game.Await("the second reward, unasked", () => Calls.Count == 2);
        Assert.Equal(["rewarded", "rewarded"], Calls);
    }

    [GameFact]
    public void The_sound_comes_back_however_the_dialog_closes()
    {
        // Without a video to play, the dialog stays open and each way of closing it can be tried.
        VideoSdk.Supply.IsEmpty = true;
        HoldRace();
        // A state other than the usual MUSIC_AND_FX shows that the dialog restores what was set
        // before, not a fixed value.
        SoundManagerX.instance.setVolumeState(VolumeState.ONLY_FX, saveSettings: true);
        Action[] ways =
        [
            () => Tap("Close"),
            Popups.Get<PopupAdvertising>().hide,
            Popups.instance.ClearAllPopupsOfType<PopupAdvertising>,
            () => SceneLoader.LoadScene(SceneNames.ClosingGame),
        ];
        foreach (Action close in ways)
        {
            ShowAd(video: true);
            Host.RunSeconds(2.5f);
            Assert.Equal(VolumeState.NO_SOUND, Sound);
            close();
            Settle();
            Assert.Equal(VolumeState.ONLY_FX, Sound);
        }
    }

    [GameFact]
    [Slow]
    public void A_tap_anywhere_closes_the_dialog_only_once_the_reward_is_earned()
    {
        VideoSdk.Supply.IsEmpty = true;
        HoldRace();
        ShowAd(video: true);
        Tap("Close");
        Host.RunSeconds(2);
        Host.Tap(new Vector2(40, 40));
        Settle();
        // Neither callback has run, so the tap in the corner was not taken as an answer.
        Assert.Empty(Calls);

        // Brings the dialog to its earned state without a video; the same tap must now close it
        // and pay out.
        Popups.Get<PopupAdvertising>().showContinueButton();
        Host.Tap(new Vector2(40, 40));
        Settle();
        Assert.Equal(["rewarded"], Calls);
    }

    [GameFact]
    public void Interstitials_spare_new_players_and_keep_a_minute_apart()
    {
        HoldRace();
        // The first play must lie a day back: 23 hours are too few, one more is enough.
        Host.Clock.Advance(TimeSpan.FromHours(23));
        Assert.False(InterstitialPlays());
        Host.Clock.Advance(TimeSpan.FromHours(1));
        Assert.True(InterstitialPlays());

        // After an interstitial, 55 seconds are too few and 60 are enough.
        Host.Clock.Advance(TimeSpan.FromSeconds(55));
        Assert.False(InterstitialPlays());
        Host.Clock.Advance(TimeSpan.FromSeconds(5));
        // The player is made new again, so the day's wait no longer helps; three start-ups must be
        // enough without it.
        User.FirstPlay = Clock.Now;
        GamePrefs.SetInt(User.STARTUP_COUNTER_KEY, 3);
        Assert.True(InterstitialPlays());

        bool InterstitialPlays()
        {
            Calls.Clear();
            ShowAd(video: false);
            Settle();
            bool plays = Scenes.Find<AdScreen>() is not null;
            // The callback for a reward comes whether or not an interstitial was shown, so the
            // wait ends in both cases. The screen has to be looked for before it, while an ad
            // would still be open.
            Game.Await("the interstitial to pass", () => Calls is ["rewarded"]);
            return plays;
        }
    }

    [GameFact]
    public void The_debug_panels_work_and_leave_the_game_its_videos()
    {
        HoldRace(("ROLVEX_DEBUG", "true"));
        Host.PressKey(Key.F4);
        Tap("CompanyInfo");
        Shows("ABOUT");
        Tap("OK");
        Tap("Newsfeed");
        Assert.True(GameNewsfeed.Instance is { IsShowingNewsfeed: true, UnreadNews: 0, TotalNews: 2 });
        Tap("OK");
        Assert.False(GameNewsfeed.Instance.IsShowingNewsfeed);
        Tap("RateIt");
        Assert.Equal(1, Preferences.GetInt("rate_num_shown_version_versionString"));
        Tap("LATER");
        Assert.False(GameRate.Instance!.IsShowingPopup);

        Host.PressKey(Key.F3);
        Tap("InitTQAds");
        // The button to show a video must be missing until one has been preloaded.
        Assert.Null(UIProbe.Find("Show Rewarded Video"));
        Tap("Preload video");
        Tap("Show Rewarded Video");
        Tap("CloseAd");
        Tap("Show Async Interstitial Ad");
        Tap("CloseAd");
        Host.PressKey(Key.F3);

        // Starting the ads from the panel must not replace the user's id or use up the game's own
        // videos, so one more is played through the dialog.
        Assert.Equal(Device.UniqueId, VideoSdk.Shared.UserId);
        ShowAd(video: true);
        Game.Await("the reward", () => Calls is ["rewarded"]);
    }

    [GameFact]
    public void The_debug_panels_stay_shut_without_the_setting()
    {
        HoldRace();
        Host.PressKey(Key.F3);
        Assert.Null(UIProbe.Find("InitTQAds"));
        Host.PressKey(Key.F4);
        Assert.Null(UIProbe.Find("Newsfeed"));
    }

    /// <summary>
    /// Exactly one of the two notes should land in Calls, which tells a test how the dialog ended.
    /// </summary>
    void ShowAd(bool video) =>
        Popups
            .Get<PopupAdvertising>()
            .show(video, Note("rewarded"), Note("not rewarded"), Tracking.REASON_RESTART_LEVEL);

    void AwaitVideo() => Game.Await("the video", () => Scenes.Find<AdScreen>() is not null);

    /// <summary>
    /// Needs the game-over dialog open. The video is left alone, so it runs to its end and earns
    /// the revive.
    /// </summary>
    void WatchVideoAndRace()
    {
        Host.Tap("REVIVE");
        AwaitVideo();
        Game.Await("the race to start again", () => RaceState.instance.raceRunning);
    }

    /// <summary>
    /// Waits for the start before freezing the player's marble, so that the others leave it behind.
    /// The timer of 1000 is there to keep it still until the game-over dialog comes.
    /// </summary>
    void LoseRace()
    {
        Game.Await("the start", () => RaceState.instance.raceRunning);
        RaceState.instance.selectedBall!.SetFrozenTimer(1000);
        Game.AwaitPopup<PopupGameOver>(maxSeconds: 120);
    }
}
