/*
 * Starts the game on temporary data folders whose saves are damaged, misplaced, blocked or full of
 * odd values, and checks what the player is told, where the game goes and what stays on disk. Most
 * tests prepare the folder before the start; the one about later failures spoils saving while the
 * game runs. CloseNotice checks and dismisses the notice, and AssertReachesTheTutorial then
 * follows a new player into a running race, so they are called in that order. The last test needs
 * no game and checks only how a long path is shortened.
 */
using Rolvex.Playtest;

namespace Rolvex.Tests;

public class DamagedDataTests
{
    static readonly string[] DataFiles = ["preferences.json", "preferences.json.bak", "kelvo_bkp.data", "Ombrel.data"];

    /// <summary>
    /// The rows include a save cut off before its closing brace and text that is not JSON.
    /// </summary>
    [GameTheory]
    [Slow]
    [InlineData("")]
    [InlineData("{ \"currentProgressionLevel\": 1")]
    [InlineData("\0\u00ff\u0001 [[[ \"\\ud800\"")]
    public void With_every_data_file_damaged_the_game_starts_as_for_a_new_player(string content)
    {
        using var folder = new TemporaryFolder();
        foreach (string name in DataFiles)
            File.WriteAllText(folder.File(name), content);

        // Declared after the folder, so it is disposed first and the game has ended before its
        // files go.
        using var game = new WindowlessGame(dataFolder: folder.Path).Start();
        CloseNotice(game, "could not be read", folder.File("preferences.json.damaged-1"));
        AssertReachesTheTutorial(game);
        // Damaged data is told to the player but must not count as an error of the game.
        Assert.Empty(game.Host.Errors);
        // The save and its spare copy are both set aside, under separate numbers, so that neither
        // overwrites the other.
        Assert.Equal(content, File.ReadAllText(folder.File("preferences.json.damaged-1")));
        Assert.Equal(content, File.ReadAllText(folder.File("preferences.json.damaged-2")));
    }

    [GameFact]
    public void A_lone_spare_copy_brings_back_the_player_without_a_notice()
    {
        using var folder = new TemporaryFolder();
        const string saved = """{ "firstConsentDisplayed": 1, "currentProgressionLevel": 3 }""";
        File.WriteAllText(folder.File("preferences.json.bak"), saved);

        using var game = new WindowlessGame(dataFolder: folder.Path).Start();
        game.Await("the tower", () => Scenes.ActiveName == SceneNames.Menu && !IsNoticeShown());
        // Gives a late notice time to appear before its absence is checked.
        game.Host.RunSeconds(2);
        Assert.False(IsNoticeShown());
        // The 3 can only come from the spare copy, as no preferences.json was written.
        Assert.Equal(3, User.ReadSavedProgressionLevel());
        Assert.Contains("\"currentProgressionLevel\": 3", File.ReadAllText(folder.File("preferences.json.bak")));
        Assert.Empty(game.Host.Errors);
    }

    // A folder where the save belongs, or a save larger than the store would read back: the old copy stays.
    [GameTheory]
    [InlineData("folder in the way")]
    [InlineData("too large")]
    public void A_save_that_fails_later_is_told_once(string failure)
    {
        using var folder = new TemporaryFolder();
        using var game = new WindowlessGame(dataFolder: folder.Path).StartAtLevel(1);
        // The button may not come up; its absence within five seconds is no failure.
        if (game.Host.RunUntil(() => UIProbe.Find("MAP") is not null, maxSeconds: 5))
            game.Host.Tap("MAP");
        game.Host.RunSeconds(2);
        Assert.False(IsNoticeShown());

        string kept = folder.File("preferences.json.bak");
        // 1 << 20 makes a nickname of 1,048,576 characters, which alone takes the save past the
        // size limit. The other case blocks the file's path instead.
        if (failure == "too large")
            GamePrefs.SetString("playerNickname", new string('x', 1 << 20));
        else
        {
            // The file has to go first, because a directory cannot be created under a name that a
            // file holds.
            File.Delete(folder.File("preferences.json"));
            Directory.CreateDirectory(folder.File("preferences.json"));
        }
        // Two saves fail before the notice is closed and a third after it; the third must not
        // bring the notice back.
        User.SaveShowLevelTransition(true);
        User.SaveShowLevelTransition(false);
        CloseNotice(game, "cannot be saved", folder.Path);
        User.SaveShowLevelTransition(true);
        game.Host.RunSeconds(2);
        Assert.False(IsNoticeShown());
        Assert.Contains("\"currentProgressionLevel\": 1", File.ReadAllText(kept));
        // Here the main file must still equal the spare copy, so the oversized save replaced
        // neither. In the other case a folder stands at that path, and there is no text to
        // compare.
        if (failure == "too large")
            Assert.Equal(File.ReadAllText(kept), File.ReadAllText(folder.File("preferences.json")));
    }

