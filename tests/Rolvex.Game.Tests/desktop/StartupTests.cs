using Microsoft.Extensions.Configuration;
using Rolvex.Desktop;

namespace Rolvex.Tests;

public class StartupTests
{
    [Fact]
    public void A_bad_setting_ends_the_program_with_one_line_that_names_it() =>
        ExpectRefusal("ROLVEX_DEBUG", ("ROLVEX_DEBUG", "perhaps"));

    [DisplayFact]
    public void No_display_or_a_dead_one_ends_the_program_with_one_line()
    {
        ExpectRefusal("no display", ("DISPLAY", ""));
        ExpectRefusal("no display", ("DISPLAY", ":4093"));
    }

    [Theory]
    [InlineData("ROLVEX_SERVER_URL", "http://example.com/")]
    [InlineData("ROLVEX_SERVER_URL", "http://localhost.example.com/")]
    [InlineData("ROLVEX_CONTENT_URL", "/etc/passwd")]
    [InlineData("ROLVEX_SERVER_URL", "http://user:secret@127.0.0.1/")]
    [InlineData("ROLVEX_ANALYTICS_URL", "https://secret@example.com/")]
    [InlineData("ROLVEX_SALT", "secret")]
    public void A_bad_value_is_refused_by_name_and_not_repeated(string name, string value)
    {
        var refusal = Assert.Throws<StartupException>(() => With(name, value));

        Assert.Contains(name, refusal.Message);
        Assert.DoesNotContain(value, refusal.Message);
    }

    [Theory]
    [InlineData("https://example.com/game", "https://example.com/game/")]
    [InlineData("http://127.0.0.1:8080", "http://127.0.0.1:8080/")]
    [InlineData("", null)]
    public void An_address_becomes_a_base(string value, string? expected) =>
        Assert.Equal(expected, With("ROLVEX_SERVER_URL", value).ServerUrl?.ToString());

    [Fact]
    public void The_environment_overrides_the_file_and_a_damaged_file_is_named()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.File("settings.json"), """{ "ROLVEX_TEST_A": true, "ROLVEX_TEST_B": true }""");
        Environment.SetEnvironmentVariable("ROLVEX_TEST_B", "false");

        var read = SettingsReader.From(folder.Path);
        Assert.Equal((true, false), (read.Flag("ROLVEX_TEST_A"), read.Flag("ROLVEX_TEST_B")));

        File.WriteAllText(folder.File("settings.json"), "{ half");
        Assert.Contains(
            "settings.json",
            Assert.Throws<StartupException>(() => SettingsReader.From(folder.Path)).Message
        );
    }

    // A misspelt name would leave its setting at the default without a word.
    [Fact]
    public void A_name_the_game_does_not_know_is_named_in_one_line_and_the_game_goes_on()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(
            folder.File("settings.json"),
            """{ "rolvex_debug": true, "ROLVEX_SERVR_URL": "https://example.com/", "Colour\u001b[2J": 1 }"""
        );
        Environment.SetEnvironmentVariable("ROLVEX_CONTRY", "DE");
        try
        {
            var read = SettingsReader.From(folder.Path);
            var settings = new Settings(read);
            string[] warnings = [.. read.Warnings()];

            Assert.Equal((true, "US"), (settings.Debug, settings.CountryCode));
            foreach (var name in (string[])["ROLVEX_SERVR_URL", "ROLVEX_CONTRY", "Colour?[2J"])
                Assert.Single(warnings, line => line.Contains($" {name} ", StringComparison.Ordinal));
            Assert.DoesNotContain(warnings, line => line.Contains("DEBUG") || line.Contains(" PATH "));
            Assert.All(warnings, line => Assert.DoesNotContain('\u001b', line));
        }
        finally
        {
            Environment.SetEnvironmentVariable("ROLVEX_CONTRY", null);
        }
    }

    // A pipe with no writer would hang the start before the window opens; a folder would be taken for no file.
    [Theory]
    [InlineData("pipe")]
    [InlineData("folder")]
    public void A_settings_file_that_is_not_a_regular_file_is_refused_at_once(string kind)
    {
        using var folder = new TemporaryFolder();
        if (kind == "pipe")
            folder.Pipe("settings.json");
        else
            Directory.CreateDirectory(folder.File("settings.json"));

        var refusal = Assert.Throws<StartupException>(() =>
            Deadline.Within(TimeSpan.FromSeconds(5), "the settings", () => SettingsReader.From(folder.Path))
        );
        Assert.Contains("settings.json", refusal.Message);
    }

    // Neither a lock file that may only be read nor a runtime told to take no file locks lets a second copy in.
    [GameTheory]
    [InlineData("", "")]
    [InlineData("DOTNET_SYSTEM_IO_DISABLEFILELOCKING", "1")]
    [InlineData("DOTNET_SYSTEM_IO_DISABLEFILELOCKING", "true")]
    public void A_second_copy_on_a_folder_in_use_leaves_with_one_line_and_changes_nothing(string name, string value)
    {
        using var folder = new TemporaryFolder();
        using var first = new HeadlessHost(dataDirectory: folder.Path);
        Preferences.Set("stars", 12);
        Preferences.Flush();
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(folder.File("Rolvex.lock"), UnixFileMode.UserRead | UnixFileMode.GroupRead);
        string before = folder.Describe();

        (string, string)[] environment =
            name.Length > 0 ? [("ROLVEX_DATA_DIR", folder.Path), (name, value)] : [("ROLVEX_DATA_DIR", folder.Path)];
        using (var second = new GameProcess(environment))
        {
            var (exitCode, errors) = second.WaitForExit();
            Assert.Contains("already running", Assert.Single(errors));
            Assert.Contains(folder.Path, errors[0]);
            Assert.Equal(1, exitCode);
        }
        Assert.Equal(before, folder.Describe());
    }

    internal static void ExpectRefusal(string reason, params (string, string)[] environment)
    {
        using var game = new GameProcess(environment);
        var (exitCode, errors) = game.WaitForExit();

        Assert.Contains(reason, Assert.Single(errors));
        Assert.Equal(1, exitCode);
    }

    static Settings With(string name, string value) =>
        new(new(new ConfigurationBuilder().AddInMemoryCollection([new(name, value)]).Build()));
}
