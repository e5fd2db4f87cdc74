namespace Rolvex;

/// <summary>
/// A native implementation that is called back: it passes each call on to its manager in its next update.
/// </summary>
public abstract class CallbackReceiver<TManager> : Component
    where TManager : class
{
    static readonly CallbackEvents callbackEvents = new();

    protected static TManager? manager { get; set; }

    protected override void OnUpdate() => callbackEvents.TryInvokeEvents();

    /// <summary>Safe from any thread. Dropped while there is no manager.</summary>
    protected static void Post(Action<TManager> notice)
    {
        if (manager is { } receiver)
            callbackEvents.AddEvent(() => notice(receiver));
    }

    protected static Action Callback(Action<TManager> notice) => () => Post(notice);
}
