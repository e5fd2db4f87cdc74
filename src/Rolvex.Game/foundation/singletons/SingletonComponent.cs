namespace Rolvex;

/// <summary>Base of a component of which there is one, made on first use and kept across scenes.</summary>
public abstract class SingletonComponent<T> : Component
    where T : Component, new()
{
    static readonly ProcessSingleton<T> live = ProcessSingleton<T>.ForBase(
        nameof(SingletonComponent<T>),
        () => SingletonHolder.Shared.Add<T>()
    );

    /// <summary>Null once the application quits.</summary>
    public static T? OrNull => live.OrNull;

    public static T Required => live.Required;

    /// <summary>The same as <see cref="OrNull"/>.</summary>
    public static T? Instance => live.OrNull;

    /// <summary>The registered instance, without looking for one or making one.</summary>
    protected static T? Registered => live.Held;

    public static T? GetInstance() => live.OrNull;

    protected override void OnCreate() => live.OnCreated(this);

    // A base given another type than its own was never registered, so there is nothing to forget.
    protected override void OnDestroy()
    {
        if (this is T own)
            live.Clear(own);
    }
}
