namespace Rolvex;

/// <summary>
/// The one object of a type for the whole process, read with the same words as <see cref="SceneSingleton{T}"/>.
/// With a maker it is made on first use, and made again once a component it held has been destroyed; a maker that
/// gives null leaves it absent for now and is asked again next time. Without a maker it holds what was set until it
/// is cleared.
/// </summary>
public sealed class ProcessSingleton<T>(string absence, Func<T?>? make = null)
    where T : class
{
    T? current;

    /// <summary>Null only while it cannot be made, or has not been set.</summary>
    public T? OrNull => Held ?? (current = make?.Invoke());

    public T Required => OrNull ?? throw new InvalidOperationException(absence);

    /// <summary>The one set or made before, without making one.</summary>
    public T? Held => current is Component { IsDestroyed: true } ? null : current;

    public void Set(T? value) => current = value;

    /// <summary>Forgets the object only when it is the one held, so that a successor already set stays.</summary>
    public void Clear(T leaving)
    {
        if (current == leaving)
            current = null;
    }
}
