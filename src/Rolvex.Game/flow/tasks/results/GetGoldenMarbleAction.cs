namespace Rolvex.fsm;

/// <summary>Awards the golden marble when any marble of the player's skin won the massive race.</summary>
public sealed class GetGoldenMarbleAction()
    : PopupAction("<color=#991111>Get Golden Marble</color>", typeof(PopupWonGolden))
{
    protected override void OnStart()
    {
        if (Scene.Race.selectedBall is not { } player || player.meshID != Scene.Race.firstBall?.meshID)
        {
            End();
            return;
        }

        Scene.Race.previouslyWonGoldenBall = true;
        Popups.Get<PopupWonGolden>().show(WhileRunning(onWonGoldenPopupComplete));
    }

    void onWonGoldenPopupComplete() => End();
}
