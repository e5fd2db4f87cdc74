namespace Rolvex;

/// <summary>Base of a data asset of which there is one, made on first use.</summary>
public abstract class SingletonAsset<T> : DataAsset
    where T : DataAsset, new()
{
    static readonly ProcessSingleton<T> live = ProcessSingleton<T>.ForBase(nameof(SingletonAsset<T>), Create<T>);

    /// <summary>Null once the asset has been destroyed.</summary>
    public static T? OrNull => GetInstance();

    public static T Required => GetInstance() ?? throw live.Absent();

    /// <summary>The same as <see cref="OrNull"/>.</summary>
    public static T? Instance => GetInstance();

    public static T? GetInstance()
    {
        var instance = live.OrNull;
#if DEBUG
        if (instance != null)
            MainThreadDispatcher.Invoke(
                () => SingletonAssetDebugger.OrNull?.SetSingleton(instance),
                runImmediately: true
            );
#endif
        return instance;
    }

    protected override void OnCreate() => live.OnCreated(this);

    // A base given another type than its own was never registered, so there is nothing to forget.
    protected override void OnDestroy()
    {
        if (this is T own)
            live.Clear(own);
    }
}
