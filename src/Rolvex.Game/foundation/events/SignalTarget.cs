using System.Reflection;

namespace Torvane.Core;

/// <summary>An object, and the name of the method that a signal calls on its components.</summary>
public sealed record SignalTarget(SceneObject? target, string method)
{
    const BindingFlags AnyInstanceMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Does nothing when the object is gone or none of its components has the method.</summary>
    internal void Send()
    {
        if (!target.IsAlive())
            return;

        foreach (var component in target.Components.ToArray())
        {
            if (component.GetType().GetMethod(method, AnyInstanceMethod, Type.EmptyTypes) is { } receiver)
                EngineLog.Guarded(() => receiver.Invoke(component, BindingFlags.DoNotWrapExceptions, null, null, null));
        }
    }
}
