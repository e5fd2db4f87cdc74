using System.Collections;
using System.Reflection;

namespace Rolvex.Tests;

/// <summary>
/// Finds the fields that content fills whose type promises that they are never null, yet are null: content forgot to
/// fill them, or the type should say that they may be empty. It walks objects with all their children, active or not,
/// and the objects and templates that their components point to, and checks the records and the items of the lists
/// that components hold, and so on below them.
/// </summary>
public sealed class UnfilledFields
{
    const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    const NullabilityState NotNullable = NullabilityState.NotNull;

    /// <summary>Where the records come from that content fills: the engine, the game, and these tests.</summary>
    static readonly Assembly[] OwnCode =
    [
        typeof(Component).Assembly,
        typeof(Ball).Assembly,
        typeof(UnfilledFields).Assembly,
    ];

    static readonly Dictionary<Type, (FieldInfo, NullabilityInfo)[]> filledByType = [];

    readonly NullabilityInfoContext nullability = new();
    readonly SortedSet<string> found = new(StringComparer.Ordinal);
    readonly HashSet<object> checkedRecords = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Each as "Type.field on path/of/object", or below it as "Record.field in Type.field[item] on path/of/object",
    /// once however many objects share it.
    /// </summary>
    public IReadOnlyCollection<string> Found => found;

    public void Walk(IEnumerable<SceneObject> roots)
    {
        HashSet<SceneObject> seen = [];
        checkedRecords.Clear();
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

    void Check(Component component, Stack<SceneObject> pending) =>
        Check(component, $" on {PathOf(component.Object)}", pending);

    // The fields of a component, or of a record that one holds; where says whose, as " on path" or " in Owner.field".
    // What a field may leave empty is still followed when it holds something.
    void Check(object owner, string where, Stack<SceneObject> pending)
    {
        foreach (var (field, promise) in Filled(owner.GetType()))
        {
            object? value = field.GetValue(owner);
            string name = $"{field.DeclaringType!.Name}.{Named(field)}";
            if (value is not null)
                Follow(value, promise, name, where, pending);
            else if (promise.WriteState == NotNullable)
                found.Add(name + where);
        }
    }

    // Objects and templates go on the walk; records are checked where they are held, and so are the items of lists.
    void Follow(object value, NullabilityInfo? promise, string name, string where, Stack<SceneObject> pending)
    {
        switch (value)
        {
            case SceneObject target:
                pending.Push(target);
                break;
            case Component component:
                pending.Push(component.Object);
                break;
            case string:
                break;
            case IDictionary dictionary:
                FollowItems(dictionary.Values, ItemPromise(promise, item: 1), name, where, pending);
                break;
            case IEnumerable items:
                FollowItems(items, ItemPromise(promise, item: 0), name, where, pending);
                break;
            default:
                if (IsRecord(value.GetType()) && checkedRecords.Add(value))
                    Check(value, $" in {name}{where}", pending);
                break;
        }
    }

    void FollowItems(IEnumerable items, NullabilityInfo? promise, string name, string where, Stack<SceneObject> pending)
    {
        // Items of a plain kind, such as the points of a mesh, hold nothing that content fills.
        if (promise is { Type.IsValueType: true })
            return;
        int index = 0;
        foreach (object? item in items)
        {
            string itemName = $"{name}[{index++}]";
            if (item is not null)
                Follow(item, promise, itemName, where, pending);
            else if (promise?.ReadState == NotNullable)
                found.Add(itemName + where);
        }
    }

    // An array's element, or a generic collection's item (a dictionary's value is its second argument).
    static NullabilityInfo? ItemPromise(NullabilityInfo? collection, int item) =>
        collection?.ElementType
        ?? (collection?.GenericTypeArguments.Length > item ? collection.GenericTypeArguments[item] : null);

    // The game's and the engine's own plain objects: what is not a scene object, a component or a collection.
    static bool IsRecord(Type type) =>
        !type.IsValueType && OwnCode.Contains(type.Assembly) && !type.IsSubclassOf(typeof(Component));

    // Reference fields that content fills, on the type and its bases up to the engine's, each with what it promises.
    (FieldInfo Field, NullabilityInfo Promise)[] Filled(Type type)
    {
        if (filledByType.TryGetValue(type, out var fields))
            return fields;
        List<(FieldInfo, NullabilityInfo)> filled = [];
        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
            filled.AddRange(
                level
                    .GetFields(Own)
                    .Where(field => !field.FieldType.IsValueType && IsFilledByContent(field))
                    .Select(field => (field, nullability.Create(field)))
            );
        return filledByType[type] = [.. filled];
    }

    // What content sets from outside, as a scene editor would: public fields and properties that it can set. What a
    // component sets itself, once it is made or started, is not there yet in a template.
    static bool IsFilledByContent(FieldInfo field) =>
        field.IsPublic
        || (
            field.Name[0] == '<' && field.DeclaringType!.GetProperty(Named(field), Own) is { SetMethod.IsPublic: true }
        );

    static string Named(FieldInfo field) =>
        field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>', StringComparison.Ordinal)] : field.Name;

    static string PathOf(SceneObject target) =>
        target.Transform.Parent is { } parent ? $"{PathOf(parent.Object)}/{target.Name}" : target.Name;
}
