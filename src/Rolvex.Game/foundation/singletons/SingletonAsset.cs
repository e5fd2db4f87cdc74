namespace Rolvex;

/// <summary>Base of a data asset of which there is one, made on first use.</summary>
public abstract class SingletonAsset<T> : DataAsset
    where T : DataAsset, new()
{
    static SingletonAsset() => SingletonHelper<T>.Supplier = Create<T>;

    /// <summary>Null once the asset has been destroyed.</summary>
    public static T? OrNull => GetInstance();

    public static T Required => GetInstance() ?? throw SingletonHelper<T>.Gone();

    /// <summary>The same as <see cref="OrNull"/>.</summary>
    public static T? Instance => GetInstance();

    public static T? GetInstance()
    {
        var instance = SingletonHelper<T>.Instance;
#if DEBUG
        if (instance != null)
            MainThreadDispatcher.Invoke(
                () => SingletonAssetDebugger.OrNull?.SetSingleton(instance),
                runImmediately: true
            );
#endif
        return instance;
    }

    protected override void OnCreate() => SingletonHelper<T>.OnCreated(this, nameof(SingletonAsset<T>));

    // A base given another type than its own was never registered, so there is nothing to forget.
    protected override void OnDestroy()
    {
        if (this is T own)
            SingletonHelper<T>.Clear(own);
    }
}
