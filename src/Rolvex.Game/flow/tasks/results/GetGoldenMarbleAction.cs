namespace Rolvex.fsm;

/// <summary>Awards the golden marble when any marble of the player's skin won the massive race.</summary>
public sealed class GetGoldenMarbleAction()
    : PopupAction("<color=#991111>Get Golden Marble</color>", typeof(PopupWonGolden))
{
    public static bool HasBackedSkinWon =>
        Scene.Race.selectedBall is { } player && player.meshID == Scene.Race.firstBall?.meshID;

    protected override void OnStart()
    {
        if (!HasBackedSkinWon)
        {
            End();
            return;
        }

        Scene.Race.previouslyWonGoldenBall = true;
        Popups.Get<PopupWonGolden>().show(WhileRunning(onWonGoldenPopupComplete));
    }

    void onWonGoldenPopupComplete() => End();
}
