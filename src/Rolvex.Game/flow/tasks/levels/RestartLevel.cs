namespace Rolvex.fsm;

/// <summary>Plays a level again from its first race, in a fresh scene.</summary>
public sealed class RestartLevel() : InstantAction("Restart Level")
{
    public TaskParameter<int> level = 0;

    protected override void Run()
    {
        Progression.ActiveLevel = level.Value;
        Blackboard.Set(FlowNames.ReplayLevel, 0);
        Objectives.StartActiveLevelObjectives(AssetsManager.FlashObjectivesButton);
        SceneLoader.LoadScene(SceneNames.MainGame);
    }
}
