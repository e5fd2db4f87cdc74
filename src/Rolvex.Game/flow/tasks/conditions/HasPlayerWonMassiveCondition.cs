namespace Rolvex.fsm;

public sealed class HasPlayerWonMassiveCondition : ConditionTask
{
    public override string Label => "PlayerWonMassive?";

    protected override bool OnCheck() =>
        Scene.Race.selectedBall is { racing: true } player && player == Scene.Race.firstBall;
}
