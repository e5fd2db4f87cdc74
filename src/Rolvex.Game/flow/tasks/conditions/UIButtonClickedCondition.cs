/*
 * The click handler added in OnInit yields the true result; OnCheck itself returns false. The
 * button must be bound before OnInit runs.
 */
namespace Rolvex.fsm;

/// <summary>True for one check after a click.</summary>
public sealed class UIButtonClickedCondition : ConditionTask
{
    public TaskParameter<UIOptionButton> button = new();

    public override string Label => $"UIButton {button} Clicked";

    protected override void OnInit() => button.Value!.onClick += () => YieldResult(true);

    protected override bool OnCheck() => false;
}
