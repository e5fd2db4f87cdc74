namespace Rolvex.fsm;

/// <summary>A tester has put a track into the race scene.</summary>
public sealed class IsDebuggingCustomLevelCondition : ConditionTask
{
    public override string Label => "Debugging Custom Level?";

    protected override bool OnCheck() => Scene.Game.debug_level.IsAlive();
}
