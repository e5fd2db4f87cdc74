/*
 * Takes one saved player through three stages of progress and photographs the menu at each, then
 * enters a level to show its card after a win and a loss. Advance writes the progress, Pages walks
 * through the menu, and Shoot and Tap drive the screen. Each step starts from the page and the
 * progress that the step before it left, so the taps depend on their order.
 */
namespace Rolvex.Playtest;

/// <summary>
/// The menu's bars and pages and the level card: for a new player, one on the way, and one who has everything.
/// </summary>
sealed class OverlayShots : IShotGroup
{
    const float ChestOpeningSeconds = 5;

    Studio studio = null!;

    public void Take(Studio studio)
    {
        this.studio = studio;
        studio.Game.StartAtLevel(1);
        Pages("new");
        Popups.Get<PopupStartLevel>().show(1, false, 0, -1, null);
        Shoot("card");
        Tap("Close");
        Advance(level: 1, stars: 3, crowns: 7, marbles: []);
        studio.Resize(300, 500);
        Shoot("smallest-map");
        studio.Resize(540, 960);

        Advance(level: 12, stars: 18, crowns: 20, marbles: [22, 4, 7, 8, 9]);
        User.NotifyNewPower((int)PowerupType.RAM);
        User.SetPowerupEquipped(0, 2, User.EmptySlot);
        AssetsManager.instance.menuBottomBar!.refreshNotifications();
        Pages("halfway");
        Shoot("tooltip", "POWERS", "Slot 1");
        Tap("MAP", "CrownChest");
        studio.Host.RunSeconds(ChestOpeningSeconds);
        Shoot("chest-cooling", "CONTINUE");

        Advance(level: 40, stars: 120, crowns: 0, marbles: Enumerable.Range(0, Ball.TOTAL_DIFFERENT_MARBLES));
        Array.ForEach([.. Inventory.CollectedMarbles], marble => User.RemoveMarbleNotification(marble.id));
        Pages("everything");
        Shoot("tooltip-low", "POWERS", "SHIELD");
        Tap("SHIELD");
        Results();
    }

    /// <summary>
    /// Overwrites the level, star and crown totals but adds the marbles to those already collected.
    /// The menu panels are refreshed last, once they can show the new values.
    /// </summary>
    static void Advance(int level, int stars, int crowns, IEnumerable<int> marbles)
    {
        Progression.LastUnlockedLevel = level;
        Objectives.SaveTotalStars(stars);
        Objectives.SaveTotalCrowns(crowns);
        foreach (MarbleItem marble in Collectibles.FindMarbles(marbles))
        {
            Inventory.ReadyToCollectMarbles.Add(marble);
            Inventory.CollectMarble(marble);
        }
        AssetsManager.instance.RefreshAllMenuProgressPanels();
    }

    /// <summary>
    /// Leaves the menu on the map, which is also where the next call expects to start.
    /// </summary>
    void Pages(string player)
    {
        Shoot($"{player}-map");
        Shoot($"{player}-star-road", "StarRoad");
        // "Close" leaves the star road first, so that the tab can be tapped.
        Shoot($"{player}-powers", "Close", "POWERS");
        Shoot($"{player}-marbles", "MARBLES");
        Tap("MAP");
    }

    void Results()
    {
        User.SetCrownChestCooldownTime(Clock.Now);
        Advance(level: 5, stars: 0, crowns: 9, marbles: []);
        studio.Game.EnterLevel(4);
        studio.Game.Await("the race", () => RaceState.instance.raceRunning && !Popups.instance.isThereAnyPopupShown());
        // Completes at most two objectives by hand, with no race being won for them.
        foreach (LevelObjective objective in Objectives.GetActiveLevelObjectives().Take(2))
            objective.lifecycle.state = RunningState.COMPLETED;
        Objectives.SaveCompletedObjectives(chestCoolingDown: false);

        Popups.Get<PopupStartLevel>().show(4, true, 3, -1, null);
        // With the second that Shoot waits, the first shot comes 1.6 seconds after the card is
        // shown and the next one 2 seconds later.
        studio.Host.RunSeconds(0.6f);
        Shoot("card-won");
        studio.Host.RunSeconds(1);
        Shoot("card-crowns");
        Tap("NEXT");
        Popups.Get<PopupStartLevel>().show(4, true, -1, 2, null);
        Shoot("card-lost");
    }

    void Shoot(string name, params string[] taps)
    {
        Tap(taps);
        studio.SaveAfter(1, name);
    }

    void Tap(params string[] taps)
    {
        foreach (string tap in taps)
        {
            studio.Host.Tap(tap);
            studio.Host.RunSeconds(0.3f);
        }
    }
}
