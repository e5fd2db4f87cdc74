namespace Rolvex.Engine;

/// <summary>A condition that is one expression, such as comparing a blackboard value.</summary>
public sealed class Holds(Func<bool> test) : ConditionTask
{
    protected override bool OnCheck() => test();
}
