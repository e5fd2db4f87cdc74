namespace Rolvex;

/// <summary>Base of a component of which there is one, made on first use and kept across scenes.</summary>
public abstract class SingletonComponent<T> : Component
    where T : Component, new()
{
    static SingletonComponent() => SingletonHelper<T>.Supplier = () => SingletonHolder.Shared.Add<T>();

    /// <summary>Null once the application quits.</summary>
    public static T? OrNull => GetInstance();

    public static T Required => GetInstance() ?? throw SingletonHelper<T>.Gone();

    /// <summary>The same as <see cref="OrNull"/>.</summary>
    public static T? Instance => GetInstance();

    public static T? GetInstance() => SingletonHelper<T>.Instance;

    protected override void OnCreate() => SingletonHelper<T>.OnCreated(this, nameof(SingletonComponent<T>));

    // A base given another type than its own was never registered, so there is nothing to forget.
    protected override void OnDestroy()
    {
        if (this is T own)
            SingletonHelper<T>.Clear(own);
    }
}
