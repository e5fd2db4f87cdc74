namespace Rolvex;

/// <summary>An object that, like a component, is created, found and destroyed, but belongs to no scene.</summary>
public abstract class DataAsset
{
    static readonly List<DataAsset> loaded = [];

    public bool IsDestroyed { get; private set; }

    protected virtual void OnCreate() { }

    protected virtual void OnDestroy() { }

    public static T Create<T>()
        where T : DataAsset, new()
    {
        var asset = new T();
        loaded.Add(asset);
        asset.OnCreate();
        return asset;
    }

    public static List<T> FindAll<T>() => [.. loaded.OfType<T>()];

    public void Destroy()
    {
        if (!loaded.Remove(this))
            return;

        IsDestroyed = true;
        OnDestroy();
    }
}