    [GameTheory]
    [InlineData("\"5\"")]
    [InlineData("5.0")]
    public void A_level_written_as_text_or_as_a_whole_float_brings_the_player_back_to_it(string level)
    {
        using var folder = new TemporaryFolder();
        // With two dollar signs, single braces are plain JSON and only the doubled ones insert the
        // level, so the first row writes a quoted "5" and the second a bare 5.0.
        File.WriteAllText(
            folder.File("preferences.json"),
            $$"""{ "firstConsentDisplayed": 1, "currentProgressionLevel": {{level}} }"""
        );

        using var game = new WindowlessGame(dataFolder: folder.Path).Start();
        game.AwaitScene(SceneNames.Menu);
        game.Host.RunSeconds(2);
        Assert.False(IsNoticeShown());
        // Checks the stored value and the level unlocked from it together, so that a value read
        // but not applied also fails.
        Assert.Equal((5, 5), (User.ReadSavedProgressionLevel(), Progression.LastUnlockedLevel));
        Assert.Empty(game.Host.Errors);
    }

    // The level is lost to this run, but the save as it was is kept, and the player hears of it before playing.
    [GameTheory]
    [InlineData("\"five\"")]
    [InlineData("true")]
    [InlineData("2.5")]
    public void A_level_that_cannot_be_read_is_kept_aside_and_told_on_the_loading_screen(string level)
    {
        using var folder = new TemporaryFolder();
        string saved = $$"""{ "firstConsentDisplayed": 1, "currentProgressionLevel": {{level}} }""";
        File.WriteAllText(folder.File("preferences.json"), saved);

        using var game = new WindowlessGame(dataFolder: folder.Path).Start();
        CloseNotice(game, "could not be read", folder.File("preferences.json.damaged-1"));
        // The consent entry is still readable, so no ACCEPT is tapped here. Without its level the
        // player lands in the main game, where a readable level of 5 leads to the menu.
        game.AwaitScene(SceneNames.MainGame);
        Assert.Equal(saved, File.ReadAllText(folder.File("preferences.json.damaged-1")));
        Assert.Empty(game.Host.Errors);
    }

    // A pipe with no writer would hang the start for good, before the first frame is drawn. The game runs on a
    // thread of its own, which the test gives up on when it hangs.
    [GameTheory]
    [InlineData("preferences.json")]
    [InlineData("preferences.json.bak")]
    public void A_pipe_in_place_of_the_save_is_set_aside_and_the_new_player_told(string pipe)
    {
        using var folder = new TemporaryFolder();
        folder.Pipe(pipe);

        var errors = Deadline.Within(
            TimeSpan.FromSeconds(60),
            "a new player's start with a pipe for a save",
            () =>
            {
                using var game = new WindowlessGame(dataFolder: folder.Path).Start();
                CloseNotice(game, "could not be read", folder.File("preferences.json.damaged-1"));
                AssertReachesTheTutorial(game);
                // Copied to a list, so that the errors outlive the game, which is disposed as this
                // function returns.
                return game.Host.Errors.ToList();
            }
        );
        // Only the kind of file is checked, since reading a pipe without a writer would block the
        // test itself.
        Assert.True(RegularFile.IsSomethingElse(folder.File("preferences.json.damaged-1")));
        Assert.Empty(errors);
    }

