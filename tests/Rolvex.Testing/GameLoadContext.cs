using System.Reflection;
using System.Runtime.Loader;

namespace Rolvex.Testing;

/// <summary>A fresh copy of our assemblies and the physics library, and so of all their static state.</summary>
public sealed class GameLoadContext() : AssemblyLoadContext(isCollectible: true), IDisposable
{
    /// <summary>Runs a static method in a copy of its own: a second start of the game within one test.</summary>
    public static object? Run(Delegate staticMethod, params object?[] arguments)
    {
        using var context = new GameLoadContext();
        return context
            .Twin(staticMethod.Method)
            .Invoke(null, BindingFlags.DoNotWrapExceptions, null, [.. arguments.Select(context.TwinValue)], null);
    }

    public void Dispose() => Unload();

    Type Twin(Type type) =>
        type.IsArray
            ? Twin(type.GetElementType()!).MakeArrayType()
            : LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!)!;

    MethodInfo Twin(MethodInfo method) =>
        (MethodInfo)Twin(method.DeclaringType!).Module.ResolveMethod(method.MetadataToken)!;

    object? TwinValue(object? value)
    {
        if (value is Enum)
            return Enum.ToObject(Twin(value.GetType()), value);
        if (value is not Array array)
            return value;

        var twin = Array.CreateInstanceFromArrayType(Twin(array.GetType()), array.Length);
        for (int i = 0; i < array.Length; i++)
            twin.SetValue(TwinValue(array.GetValue(i)), i);
        return twin;
    }

    protected override Assembly? Load(AssemblyName assemblyName) =>
        assemblyName.Name is { } name && (name.StartsWith("Rolvex", StringComparison.Ordinal) || name == "Jitter2")
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name + ".dll"))
            : null;
}
