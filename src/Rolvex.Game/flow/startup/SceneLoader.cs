namespace Rolvex;

// INTERIM
public sealed class SceneLoader : Component
{
    public static bool initialised { get; set; }
    public static string startingScene { get; set; } = "";

    public static void LoadScene(string name) => Scenes.Load(name);

    public static void SharedAssetsLoadingComplete() { }
}
