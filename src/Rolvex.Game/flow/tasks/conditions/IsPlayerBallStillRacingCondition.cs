namespace Rolvex.fsm;

public sealed class IsPlayerBallStillRacingCondition : ConditionTask
{
    public override string Label => "Still Racing?";

    protected override bool OnCheck() => Scene.Race.selectedBall is { racing: true };
}
