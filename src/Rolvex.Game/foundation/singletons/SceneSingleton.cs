namespace Rolvex;

/// <summary>
/// The one object of a type that some scenes provide. <see cref="OrNull"/> serves code that also runs where there is
/// none; <see cref="Required"/> serves code that only runs where there must be one, and says where it lives when not.
/// With a lookup, a destroyed object counts as gone and the loaded scenes are searched again; without one, the object
/// set is held until it is cleared, so that the last frames of a quit still reach it.
/// </summary>
public sealed class SceneSingleton<T>(string absence, Func<T?>? find = null)
    where T : class
{
    T? current;

    // The same object when it is a component, so that a read needs no type test.
    Component? component;

    /// <summary>Null while no loaded scene holds one.</summary>
    public T? OrNull => Held ?? Keep(find?.Invoke());

    public T Required => OrNull ?? throw new InvalidOperationException(absence);

    /// <summary>The one set or found before, without looking for one.</summary>
    public T? Held => find is null || component is not { IsDestroyed: true } ? current : null;

    public void Set(T? value) => Keep(value);

    /// <summary>Forgets the object only when it is the one held, so that a successor already set stays.</summary>
    public void Clear(T leaving)
    {
        if (current == leaving)
            Keep(null);
    }

    T? Keep(T? value)
    {
        current = value;
        component = value as Component;
        return value;
    }
}
