using System.Collections;
using System.Reflection;

namespace Rolvex.Tests;

/// <summary>
/// Finds the fields that content fills whose type promises that they are never null, yet are null: content forgot to
/// fill them, or the type should say that they may be empty. It walks objects with all their children, active or not,
/// and the objects and templates that their components point to.
/// </summary>
public sealed class UnfilledFields
{
    const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, FieldInfo[]> promisedByType = [];

    readonly NullabilityInfoContext nullability = new();
    readonly SortedSet<string> found = new(StringComparer.Ordinal);

    /// <summary>Each as "Type.field on path/of/object", once however many objects share it.</summary>
    public IReadOnlyCollection<string> Found => found;

    public void Walk(IEnumerable<SceneObject> roots)
    {
        HashSet<SceneObject> seen = [];
        var pending = new Stack<SceneObject>(roots);
        while (pending.TryPop(out var target))
        {
            if (!seen.Add(target))
                continue;
            foreach (var child in target.Transform.Children)
                pending.Push(child.Object);
            foreach (var component in target.Components)
                Check(component, pending);
        }
    }

    void Check(Component component, Stack<SceneObject> pending)
    {
        foreach (var field in Promised(component.GetType()))
        {
            object? value = field.GetValue(component);
            if (value is null)
                found.Add($"{field.DeclaringType!.Name}.{Named(field)} on {PathOf(component.Object)}");
            else
                foreach (var reached in Objects(value))
                    pending.Push(reached);
        }
    }

    // Reference fields whose type says they hold something, on the component's type and its bases up to the engine's.
    FieldInfo[] Promised(Type type)
    {
        if (promisedByType.TryGetValue(type, out var fields))
            return fields;
        List<FieldInfo> promised = [];
        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
            promised.AddRange(
                level
                    .GetFields(Own)
                    .Where(field => !field.FieldType.IsValueType && IsFilledByContent(field))
                    .Where(field => nullability.Create(field).WriteState == NullabilityState.NotNull)
            );
        return promisedByType[type] = [.. promised];
    }

    // What content sets from outside, as a scene editor would: public fields and properties that it can set. What a
    // component sets itself, once it is made or started, is not there yet in a template.
    static bool IsFilledByContent(FieldInfo field) =>
        field.IsPublic
        || (
            field.Name[0] == '<' && field.DeclaringType!.GetProperty(Named(field), Own) is { SetMethod.IsPublic: true }
        );

    static IEnumerable<SceneObject> Objects(object value) =>
        value switch
        {
            SceneObject target => [target],
            Component component => [component.Object],
            string => [],
            IDictionary dictionary => dictionary.Values.Cast<object?>().SelectMany(Values),
            IEnumerable items => items.Cast<object?>().SelectMany(Values),
            _ => [],
        };

    static IEnumerable<SceneObject> Values(object? item) => item is null ? [] : Objects(item);

    static string Named(FieldInfo field) =>
        field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>', StringComparison.Ordinal)] : field.Name;

    static string PathOf(SceneObject target) =>
        target.Transform.Parent is { } parent ? $"{PathOf(parent.Object)}/{target.Name}" : target.Name;
}
