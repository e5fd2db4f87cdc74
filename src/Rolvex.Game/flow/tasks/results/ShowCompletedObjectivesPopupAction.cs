namespace Rolvex.fsm;

/// <summary>After a finished level, shows its card with the stars and crowns it brought.</summary>
public sealed class ShowCompletedObjectivesPopupAction()
    : PopupAction("ShowCompletedObjectivesPopupAction", typeof(PopupStartLevel))
{
    protected override void OnStart()
    {
        if (Scene.Track.type == LevelType.TUTORIAL || !Progression.LevelFinished)
        {
            End();
            return;
        }

        int crowns = Objectives.IsChestOnCoolDown() ? -1 : Objectives.CrownsWonThisTrack;
        Popups.Get<PopupStartLevel>().show(Progression.ShownStation, true, crowns, -1, WhileRunning(onPopupComplete));
    }

    void onPopupComplete() => End();
}
