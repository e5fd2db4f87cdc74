namespace Rolvex;

/// <summary>
/// The one live object of a type that some scenes provide. <see cref="OrNull"/> serves code that also runs where there is
/// none; <see cref="Required"/> serves code that only runs where there must be one, and says where it lives when not.
/// </summary>
public sealed class SceneSingleton<T>(string absence, Func<T?>? find = null)
    where T : class
{
    T? current;

    /// <summary>Null while no loaded scene holds one; a destroyed one counts as gone.</summary>
    public T? OrNull => IsLive(current) ? current : current = find?.Invoke();

    public T Required => OrNull ?? throw new InvalidOperationException(absence);

    public void Set(T? value) => current = value;

    /// <summary>Forgets the object only when it is the one held, so that a successor already set stays.</summary>
    public void Clear(T leaving)
    {
        if (current == leaving)
            current = null;
    }

    static bool IsLive(T? value) => value is not null and not Component { IsDestroyed: true };
}
