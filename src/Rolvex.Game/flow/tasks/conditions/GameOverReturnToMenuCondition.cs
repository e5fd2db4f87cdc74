namespace Rolvex.fsm;

public sealed class GameOverReturnToMenuCondition : ConditionTask
{
    public override string Label => "GameOverReturnToMenu?";

    protected override bool OnCheck() => ShowGameOverPopupAction.backToMap;
}
