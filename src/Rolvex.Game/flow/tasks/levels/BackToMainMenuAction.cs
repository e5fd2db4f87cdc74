namespace Rolvex.fsm;

/// <summary>Leaves the scene for a fresh menu behind the curtain.</summary>
public sealed class BackToMainMenuAction : ActionTask
{
    public TaskParameter<string> reason = "";

    Curtain curtain = null!;

    public override string Label => "Back To Main Menu";

    protected override void OnStart()
    {
        Blackboard.Set(FlowNames.LastRetry, -1);
        if (Scene.Race.current_level?.type != LevelType.MASSIVE)
            Scene.Race.previouslyWonGoldenBall = false;
        Scene.Race.finishLineManager.reset();

        if (reason.Value == FlowNames.Desynchronised)
        {
            Blackboard.Set(FlowNames.Reason, "");
            Popups
                .Get<PopupGenericInfo>()
                .show(
                    "Out of sync",
                    "You need to complete the entire race without interruption",
                    "Continue",
                    null,
                    false
                );
        }

        // A curtain that is still opening would ignore the close, and the player would be left here.
        curtain = Curtain.instance;
        curtain.OnComplete += Leave;
        curtain.ForceStopAnimating();
        curtain.close();
    }

    protected override void OnStop() => curtain.OnComplete -= Leave;

    void Leave()
    {
        Scene.Controller.unloadCurrentLevelAndGoToMenu();
        End();
    }
}
