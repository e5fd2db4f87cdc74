namespace Rolvex.Engine;

/// <summary>A value of a task that the graph either fixes or binds to the blackboard.</summary>
public sealed class TaskParameter<T>
{
    readonly Blackboard? blackboard;
    readonly string variable = "";

    public TaskParameter() { }

    internal TaskParameter(Blackboard blackboard, string variable) =>
        (this.blackboard, this.variable) = (blackboard, variable);

    public T? Value
    {
        get => blackboard is null ? field : blackboard.Get<T>(variable);
        set
        {
            field = value;
            blackboard?.Set(variable, value);
        }
    }

    public static implicit operator TaskParameter<T>(T value) => new() { Value = value };

    public override string ToString() => blackboard is null ? FormattableString.Invariant($"{Value}") : "$" + variable;
}
