namespace Rolvex.fsm;

/// <summary>Whether the player chose the tower in the game-over popup.</summary>
public sealed class GameOverReturnToMenuCondition : ConditionTask
{
    public override string Label => "GameOverReturnToMenu?";

    protected override bool OnCheck() => ShowGameOverPopupAction.backToMap;
}
