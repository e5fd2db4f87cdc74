namespace Rolvex;

// INTERIM
public sealed class SceneLoader : Component
{
    public static void SharedAssetsLoadingComplete() { }
}
