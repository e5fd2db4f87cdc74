/*
 * Finds the marked properties of the concrete event type by reflection and tracks which were set,
 * so that only those reach the JSON. A property's setter calls Set, which stores the value at the
 * property's index and turns on its bit. Serialize and Complaints later look both up by that same
 * index.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Rolvex;

/// <summary>
/// A typed event that sends only the members that were set. They are its properties marked as members, in order.
/// </summary>
public abstract class MaskedEvent : TypedEvent
{
    readonly (string Name, MemberAttribute Rule)[] members;
    readonly object?[] values;
    /// <summary>
    /// Bit i stands for members[i], so there is room for 64 members. In Init, setting LoginType and
    /// Platform (indexes 1 and 2) gives binary 110.
    /// </summary>
    ulong setMask;

    protected MaskedEvent(string typeName)
        : base(typeName)
    {
        // GetType() is the concrete type even in this base constructor. The sort is needed because
        // GetProperties promises no order.
        members =
        [
            .. from property in GetType().GetProperties()
            let rule = property.GetCustomAttribute<MemberAttribute>()
            where rule is not null
            orderby property.MetadataToken
            select (property.Name, rule),
        ];
        values = new object?[members.Length];
    }

    public override string Serialize() =>
        string.Join(
            ',',
            members
                .Where(member => IsSet(member.Name))
                .Select(member => $"\"{member.Rule.Key}\":{Json.Serialize(values[IndexOf(member.Name)])}")
        );

    protected override IEnumerable<string> Complaints()
    {
        foreach (var (name, rule) in members)
        {
            if (rule.Required && !IsSet(name))
                yield return $"{name} is required but wasn't set";
            if (values[IndexOf(name)] is string text && text.Length > rule.MaxLength)
                yield return $"{name} is too big, maximum size is {rule.MaxLength}";
        }
    }

    protected bool IsSet(string name) => (setMask & (1UL << IndexOf(name))) != 0;

    /// <summary>
    /// Called straight from a setter, name defaults to that property's name, which is how the value
    /// finds its member.
    /// </summary>
    protected void Set(object value, [CallerMemberName] string name = "")
    {
        if (IsSet(name))
            Logger.Log($"[WARN ] Field {name} was already set, overwriting");
        values[IndexOf(name)] = value;
        setMask |= 1UL << IndexOf(name);
    }

    int IndexOf(string name) => Array.FindIndex(members, member => member.Name == name);

    [AttributeUsage(AttributeTargets.Property)]
    protected sealed class MemberAttribute(string key) : Attribute
    {
        public string Key => key;
        public bool Required { get; init; }
        public int MaxLength { get; init; } = int.MaxValue;
    }
}
