/*
 * Holds one callback per event name and hands it the payload of each message dispatched under that
 * name.
 */
using Rolvex;

namespace Torvane.Core;

/// <summary>Routes "name|payload" messages from the native side, which finds it by its object's name.</summary>
public sealed class NativeDispatcher : Component
{
    static readonly ProcessSingleton<NativeDispatcher> live = new("NativeDispatcher is made on first use.", Make);

    readonly Dictionary<string, Action<string?>> events = [];

    public static NativeDispatcher Instance => live.Required;

    protected override void OnCreate() => live.Set(this);

    static NativeDispatcher Make()
    {
        var holder = new SceneObject("__dispatcher");
        holder.KeepAcrossScenes();
        return holder.Add<NativeDispatcher>();
    }

    /// <summary>
    /// Registering a known name replaces its callback.
    /// </summary>
    public void RegisterEvent(string name, Action<string?> callback) => events[name] = callback;

    public void RemoveEvent(string name) => events.Remove(name);

    public void dispatch(string message)
    {
        // Splits at the first bar only: "a|b|c" gives "a" the payload "b|c". Without a bar the
        // payload is null, and an unregistered name is ignored.
        var parts = message.Split('|', 2);
        events.GetValueOrDefault(parts[0])?.Invoke(parts.ElementAtOrDefault(1));
    }
}
