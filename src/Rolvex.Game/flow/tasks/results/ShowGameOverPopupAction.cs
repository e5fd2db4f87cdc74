/*
 * Shows the game-over popup with two callbacks: one notes the choice to leave in backToMap, the
 * other runs on closing and acts on it. Without that choice the task ends at once; with it, the
 * objectives are saved and the level card ends the task.
 */
namespace Rolvex.fsm;

/// <summary>Offers a revive. A player who gives up keeps what was won so far and sees the level card.</summary>
public sealed class ShowGameOverPopupAction()
    : PopupAction("Show GameOver Popup", typeof(PopupGameOver), typeof(PopupStartLevel))
{
    public static bool backToMap { get; set; }

    public TaskParameter<int> lastRetriedTrack = -1;

    protected override void OnStart()
    {
        // Static, so that GameOverReturnToMenuCondition can read it; cleared here so an earlier
        // choice does not carry over.
        backToMap = false;
        Tracking.trackRace(Tracking.TYPE_LOSE_RACE, Scene.Race.getPlayerBall()!.meshID);
        Popups.Get<PopupGameOver>().show(WhileRunning(onPopupClose), WhileRunning(() => backToMap = true));
    }

    void onPopupClose()
    {
        if (!backToMap)
        {
            End();
            return;
        }

        Objectives.EndLevelObjectives();
        // Both chest states are read before the save, so that the save cannot change what the card
        // reports.
        bool coolingDown = Objectives.IsChestOnCoolDown();
        bool chestWasFull = Objectives.TotalCrowns >= Collectibles.MAX_CROWNS_IN_CHEST;
        Objectives.SaveCompletedObjectives(coolingDown);

        int crowns =
            coolingDown ? -1
            : chestWasFull ? 0
            : Objectives.CrownsWonThisTrack;
        Popups.Get<PopupStartLevel>().show(Progression.ShownStation, true, crowns, Progression.RaceIndex, Ending());
    }
}
