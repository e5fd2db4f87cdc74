using System.Collections.Concurrent;
using System.Reflection;

namespace Rolvex;

/// <summary>The maker's native services library. Each entry point is bound by name on its first call.</summary>
public static class NativeServices
{
    static readonly ConcurrentDictionary<string, (object Module, MethodInfo Method)> bound = [];
    static object[] modules = [];

    public static bool IsLoaded => modules.Length > 0;

    /// <summary>The library is these objects; their public methods are its entry points.</summary>
    public static void Load(params object[] library)
    {
        modules = library;
        bound.Clear();
    }

    /// <summary>Every bridge calls this before any other entry point.</summary>
    public static void Connect() => Call("tr_connection_load_helper");

    public static object? Call(string entryPoint, params object?[] arguments)
    {
        var (module, method) = bound.GetOrAdd(entryPoint, Bind);
        return method.Invoke(module, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    /// <summary>A 32-bit result; an unsigned one is read as signed.</summary>
    public static int Number(string entryPoint, params object?[] arguments) =>
        Call(entryPoint, arguments) switch
        {
            uint unsigned => (int)unsigned,
            var signed => (int)signed!,
        };

    public static bool Ask(string entryPoint, params object?[] arguments) => Number(entryPoint, arguments) != 0;

    public static uint Flag(bool value) => value ? 1u : 0u;

    static (object, MethodInfo) Bind(string entryPoint)
    {
        foreach (object module in modules)
            if (module.GetType().GetMethod(entryPoint) is { } method)
                return (module, method);
        throw new EntryPointNotFoundException(entryPoint);
    }
}
