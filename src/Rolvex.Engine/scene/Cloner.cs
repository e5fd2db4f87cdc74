/*
 * Clones a tree in two passes. CopyTree first builds all the objects and components, recording
 * each pair in copies and components; only then does CopyValues fill the components in, so a
 * reference to a part that comes later in the tree already finds its copy. Remap decides for each
 * value whether to keep it, swap it for a known copy or copy it in turn. What reflection finds is
 * cached per type and shared by all clones.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Rolvex.Engine;

/// <summary>
/// Copies a tree of objects. Each component is constructed afresh and then given its source's authored values: public
/// fields, public settable auto-properties, public events and fields marked <see cref="ClonedAttribute"/>. References
/// to anything inside the tree, also in arrays, lists and delegates, lead to its copy; assets stay shared.
/// </summary>
sealed class Cloner
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, FieldInfo[]> authoredFields = [];
    static readonly Dictionary<Type, FieldInfo[]?> deepCopiedFields = [];

    /// <summary>
    /// Keyed by identity, so that two sources that compare equal still get separate copies.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Source, Component Copy)> components = [];

    /// <summary>The copy is left inactive, so that no callback sees it half made.</summary>
    public static SceneObject Copy(SceneObject source, Transform? parent)
    {
        var cloner = new Cloner();
        var root = cloner.CopyTree(source, parent, active: false);
        foreach (var (from, to) in cloner.components)
            cloner.CopyValues(from, to);
        return root;
    }

    SceneObject CopyTree(SceneObject source, Transform? parent, bool active)
    {
        // Taken before EmptyCopy links the copy, because a clone placed under its own source would
        // otherwise turn up among the children to copy.
        var children = source.Transform.Children.ToArray();
        var transform = Construct(source.Transform);
        transform.CopyPoseFrom(source.Transform);
        var copy = source.EmptyCopy(transform, parent, active);
        copies[source] = copy;

        // Slot 0 is the transform, which EmptyCopy has already put in place. Enabled is carried
        // over by hand because AllFields leaves out Component's own fields.
        for (int i = 1; i < source.Components.Count; i++)
            copy.Add(Construct(source.Components[i])).Enabled = source.Components[i].Enabled;
        foreach (var child in children)
            CopyTree(child.Object, transform, child.Object.Active);
        return copy;
    }

    T Construct<T>(T source)
        where T : Component
    {
        var copy = (T)Activator.CreateInstance(source.GetType(), nonPublic: true)!;
        copies[source] = copy;
        components.Add((source, copy));
        return copy;
    }

    void CopyValues(Component source, Component copy)
    {
        foreach (var field in AuthoredFields(source.GetType()))
            field.SetValue(copy, Remap(field.GetValue(source)));
    }

    object? Remap(object? value)
    {
        if (value is null or string or Enum || value.GetType().IsPrimitive)
            return value;
        // Comes before any copying, so that a part met twice leads to one copy and a cycle ends
        // here.
        if (copies.TryGetValue(value, out var known))
            return known;

        // Arrays and lists are copied shallowly first and then remapped in place, so the source's
        // own items are not overwritten. Arrays of higher rank stay shared.
        return value switch
        {
            Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(Rebind)]),
            Array { Rank: 1 } array => RemapItems((IList)array.Clone()),
            IList list when IsList(list.GetType()) => RemapItems(
                (IList)Activator.CreateInstance(list.GetType(), list)!
            ),
            _ => DeepCopiedFields(value.GetType()) is { } fields ? DeepCopy(value, fields) : value,
        };
    }

    IList RemapItems(IList items)
    {
        for (int i = 0; i < items.Count; i++)
            items[i] = Remap(items[i]);
        return items;
    }

    Delegate Rebind(Delegate handler)
    {
        var target = Remap(handler.Target);
        // A static handler has a null target, which maps to itself like any shared target, so the
        // handler is kept as it is.
        return target == handler.Target ? handler : Delegate.CreateDelegate(handler.GetType(), target, handler.Method);
    }

    object DeepCopy(object source, FieldInfo[] fields)
    {
        // Registered before its fields are filled, so that an object that leads back to itself
        // finds this copy instead of recursing. No constructor runs.
        var copy = copies[source] = RuntimeHelpers.GetUninitializedObject(source.GetType());
        foreach (var field in fields)
            field.SetValue(copy, Remap(field.GetValue(source)));
        return copy;
    }

    static FieldInfo[] AuthoredFields(Type type)
    {
        if (!authoredFields.TryGetValue(type, out var fields))
            authoredFields[type] = fields = [.. AllFields(type).Where(IsAuthored)];
        return fields;
    }

    // A lambda's captured variables live in a compiler-made class, which is copied so that they are remapped too.
    static FieldInfo[]? DeepCopiedFields(Type type)
    {
        if (deepCopiedFields.TryGetValue(type, out var fields))
            return fields;

        bool copied = type.IsDefined(typeof(ClonedAttribute)) || type.IsDefined(typeof(CompilerGeneratedAttribute));
        // A type without instance fields has nothing to remap, so its instances stay shared.
        return deepCopiedFields[type] = copied && AllFields(type).ToArray() is { Length: > 0 } all ? all : null;
    }

    /// <summary>
    /// Goes class by class because GetFields leaves out the private fields of base classes.
    /// Stopping at Component keeps the owning object and the lifecycle flags from being copied.
    /// </summary>
    static IEnumerable<FieldInfo> AllFields(Type? type) =>
        type is null || type == typeof(Component) ? [] : type.GetFields(Declared).Concat(AllFields(type.BaseType));

    static bool IsAuthored(FieldInfo field)
    {
        if (field.IsDefined(typeof(ClonedAttribute)))
            return true;

        // A read-only member is state that the component owns, unless it is a list for content to fill.
        bool settable = !field.IsInitOnly || IsList(field.FieldType);
        if (field.IsPublic)
            return settable;

        var owner = field.DeclaringType!;
        // An auto-property's backing field holds the property's name in angle brackets, which the
        // slice below cuts out. Another private field counts only if it backs a public event,
        // whose name it shares.
        if (!field.Name.StartsWith('<'))
            return owner.GetEvent(field.Name, Declared) is { AddMethod.IsPublic: true };

        var property = owner.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared);
        return property is { SetMethod.IsPublic: true }
            || (property is { SetMethod: null, GetMethod.IsPublic: true } && IsList(field.FieldType));
    }

    static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);
}
