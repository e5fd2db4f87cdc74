namespace Rolvex.fsm;

/// <summary>Readies the race scene for its graph, with no replay asked for.</summary>
public sealed class InitGameAction() : InstantAction("Init Game")
{
    protected override void Run()
    {
        Blackboard.Set(FlowNames.ReplayLevel, 0);
        Scene.Game.initGameStateMachine();
    }
}
