namespace Rolvex.fsm;

/// <summary>A track typed into the debugger is being played.</summary>
public sealed class IsDebuggingCondition : ConditionTask
{
    public override string Label => "Debugging?";

    protected override bool OnCheck() => Popups.Get<PopupDebug>().debugging;
}
