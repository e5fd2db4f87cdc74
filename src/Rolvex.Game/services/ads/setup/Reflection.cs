/*
 * Finds types by name in the loaded assemblies and uses their events, methods and static
 * properties. FindType caches each answer, and RequireType turns a missing type into an exception.
 * The event, call and property methods run inside Attempt, which logs an exception and returns the
 * default value, so their callers cannot tell a failure from a real null or false. RequireType and
 * Create stand outside Attempt and throw to their caller.
 */
using System.Reflection;
using Rolvex;

namespace Tq.Ads;

/// <summary>The library's way to the SDKs by name. Every failure is logged and answered with a neutral value.</summary>
public static class Reflection
{
    /// <summary>
    /// FlattenHierarchy adds public static members inherited from base classes.
    /// </summary>
    const BindingFlags Statics = BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy;
    const BindingFlags PublicMembers = Statics | BindingFlags.Instance;

    // Misses are remembered too.
    static readonly Dictionary<string, Type?> types = [];

    /// <summary>
    /// Needs the full name, with a plus sign before a nested type. Since a miss is kept, the first
    /// look-up of a type must come after its assembly has loaded.
    /// </summary>
    public static Type? FindType(string typeName) =>
        types.TryGetValue(typeName, out var known)
            ? known
            : types[typeName] = ReflectionHelper
                .LoadedAssemblies.Select(assembly => assembly.GetType(typeName))
                .FirstOrDefault(type => type is not null);

    public static void AddEventHandler(
        string publisherClassName,
        string publisherEventName,
        object? publisher,
        string targetClassName,
        string targetMethodName,
        object? target
    ) =>
        Attempt(
            "Reflection: failed to add handler " + publisherClassName,
            () =>
            {
                var published = EventOf(publisherClassName, publisherEventName);
                published.AddEventHandler(publisher, HandlerFor(published, targetClassName, targetMethodName, target));
                return true;
            }
        );

    public static void RemoveEventHandler(
        string publisherClassName,
        string publisherEventName,
        object? publisher,
        string targetClassName,
        string targetMethodName,
        object? target
    ) =>
        Attempt(
            "Reflection: failed to remove handler " + publisherClassName,
            () =>
            {
                var published = EventOf(publisherClassName, publisherEventName);
                // HandlerFor builds a new delegate, but delegates with the same target and method
                // are equal, so this removes the one added earlier.
                published.RemoveEventHandler(
                    publisher,
                    HandlerFor(published, targetClassName, targetMethodName, target)
                );
                return true;
            }
        );

    /// <summary>Picks the overload by the arguments' run-time types, so none of them may be null.</summary>
    public static object? Invoke(string className, string methodName, object? target, object?[]? arguments) =>
        Attempt(
            $"Reflection: failed to call {className} {methodName}",
            () =>
            {
                // The types must match exactly: two strings find only a method with two string
                // parameters, and an int does not find one that takes a double. Null arguments
                // stand for an empty list.
                var parameters = Type.GetTypeArray((arguments ?? [])!);
                var method = RequireType(className)
                    .GetMethod(methodName, PublicMembers | BindingFlags.ExactBinding, parameters);
                // A void method gives null, just as a failure does. The target is null for a
                // static method.
                return (method ?? throw new MissingMethodException(className, methodName)).Invoke(target, arguments);
            }
        );

    /// <summary>
    /// Attempt is entered twice: here it catches a missing class, and in the overload below a
    /// missing or failing property.
    /// </summary>
    public static T? GetStaticPropertyValue<T>(string className, string propertyName) =>
        Attempt(
            $"Reflection: string Failed to get Static Property from {className} {propertyName}",
            () => GetStaticPropertyValue<T>(RequireType(className), propertyName)
        );

    public static T? GetStaticPropertyValue<T>(Type type, string propertyName) =>
        Attempt(
            $"Reflection:Failed to get Static Property from {type.Name} {propertyName}",
            () =>
            {
                var property =
                    type.GetProperty(propertyName, Statics)
                    ?? throw new MissingMemberException(type.Name, propertyName);
                // A null or a value of another type gives the default without a log line, such as
                // false for a bool.
                return property.GetValue(null) is T value ? value : default;
            }
        );

    /// <summary>For the set-up steps that cannot do without their SDK: these throw.</summary>
    internal static Type RequireType(string typeName) =>
        FindType(typeName) ?? throw new TypeLoadException($"{typeName} was not found.");

    /// <summary>
    /// The type needs a public constructor without parameters.
    /// </summary>
    internal static object Create(string typeName) => Activator.CreateInstance(RequireType(typeName))!;

    static EventInfo EventOf(string className, string eventName) =>
        RequireType(className).GetEvent(eventName) ?? throw new MissingMemberException(className, eventName);

    static Delegate HandlerFor(EventInfo published, string className, string methodName, object? target)
    {
        // Private methods are found too, so a handler need not be public. Its name must be unique
        // in the class, since GetMethod throws when overloads share it.
        var method =
            RequireType(className).GetMethod(methodName, PublicMembers | BindingFlags.NonPublic)
            ?? throw new MissingMethodException(className, methodName);
        // Throws if the method's signature does not fit the event; a static handler takes a null
        // target.
        return Delegate.CreateDelegate(published.EventHandlerType!, target, method);
    }

    /// <summary>
    /// Catches every exception that access throws, so an SDK's own error inside a call ends here as
    /// a log line.
    /// </summary>
    static T? Attempt<T>(string complaint, Func<T> access)
    {
        try
        {
            return access();
        }
        catch (Exception error)
        {
            TQAdsDebug.Log($"{complaint} {error}");
            return default;
        }
    }
}
