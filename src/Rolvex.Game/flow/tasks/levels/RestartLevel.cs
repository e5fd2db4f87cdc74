namespace Rolvex.fsm;

/// <summary>Plays a level again from its first race, in a fresh scene behind the curtain.</summary>
public sealed class RestartLevel : ActionTask
{
    public TaskParameter<int> level = 0;

    Curtain curtain = null!;

    public override string Label => "Restart Level";

    // The iris closes over the race just finished, as it does on the way back to the tower: loading at once left a
    // frame of that race bare between the card and the new scene.
    protected override void OnStart()
    {
        curtain = Curtain.instance;
        curtain.OnComplete += Load;
        curtain.ForceStopAnimating();
        curtain.close();
    }

    protected override void OnStop() => curtain.OnComplete -= Load;

    void Load()
    {
        Progression.ActiveLevel = level.Value;
        Blackboard.Set(FlowNames.ReplayLevel, 0);
        Objectives.StartActiveLevelObjectives(AssetsManager.FlashObjectivesButton);
        SceneLoader.LoadScene(SceneNames.MainGame);
        End();
    }
}
