/*
 * Follows a reward from the moment it is won to its use in a race: a power, a star road marble and
 * a chest marble. Each test goes through the menus by taps, then checks both the saved choice and
 * what the race or the bars show. The last one closes the game with the editor open and starts
 * another on the same data folder to see what was kept.
 */
using Rolvex.Playtest;

namespace Rolvex.Tests;

/// <summary>From a reward to racing with it, by taps alone.</summary>
public class RewardLoopTests : OverlayTest
{
    /// <summary>
    /// Game time run between tapping the chest and choosing its marble; SELECT must be there to tap
    /// by then.
    /// </summary>
    const float ChestOpeningSeconds = 5;

    [GameFact]
    public void A_newly_unlocked_power_is_equipped_and_fired_in_the_next_race()
    {
        StartMenu(level: 2);
        new TowerRig(Game).Win(2);
        Game.AwaitPopup<PopupPowerupInfo>(maxSeconds: 60);
        Tap("OK");
        Game.AwaitPopup<PopupStartLevel>(maxSeconds: 60);
        Assert.True(Tabs.newPowerNotification.Active);

        // With slot 2 emptied, DECOY goes there, which makes it the second power button in the
        // race: index 1, tapped as PowerUp2.
        Taps("EDIT", "Slot 2", "REMOVE", "DECOY", "USE", "MAP");
        Assert.False(Tabs.IsThereAnyNotificationShown() || User.IsNewPower((int)PowerupType.DECOY));
        OpenCard(3);
        Tap("PLAY");
        AwaitRace();
        Host.RunSeconds(1.5f);
        PowerUpButton decoy = AssetsManager.instance.powerupButtons[1];
        Assert.Equal((PowerupType.DECOY, true), (decoy.powerType, decoy.charged));
        // Counted before firing, as the decoy shows itself by adding marbles to the race.
        int marbles = Scenes.FindAll<Ball>().Count;
        Host.Tap("PowerUp2");
        Host.RunFrames(5);
        Assert.False(decoy.charged);
        Assert.True(Scenes.FindAll<Ball>().Count > marbles);
    }

    [GameFact]
    public void A_star_road_marble_is_claimed_and_raced_with()
    {
        StartMenu(stars: 8);
        // 8 stars pay for two marbles. CONTINUE takes the first without racing it, so marble 0
        // stays chosen; SELECT takes the second and chooses it.
        Taps("StarRoad", "CLAIM", "CONTINUE");
        Assert.True(Tabs.newMarbleNotification.Active);
        Assert.Equal(0, User.ReadBallPlayer());

        Taps("StarRoad", "CLAIM", "SELECT");
        Shows("8/12");
        Assert.Equal(4, User.ReadBallPlayer());
        // Only the marble left by CONTINUE is still marked as new. Tapping it in the collection
        // clears the mark.
        Assert.Equal(["22"], User.ReadMarblesNotifications());

        Taps("MARBLES", "Marble 5", "MAP");
        Assert.Empty(User.ReadMarblesNotifications());
        OpenCard(3);
        Tap("PLAY");
        AwaitRace();
        Assert.Equal(22, RaceState.instance.selectedBall!.meshID);
    }

    [GameFact]
    public void The_chest_opens_cools_down_and_is_ready_after_two_at_night()
    {
        StartMenu(crowns: 20);
        // From 14:00 to 02:00 is 12 hours, so just after the chest opens the counter reads 11H
        // 59M.
        Host.Clock.SetLocal(Clock.Now.Date.AddHours(14));
        OpenChest();
        Assert.Equal((7, 0), (User.ReadBallPlayer(), Objectives.TotalCrowns));
        Assert.StartsWith("11H 59M", Top.crownChestAmount.Value);
        Tap("CrownChest");
        Shows("NEXT CHEST AVAILABLE IN");
        Tap("OK");

        // The date is still the same day, so 26 hours after its midnight is 02:00 on the next.
        // Five seconds earlier the chest must still be cooling, and six seconds of play take it
        // past the hour.
        Host.Clock.SetLocal(Clock.Now.Date.AddHours(26).AddSeconds(-5));
        Settle();
        Assert.True(Top.IsCoolDownActive());
        Host.RunSeconds(6);
        Shows("0/20");
        Tap("CrownChest");
        Assert.Contains(UIProbe.Texts(), text => text.StartsWith("GET ENOUGH CROWNS", StringComparison.Ordinal));
        Tap("OK");

        Objectives.SaveTotalCrowns(20);
        OpenChest();
        Assert.Equal(8, User.ReadBallPlayer());
    }

    [GameFact]
    [Slow]
    public void Everything_is_kept_when_the_window_closes_on_the_open_editor()
    {
        using var folder = new TemporaryFolder();
        StartMenu(stars: 4, crowns: 20, dataFolder: folder.Path);
        Taps("StarRoad", "CLAIM", "CONTINUE");
        OpenChest();
        // No tab or bank is changed after USE, so closing the game itself has to save the DECOY.
        Taps("POWERS", "Bank 3", "DECOY", "USE");
        Game.Dispose();

        // Marble 22 came from the star road and 7 from the chest. 4 stars with that first marble
        // claimed read 4/8.
        Assert.Equal(
            "marbles 0 1 2 3 22 7, racing 7, stars 4/8, cooling True, badge True, slots DECOY - - -",
            GameLoadContext.Run(DescribeNextStart, folder.Path)
        );
    }

    /// <summary>
    /// Starts a second game on the same folder and returns one line of text, so that every kept
    /// value is compared at once.
    /// </summary>
    static string DescribeNextStart(string dataFolder)
    {
        using WindowlessGame game = new WindowlessGame(dataFolder: dataFolder).Start();
        game.AwaitScene(SceneNames.Menu);
        game.Host.Tap("POWERS");
        return $"marbles {string.Join(' ', Inventory.CollectedMarbles.Select(marble => marble.id))}, "
            + $"racing {TowerRig.Marble.meshID}, stars {Top.starRoadAmount.Value}, cooling {Top.IsCoolDownActive()}, "
            + $"badge {Tabs.newMarbleNotification.Active}, slots {Shown(Editor.equipped)}";
    }

    /// <summary>
    /// Needs a chest that is ready: 20 crowns and no cool-down. It ends with the new marble chosen
    /// for racing.
    /// </summary>
    void OpenChest()
    {
        Tap("CrownChest");
        Host.RunSeconds(ChestOpeningSeconds);
        Tap("SELECT");
        Settle();
    }
}
