namespace Rolvex.Engine;

/// <summary>A building block of a state machine's graph. One object serves every visit to its node.</summary>
public abstract class GraphTask
{
    /// <summary>A short text that says what the node does.</summary>
    public virtual string Label => GetType().Name;

    protected internal StateMachine Machine { get; internal set; } = null!;
    protected Blackboard Blackboard => Machine.Blackboard;
}
