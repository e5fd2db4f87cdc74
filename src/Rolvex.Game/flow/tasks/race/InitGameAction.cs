namespace Rolvex.fsm;

public sealed class InitGameAction() : InstantAction("Init Game")
{
    protected override void Run()
    {
        Blackboard.Set(FlowNames.ReplayLevel, 0);
        Scene.Game.initGameStateMachine();
    }
}
