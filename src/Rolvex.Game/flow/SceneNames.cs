namespace Rolvex;

/// <summary>The names that scenes are loaded by.</summary>
public static class SceneNames
{
    public const string Loading = "Loading";
    public const string SharedAssets = "SharedAssets";
    public const string Menu = "Menu";
    public const string MainGame = "MainGame";
    public const string ClosingGame = "ClosingGame";
}
