/*
 * Announce fills in the victory banner, refreshes the track UI and tracks the win.
 */
namespace Rolvex;

/// <summary>The banner of a won level.</summary>
public sealed class PopupWonRace : VictoryBanner
{
    public ScorePanel level = null!;
    public Text description = null!;

    protected override void Announce()
    {
        // Only a win on the furthest unlocked level announces a new one; replaying an earlier
        // level reads as completed.
        bool unlocked = Progression.ActiveLevel == Progression.LastUnlockedLevel;
        description.Value = unlocked ? "Next Level Unlocked" : "Level Completed";
        LevelsManager.instance.refreshTrackUI();
        level.amount = Progression.ActiveLevel;
        level.refresh();
        Tracking.trackRace(Tracking.TYPE_WON_LEVEL);
    }
}
