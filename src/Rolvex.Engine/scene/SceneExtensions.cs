using System.Diagnostics.CodeAnalysis;

namespace Rolvex.Engine;

public static class SceneExtensions
{
    /// <summary>False for null and for a component that has been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>False for null and for an object that has been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? obj) => obj is { IsDestroyed: false };
}
