using Rolvex.Playtest;

namespace Rolvex.Tests;

public class MenuControllerTests : TowerTest
{
    [GameFact]
    public void AMenuOpenedBeforeStartUpGoesThroughTheLoadingSceneAndComesBack()
    {
        User.SaveFirstConsentDisplayed(true);
        User.SaveCurrentProgressionLevel(4);
        game.Wiring.StartGame();
        SceneLoader.LoadScene(SceneNames.Menu);
        game.Await("the menu", () => Scenes.ActiveName == SceneNames.Menu);
        game.Await("the loading scene", () => Scenes.ActiveName == SceneNames.Loading);
        Assert.Null(RolvexMenu.instance);

        game.AwaitScene(SceneNames.Menu);
        AwaitMarbleIn(4);
        AssertNothingWentWrong();
    }

    [GameFact]
    public void ATowerIsNotSetUpOverOneThatRunsOrIsReady()
    {
        game.StartAtLevel(4);
        RolvexMenu menu = RolvexMenu.instance!;
        menu.state_machine.Enabled = false;
        Assert.False(menu.setupNextLevel(LevelType.MENU));
        menu.resetAllPlayMode();
        Assert.True(menu.setupNextLevel(LevelType.MENU));
        Assert.False(menu.setupNextLevel(LevelType.MENU));
        Assert.Equal(
            [
                "trying to setupNextLevel while race is running",
                "trying to setupNextLevel while level was already initialised",
            ],
            Host.Log.Where(line => line.Level >= LogLevel.Warning).Select(line => line.Message)
        );
    }
}
