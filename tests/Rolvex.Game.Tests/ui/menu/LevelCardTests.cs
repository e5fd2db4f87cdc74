/*
 * Drives the level card, the popup that opens over the map before a level and over a race when it
 * ends. The tests reach it by tapping a station or playing a level through, or call its show
 * method directly to set up a result. They then read button names, counter texts and saved
 * progress to see what each way out of the card keeps. Each test first builds its own game through
 * StartMenu, StartRace or HoldRace, and the static helpers read whatever scene is current.
 */
namespace Rolvex.Tests;

public class LevelCardTests : OverlayTest
{
    static PopupStartLevel Card => Scenes.Find<PopupStartLevel>()!;

    /// <summary>
    /// Joins the tappable names in the order UIProbe yields them, so the expected strings fix that
    /// order too. The bank buttons are left out.
    /// </summary>
    static string Buttons =>
        string.Join(
            ' ',
            UIProbe
                .Tappables()
                .Select(control => control.Name)
                .Where(name => !name.StartsWith("Bank", StringComparison.Ordinal))
        );

    static string Counts => $"{Top.starRoadAmount.Value} {Top.crownChestAmount.Value}";

    [GameFact]
    public void The_bank_is_kept_only_by_going_on_and_an_empty_one_is_queried()
    {
        StartMenu();
        OpenCard(3);
        Shows("LEVEL 3");
        Assert.Equal("Close EDIT PLAY", Buttons);
        Assert.Equal("SPEED JUMP SHRINK BRAKE", Shown(Card.equipped));
        // Bank labels count from one and the saved bank from zero. Closing drops the choice, so 0
        // is still stored; below, Bank 2 with EDIT stores 1.
        Taps("Bank 3", "Close");
        Assert.Equal(0, User.ReadPowerupsBank());

        OpenCard(3);
        Taps("Bank 2", "EDIT");
        Assert.Equal((BottomBarOptions.POWERS, 1), (Tabs.option, User.ReadPowerupsBank()));

        Tap("MAP");
        OpenCard(3);
        Tap("PLAY");
        Shows("EMPTY LOADOUT");
        Tap("Cancel");
        Shows("LEVEL 3");
        // The cancelled query left the card open, so the bank can still be changed. OK then
        // accepts the empty loadout and the race starts.
        Taps("Bank 3", "PLAY", "OK");
        AwaitRace();
        Assert.Equal((3, 2), (Progression.ActiveLevel, User.ReadPowerupsBank()));
        ServerGets("play MENU 3 3 0");
    }

    [GameFact]
    public void A_level_without_objectives_or_a_track_is_reported_and_not_entered()
    {
        StartMenu();
        ExpectsErrors = true;
        Popups.Get<PopupStartLevel>().show(99, false, 0, -1, null);
        Assert.Equal("Level 99 doesn't have 3 objectives", Assert.Single(Host.Errors).Message);
        Tap("PLAY");
        Shows("LEVEL 99");
        Tap("Close");
        Shows("Level 99 is not available at the moment");
        Assert.Equal(SceneNames.Menu, Scenes.ActiveName);
    }

    [GameFact]
    public void New_stars_and_then_crowns_are_counted_as_they_land()
    {
        HoldRace();
        GamePrefs.SetString("STARS_LEVEL_3", "2");
        Objectives.SaveTotalStars(1);
        // The card counts up to the saved totals: 18 crowns here and 2 won on the track make 20,
        // so the counter starts at 18/20 and ends at FULL.
        Objectives.SaveTotalCrowns(18);
        Objectives.CrownsWonThisTrack = 2;
        foreach (LevelObjective objective in Objectives.GetActiveLevelObjectives())
            objective.lifecycle.state = RunningState.COMPLETED;
        Objectives.SaveCompletedObjectives(chestCoolingDown: false);

        Popups.Get<PopupStartLevel>().show(3, true, 2, -1, Note("closed"));
        Game.AwaitPopup<PopupStartLevel>();
        List<string> counts = [];
        // Samples the counters once a frame for five seconds. Distinct then keeps each text at its
        // first appearance, which proves both the steps and that the stars finish before the
        // crowns begin.
        for (int frame = 0; frame < 5 * Time.FramesPerSecond; frame++, Host.RunFrames())
            counts.Add(Counts);
        Assert.Equal(["1/4 18/20", "2/4 18/20", "3/4 18/20", "3/4 19/20", "3/4 FULL"], counts.Distinct());
        Assert.Equal((0.75f, 1), (Top.starRoadPercentageBar.FillAmount, Top.crownChestPercentageBar.FillAmount));
        Shows("2X");

        Tap("CrownChest");
        Assert.False(Top.claimCrownChestPanel.Active || IsOpen<PopupCrownChestMarbleUnlocked>());
        Assert.Empty(Calls);
        Tap("NEXT");
        Assert.Equal(["closed"], Calls);
    }

    [GameFact]
    public void Closing_the_card_clears_the_air_and_a_lost_level_leads_to_the_map()
    {
        StartRace();
        AwaitRace();
        Objectives.SaveTotalCrowns(5);
        Popups.Get<PopupStartLevel>().show(3, true, 5, -1, null);
        // NEXT has to be tapped while a crown is still in the air, or there would be nothing for
        // the card to clear away.
        Game.Await("a crown", () => Scenes.Find<FlyingUI>() is not null);
        Tap("NEXT");
        Assert.Null(Scenes.Find<FlyingUI>());
        Assert.Equal("0/4 0/20", Counts);

        Popups.Get<PopupStartLevel>().show(3, true, -1, 2, null);
        Settle();
        Assert.Equal("MAP REPLAY StarRoad CrownChest", Buttons);
        // All 5 saved crowns show at once, since this card is given no crowns to fly in.
        Assert.Equal("0/4 5/20", Counts);
        Assert.DoesNotContain("CROWNS WON", UIProbe.Texts());
        Tap("MAP");
        Game.AwaitScene(SceneNames.Menu);
        Assert.False(Popups.instance.isThereAnyPopupShown());
    }

    [GameFact]
    public void A_won_level_can_be_replayed_from_its_card()
    {
        StartMenu();
        // Or level 4 would bring up the rating prompt first.
        User.SaveRateAppDone(1);
        // Winning this race completes the level, so level 4 is unlocked while the replay goes back
        // to race 0 of level 3.
        Game.EnterLevel(3, raceIndex: 4);
        AwaitRace();
        RolvexGame.instance.DebugInstantWinTrack();
        Game.AwaitPopup<PopupStartLevel>(maxSeconds: 60);
        Assert.True(Card.objectives[0].starIsON);
        Tap("REPLAY");
        AwaitRace();
        Assert.Equal((3, 0, 4), (Progression.ActiveLevel, Progression.RaceIndex, Progression.LastUnlockedLevel));
        ServerGets("replay ELIM 3 4 0");
    }
}
