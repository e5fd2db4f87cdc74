namespace Rolvex;

/// <summary>Lists the singleton assets in use, which no scene shows, for inspection in a debug build.</summary>
public sealed class SingletonAssetDebugger : SingletonComponent<SingletonAssetDebugger>
{
    readonly Dictionary<Type, DataAsset> instances = [];

    public DataAsset[] Assets { get; private set; } = [];

    public void SetSingleton(DataAsset asset)
    {
        instances[asset.GetType()] = asset;
        Assets = [.. instances.Values];
    }
}
