namespace Rolvex.fsm;

/// <summary>The player has won the level's deciding race.</summary>
public sealed class HasPlayerWonCondition : ConditionTask
{
    public override string Label => "PlayerWon?";

    protected override bool OnCheck() => Scene.Race.didLocalPlayerWinTheWholeLevel();
}
