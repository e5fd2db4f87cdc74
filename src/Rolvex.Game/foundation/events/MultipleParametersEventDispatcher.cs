namespace Rolvex;

/// <summary>An event dispatcher whose callbacks take the event and an array of arguments.</summary>
public class MultipleParametersEventDispatcher<TEvent> : BaseEventDispatcher<TEvent, Action<TEvent, object?[]>>
    where TEvent : notnull
{
    static readonly object?[] arrayWithNull = [null];

    /// <summary>Without arguments, the callbacks get an array that holds a single null.</summary>
    public void Publish(TEvent eventKey, object?[]? arguments = null) =>
        PublishImpl(
            eventKey,
            (eventKey, arguments: arguments ?? arrayWithNull),
            static (callback, call) => callback(call.eventKey, call.arguments)
        );
}
