namespace Rolvex.Engine;

/// <summary>The named values that a state machine shares with the code around it.</summary>
public sealed class Blackboard
{
    readonly Dictionary<string, object?> values = [];

    /// <summary>A value that was never set, or has another type, reads as the type's default.</summary>
    public T? Get<T>(string name) => values.GetValueOrDefault(name) is T value ? value : default;

    public void Set<T>(string name, T value) => values[name] = value;

    /// <summary>A task parameter that reads and writes the named value.</summary>
    public TaskParameter<T> Bind<T>(string name) => new(this, name);
}
