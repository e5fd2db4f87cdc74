using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.Loader;

namespace Rolvex;

/// <summary>Reaches classes and members by name, for libraries that a build may lack. Failures are logged.</summary>
public static class ReflectionHelper
{
    const BindingFlags AnyMember =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.FlattenHierarchy;

    // Misses are remembered too. Ad networks call back on their own threads.
    static readonly ConcurrentDictionary<string, Type?> types = [];
    static readonly ConcurrentDictionary<string, Type?> unknownNamespaceTypes = [];

    // Our own load context's, so that two copies of the game in one process never see each other's types.
    internal static IEnumerable<Assembly> LoadedAssemblies =>
        AssemblyLoadContext.GetLoadContext(typeof(ReflectionHelper).Assembly)!.Assemblies;

    /// <param name="unknownNamespace">Whether a name that is no full type name is tried as a simple name.</param>
    public static Type? FindType(string name, bool unknownNamespace = false)
    {
        var type = types.GetOrAdd(name, FindByFullName);
        if (type == null && unknownNamespace)
            type = unknownNamespaceTypes.GetOrAdd(name, FindBySimpleName);
        if (type == null)
            Log.Info("Reflection: Failed to find type " + name);
        return type;
    }

    public static object? GetProperty(string className, string propertyName, object? target = null)
    {
        try
        {
            var property = FindType(className)?.GetProperty(propertyName, AnyMember);
            return (property ?? throw new MissingMemberException(className, propertyName)).GetValue(target);
        }
        catch (Exception error)
        {
            Log.Info($"Reflection: Failed to get property {className}.{propertyName}: {error}");
            return null;
        }
    }

    public static object? Invoke(
        string className,
        string methodName,
        object? target = null,
        object?[]? arguments = null
    )
    {
        try
        {
            var method = FindType(className)?.GetMethod(methodName, AnyMember);
            return (method ?? throw new MissingMethodException(className, methodName)).Invoke(target, arguments);
        }
        catch (Exception error)
        {
            Log.Info($"Reflection: Failed to call {className}.{methodName}: {error}");
            return null;
        }
    }

    static Type? FindByFullName(string name) =>
        Type.GetType(name)
        ?? LoadedAssemblies.Select(assembly => assembly.GetType(name)).FirstOrDefault(type => type != null);

    static Type? FindBySimpleName(string name) =>
        LoadedAssemblies
            .Select(assembly => LoadableTypes(assembly).FirstOrDefault(type => type.Name == name))
            .LastOrDefault(type => type != null);

    static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException error)
        {
            return error.Types.OfType<Type>();
        }
    }
}
