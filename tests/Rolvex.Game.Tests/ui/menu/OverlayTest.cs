/*
 * Holds what the menu tests share: starting a saved game on the map, opening a level card, waiting
 * for a race, and reading loadouts as text. StartMenu comes first, since the other helpers act on
 * the running game and its current scene.
 */
using Rolvex.Playtest;

namespace Rolvex.Tests;

/// <summary>The whole game on the tower, for the tests of what lies over it.</summary>
public abstract class OverlayTest : ScreenTest
{
    protected static MenuTopBar Top => AssetsManager.instance.menuTopBar!;
    protected static MenuBottomBar Tabs => AssetsManager.instance.menuBottomBar!;
    protected static SectionPowerups Editor => SectionPowerups.instance!;

    /// <summary>The loadout holds SPEED, JUMP, SHRINK and BRAKE.</summary>
    protected void StartMenu(int level = 3, int stars = 0, int crowns = 0, string? dataFolder = null)
    {
        // Install comes before the totals are saved, and the totals before the game starts, so
        // that the menu opens with them.
        Install(dataFolder);
        Objectives.SaveTotalStars(stars);
        Objectives.SaveTotalCrowns(crowns);
        Game.StartAtLevel(level);
        Settle();
    }

    protected void Taps(params string[] controls) => Array.ForEach(controls, Tap);

    protected void OpenCard(int level)
    {
        Host.Tap(TowerRig.StationPoint(level));
        Game.AwaitPopup<PopupStartLevel>();
    }

    protected void AwaitRace()
    {
        Game.AwaitScene(SceneNames.MainGame);
        Game.Await("the start", () => RaceState.instance.raceRunning);
    }

    /// <summary>
    /// Reads the saved loadout, where an empty slot comes out as INVALID; Shown reads the buttons
    /// and gives a dash.
    /// </summary>
    protected static string Stored(int bank) =>
        string.Join(' ', Enumerable.Range(0, 4).Select(slot => PowerUpsManager.EquippedInBank(bank, slot)));

    protected static string Shown(PowerUpButton[] slots) =>
        string.Join(' ', slots.Select(slot => slot.IsDotted() ? "-" : $"{slot.powerType}"));

    protected static void Own(IEnumerable<MarbleItem> marbles)
    {
        // ToList finishes the query before AddRange changes the list that the query reads.
        Inventory.CollectedMarbles.AddRange(marbles.Except(Inventory.CollectedMarbles).ToList());
        Top.Refresh();
    }
}
