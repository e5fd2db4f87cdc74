namespace Rolvex;

/// <summary>Base of a data asset of which there is one, made on first use.</summary>
public abstract class SingletonAsset<T> : DataAsset
    where T : DataAsset, new()
{
    static SingletonAsset() => SingletonHelper<T>.Supplier = Create<T>;

    /// <summary>Null once the asset has been destroyed.</summary>
    public static T? Instance => GetInstance();

    public static T? GetInstance()
    {
        var instance = SingletonHelper<T>.Instance;
#if DEBUG
        if (instance != null)
            MainThreadDispatcher.Invoke(
                () => SingletonAssetDebugger.Instance?.SetSingleton(instance),
                runImmediately: true
            );
#endif
        return instance;
    }

    protected override void OnCreate() => SingletonHelper<T>.OnCreated(this, nameof(SingletonAsset<T>));

    protected override void OnDestroy() => SingletonHelper<T>.Release(this);
}
