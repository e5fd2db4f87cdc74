/*
 * Hands the engine, under each scene's name, the static method that builds it; the builders are
 * passed as delegates here, not called.
 */
namespace Rolvex.Content;

/// <summary>Tells the engine what builds each scene.</summary>
public static class GameScenes
{
    public static void Register()
    {
        Scenes.Register(SceneNames.Loading, StartupScenes.Loading);
        Scenes.Register(SceneNames.SharedAssets, StartupScenes.Shared);
        Scenes.Register(SceneNames.Menu, MenuScene.Build);
        Scenes.Register(SceneNames.MainGame, MainGameScene.Build);
        Scenes.Register(SceneNames.ClosingGame, StartupScenes.Closing);
    }
}
