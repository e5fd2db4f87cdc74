namespace Rolvex.fsm;

/// <summary>Whether the player's marble is still in the race and came first.</summary>
public sealed class HasPlayerWonMassiveCondition : ConditionTask
{
    public override string Label => "PlayerWonMassive?";

    protected override bool OnCheck() =>
        Scene.Race.selectedBall is { racing: true } player && player == Scene.Race.firstBall;
}
