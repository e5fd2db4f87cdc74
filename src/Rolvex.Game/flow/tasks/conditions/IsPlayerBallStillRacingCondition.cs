namespace Rolvex.fsm;

/// <summary>Whether the player's marble is still in the race.</summary>
public sealed class IsPlayerBallStillRacingCondition : ConditionTask
{
    public override string Label => "Still Racing?";

    protected override bool OnCheck() => Scene.Race.selectedBall is { racing: true };
}
