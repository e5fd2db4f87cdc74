/*
 * Ends through completeAll on both paths: at once if the local player won the whole level,
 * otherwise when the popup calls back. WhileRunning drops that callback if the task was stopped
 * first, so the finish line and progress panel are then left alone.
 */
namespace Rolvex.fsm;

/// <summary>Shows who is out, unless the player has just won the level.</summary>
public sealed class ShowEliminatedPopupAction() : PopupAction("Show Eliminated Popup", typeof(PopupEliminated))
{
    const float ShownSeconds = 1.25f;

    public TaskParameter<Ball> eliminatedBall = new();

    protected override void OnStart()
    {
        if (Scene.Race.didLocalPlayerWinTheWholeLevel())
            completeAll();
        else
            Popups.Get<PopupEliminated>().show(ShownSeconds, eliminatedBall.Value, WhileRunning(completeAll));
    }

    void completeAll()
    {
        Scene.Race.finishLineManager.reset();
        AssetsManager.instance.trackProgressPanel.Object.Active = false;
        End();
    }
}
