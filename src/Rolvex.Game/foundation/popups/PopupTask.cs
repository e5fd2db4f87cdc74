namespace Rolvex;

/// <summary>One queued request for a popup.</summary>
public sealed class PopupTask
{
    public required Type Type;
    public PopupPriority Priority;

    /// <summary>Completed and dropped, rather than kept for later, when another request displaces it.</summary>
    public bool AutoDismiss;

    public List<Action> CompletionActions = [];
    public Dictionary<string, object?> SavedParams = [];

    /// <summary>Reads a parameter; one of another type than <typeparamref name="T"/> throws.</summary>
    public T GetParam<T>(string key, T fallback = default!) =>
        SavedParams.TryGetValue(key, out object? value) ? (T)value! : fallback;
}
