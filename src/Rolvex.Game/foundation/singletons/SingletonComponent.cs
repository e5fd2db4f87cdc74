namespace Rolvex;

/// <summary>Base of a component of which there is one, made on first use and kept across scenes.</summary>
public abstract class SingletonComponent<T> : Component
    where T : Component, new()
{
    static SingletonComponent() => SingletonHelper<T>.Supplier = () => SingletonHolder.Shared.Add<T>();

    /// <summary>Null once the application quits.</summary>
    public static T? Instance => GetInstance();

    public static T? GetInstance() => SingletonHelper<T>.Instance;

    protected override void OnCreate() => SingletonHelper<T>.OnCreated(this, nameof(SingletonComponent<T>));

    protected override void OnDestroy() => SingletonHelper<T>.Release(this);
}
