namespace Tq.Ads;

/// <summary>
/// Binds an SDK's events to the public methods of a target, by name. The target is the listener itself by default.
/// </summary>
class SdkListener(string publisherClassName, (string Event, string Handler)[] handlers, object? target = null)
{
    object? publisher;

    delegate void Binding(
        string publisherClass,
        string eventName,
        object? publisher,
        string targetClass,
        string method,
        object? target
    );

    public bool Registered { get; private set; }

    /// <param name="eventSource">Null for static events.</param>
    public void Register(object? eventSource = null)
    {
        if (Registered)
            return;
        publisher = eventSource;
        ForEachHandler(Reflection.AddEventHandler);
        Registered = true;
    }

    public void Deregister()
    {
        if (Registered)
            ForEachHandler(Reflection.RemoveEventHandler);
        Registered = false;
    }

    void ForEachHandler(Binding bind)
    {
        object receiver = target ?? this;
        foreach (var (eventName, handler) in handlers)
            bind(publisherClassName, eventName, publisher, receiver.GetType().FullName!, handler, receiver);
    }
}
