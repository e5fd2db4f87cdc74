namespace Torvane.Core;

/// <summary>An event that content wires to methods by name.</summary>
public sealed class Signal
{
    public List<SignalTarget>? targets;

    /// <summary>The full name of the expected argument's type, if there is one.</summary>
    public string? argType;

    /// <summary>The targets to drop before the next invocation.</summary>
    public readonly List<int> indicesToRemove = [];

    /// <summary>Set while the signal is being invoked.</summary>
    public bool invokeGuard { get; private set; }

    public static Signal Create(Type? argumentType) => new() { targets = [], argType = argumentType?.FullName };

    public static Signal CreateVoid() => Create(null);

    public void Invoke()
    {
        if (targets == null)
            return;

        foreach (var index in indicesToRemove.OrderDescending())
            targets.RemoveAt(index);
        indicesToRemove.Clear();

        invokeGuard = true;
        foreach (var target in targets.ToArray())
            target.Send();
        invokeGuard = false;
    }
}
