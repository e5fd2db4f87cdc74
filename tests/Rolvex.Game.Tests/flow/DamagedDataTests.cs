using Rolvex.Playtest;

namespace Rolvex.Tests;

public class DamagedDataTests
{
    static readonly string[] DataFiles = ["preferences.json", "preferences.json.bak", "kelvo_bkp.data", "Ombrel.data"];

    [GameTheory]
    [InlineData("")]
    [InlineData("{ \"currentProgressionLevel\": 1")]
    [InlineData("\0\u00ff\u0001 [[[ \"\\ud800\"")]
    public void With_every_data_file_damaged_the_game_starts_as_for_a_new_player(string content)
    {
        using var folder = new TemporaryFolder();
        foreach (string name in DataFiles)
            File.WriteAllText(folder.File(name), content);

        using var game = new WindowlessGame(dataFolder: folder.Path).Start();
        AssertReachesTheTutorial(game);
        Assert.Empty(game.Host.Errors);
    }

    [GameFact]
    public void A_data_folder_that_cannot_be_written_is_reported_and_the_game_plays_on()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.File("in the way"), "");
        var game = new WindowlessGame(dataFolder: folder.File("in the way/data")).Start();
        AssertReachesTheTutorial(game);
        game.Dispose();

        Assert.NotEmpty(game.Host.Errors);
        Assert.All(game.Host.Errors, error => Assert.StartsWith("Unable to save", error.Message));
    }

    [GameTheory]
    [InlineData("-5")]
    [InlineData("255")]
    [InlineData("2147483647")]
    [InlineData("\"x|-1,999|\"")]
    public void A_save_full_of_impossible_values_still_gives_a_menu_and_a_race(string value)
    {
        string[] keys =
        [
            "currentProgressionLevel",
            "showLevelTransition",
            "startUpCounter",
            "playerBall",
            "powerupEquippedBank",
            "powerupEquipped0_0",
            "settingsSound",
            "TOTAL_STARS",
            "TOTAL_CROWNS",
            "STARS_LEVEL_1",
            "COLLECTED_MARBLES",
            "crown_chest_cool_down",
            "firstPlay",
            "countryCode",
            "new_marbles_notifications",
            "new_powerups_notifications",
        ];
        using var folder = new TemporaryFolder();
        string entries = string.Concat(keys.Select(key => $", \"{key}\": {value}"));
        File.WriteAllText(folder.File("preferences.json"), $"{{ \"firstConsentDisplayed\": 1{entries} }}");

        using var game = new WindowlessGame(dataFolder: folder.Path).Start();
        game.Await("a scene to play in", () => Scenes.ActiveName is SceneNames.Menu or SceneNames.MainGame);
        SceneLoader.LoadScene(SceneNames.Menu);
        game.AwaitScene(SceneNames.Menu);
        foreach (string tab in new[] { "POWERS", "MARBLES" })
        {
            if (UIProbe.Find(tab) is not null)
                game.Host.Tap(tab);
            game.Host.RunSeconds(1);
        }
        game.EnterLevel(1).Await("the start", () => RaceState.instance.raceRunning);
        game.Host.RunSeconds(2);
        Assert.Empty(game.Host.Errors);
    }

    static void AssertReachesTheTutorial(WindowlessGame game)
    {
        game.Host.Tap("ACCEPT");
        game.AwaitScene(SceneNames.MainGame);
        game.Await("the start", () => RaceState.instance.raceRunning);
    }
}