    [GameFact]
    public void A_data_folder_that_cannot_be_written_is_reported_and_the_game_plays_on()
    {
        using var folder = new TemporaryFolder();
        // An ordinary file stands where the data path needs a folder, so creating that path fails
        // whatever rights the user has.
        File.WriteAllText(folder.File("in the way"), "");
        var game = new WindowlessGame(dataFolder: folder.File("in the way/data")).Start();
        CloseNotice(game, "cannot be saved", folder.File("in the way/data"));
        AssertReachesTheTutorial(game);
        // Disposed by hand before the errors are read, so that those from closing the game count
        // too.
        game.Dispose();

        // Needed beside the next check, which would pass on an empty list.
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
        // Each entry brings its own leading comma, as it follows the consent entry: -5 gives ,
        // "currentProgressionLevel": -5, "showLevelTransition": -5 and so on.
        string entries = string.Concat(keys.Select(key => $", \"{key}\": {value}"));
        File.WriteAllText(folder.File("preferences.json"), $"{{ \"firstConsentDisplayed\": 1{entries} }}");

        using var game = new WindowlessGame(dataFolder: folder.Path).Start();
        // Every row has values of a type that their keys cannot be read as: those are kept aside, and told.
        CloseNotice(game, "could not be read", folder.File("preferences.json.damaged-1"));
        // Either scene will do, as the start depends on what the game makes of the level; the menu
        // is then loaded outright so that each row goes on from the same place.
        game.Await("a scene to play in", () => Scenes.ActiveName is SceneNames.Menu or SceneNames.MainGame);
        SceneLoader.LoadScene(SceneNames.Menu);
        game.AwaitScene(SceneNames.Menu);
        foreach (string tab in new[] { "POWERS", "MARBLES" })
        {
            // A tab may be missing with such values, so it is tapped only when found.
            if (UIProbe.Find(tab) is not null)
                game.Host.Tap(tab);
            game.Host.RunSeconds(1);
        }
        game.EnterLevel(1).Await("the start", () => RaceState.instance.raceRunning);
        game.Host.RunSeconds(2);
        Assert.Empty(game.Host.Errors);
    }

    [Theory]
    [InlineData(10, "/home/me/Rolvex")]
    [InlineData(100, "/home/me/Rolvex")]
    [InlineData(4000, "/home/me/Rolvex")]
    public void A_long_path_in_a_notice_keeps_its_start_and_its_end(int depth, string start)
    {
        // The start has 15 characters, each folder 7 and the file name with its slash 27, so depth
        // 10 gives 15 + 70 + 27 = 112.
        string path = start + string.Concat(Enumerable.Repeat("/folder", depth)) + "/preferences.json.damaged-1";
        string shown = SaveNotice.Shortened(path);
        Assert.InRange(shown.Length, 1, 100);
        Assert.StartsWith(start, shown);
        Assert.EndsWith("/preferences.json.damaged-1", shown);
        // Even the shortest row, at 112 characters, is over 100, so in all three the shown path
        // must differ from the full one.
        Assert.Equal(path.Length <= 100, shown == path);
    }

    /// <summary>
    /// False both when the scene has no such popup and when it has one that is not visible.
    /// </summary>
    static bool IsNoticeShown() => Scenes.Find<PopupGenericInfo>() is { } notice && notice.IsVisible();

    // The notice comes up on the loading screen, names the file or folder, and the game waits for it to be closed.
    static void CloseNotice(WindowlessGame game, string says, string path)
    {
        game.AwaitPopup<PopupGenericInfo>();
        string text = Scenes.Find<PopupGenericInfo>()!.contentField.Value;
        Assert.Contains(says, text);
        Assert.Contains(path, text);
        // Two seconds pass with the notice untouched: it must neither close by itself nor let the
        // consent popup come up.
        game.Host.RunSeconds(2);
        Assert.True(IsNoticeShown());
        Assert.Null(Scenes.Find<PopupFirstConsent>());
        game.Host.Tap("OK");
    }

    static void AssertReachesTheTutorial(WindowlessGame game)
    {
        // Answers the consent popup, so this suits only a start without saved consent, once any
        // notice is closed.
        game.Host.Tap("ACCEPT");
        game.AwaitScene(SceneNames.MainGame);
        game.Await("the start", () => RaceState.instance.raceRunning);
    }
}
