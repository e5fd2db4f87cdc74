namespace Torvane.Core;

/// <summary>Routes "name|payload" messages from the native side, which finds it by its object's name.</summary>
public sealed class NativeDispatcher : Component
{
    static NativeDispatcher? instance;

    readonly Dictionary<string, Action<string?>> events = [];

    public static NativeDispatcher Instance
    {
        get
        {
            if (!instance.IsAlive())
            {
                var holder = new SceneObject("__dispatcher");
                holder.KeepAcrossScenes();
                instance = holder.Add<NativeDispatcher>();
            }
            return instance;
        }
    }

    protected override void OnCreate() => instance = this;

    public void RegisterEvent(string name, Action<string?> callback) => events[name] = callback;

    public void RemoveEvent(string name) => events.Remove(name);

    public void dispatch(string message)
    {
        var parts = message.Split('|', 2);
        events.GetValueOrDefault(parts[0])?.Invoke(parts.ElementAtOrDefault(1));
    }
}
