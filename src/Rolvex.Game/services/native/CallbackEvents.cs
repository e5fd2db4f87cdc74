namespace Rolvex;

/// <summary>Carries the native library's callbacks from its threads to the main thread.</summary>
public sealed class CallbackEvents
{
    readonly Lock gate = new();
    readonly Queue<Action> waiting = [];

    public void AddEvent(Action? action)
    {
        if (action is null)
            return;
        lock (gate)
            waiting.Enqueue(action);
    }

    /// <summary>An action that throws ends the drain; the rest wait for the next.</summary>
    public void TryInvokeEvents()
    {
        lock (gate)
            while (waiting.TryDequeue(out var action))
                action();
    }
}
