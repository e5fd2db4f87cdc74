namespace Rolvex;

/// <summary>A publish/subscribe hub for any thread. Callbacks run on the publishing thread, outside the lock.</summary>
public abstract class BaseEventDispatcher<TEvent, TCallback>
    where TEvent : notnull
    where TCallback : Delegate
{
    protected readonly OrderedDictionary<object, TCallback> globalSubscribers = [];
    readonly Dictionary<TEvent, OrderedDictionary<object, TCallback>> eventsToSubscribers = [];
    readonly Dictionary<object, HashSet<TEvent>> subscribersToEvents = [];

    // Lent to one publish at a time; a nested or concurrent publish finds none and makes its own.
    volatile List<TCallback>? publishAuxCallbacks;

    /// <param name="subscriber">The subscription's key, by default the callback; a known key keeps its place.</param>
    public void AddSubscriber(TEvent eventKey, TCallback callback, object? subscriber = null)
    {
        subscriber ??= callback;
        lock (this)
        {
            if (globalSubscribers.ContainsKey(subscriber))
            {
                EngineLog.Info(
                    "Unable to subscribe a subscriber for a specific event because it is subscribing all events!"
                );
                return;
            }

            GetEventSpecificSubscribers(eventKey, create: true)![subscriber] = callback;
            GetSubscriberEvents(subscriber, create: true)!.Add(eventKey);
        }
    }

    /// <summary>Applies the action to every callback of the event; passing its state spares a closure.</summary>
    protected void PublishImpl<TState>(TEvent eventKey, TState state, Action<TCallback, TState> publish)
    {
        if (CollectCallbacks(eventKey) is not { } callbacks)
            return;

        foreach (var callback in callbacks)
        {
            try
            {
                publish(callback, state);
            }
            catch (Exception error)
            {
                EngineLog.Exception(error);
            }
        }

        callbacks.Clear();
        publishAuxCallbacks = callbacks;
    }

    protected OrderedDictionary<object, TCallback>? GetEventSpecificSubscribers(TEvent eventKey, bool create) =>
        Lookup(eventsToSubscribers, eventKey, create);

    protected HashSet<TEvent>? GetSubscriberEvents(object subscriber, bool create) =>
        Lookup(subscribersToEvents, subscriber, create);

    List<TCallback>? CollectCallbacks(TEvent eventKey)
    {
        lock (this)
        {
            var subscribers = GetEventSpecificSubscribers(eventKey, create: false);
            var count = globalSubscribers.Count + (subscribers?.Count ?? 0);
            if (count == 0)
                return null;

            var callbacks = Interlocked.Exchange(ref publishAuxCallbacks, null) ?? [];
            callbacks.EnsureCapacity(count);
            if (subscribers != null)
                callbacks.AddRange(subscribers.Values);
            callbacks.AddRange(globalSubscribers.Values);
            return callbacks;
        }
    }

    static TValue? Lookup<TKey, TValue>(Dictionary<TKey, TValue> map, TKey key, bool create)
        where TKey : notnull
        where TValue : class, new()
    {
        if (!map.TryGetValue(key, out var value) && create)
            map[key] = value = new TValue();
        return value;
    }
}
