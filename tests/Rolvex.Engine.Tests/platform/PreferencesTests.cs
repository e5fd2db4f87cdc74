namespace Rolvex.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    readonly TemporaryFolder folder = new();

    string SaveFile => folder.File("preferences.json");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_keep_their_types_over_a_restart()
    {
        using (Start())
        {
            Preferences.Set("whole", 3);
            Preferences.Set("real", 3f);
            Preferences.Set("text", "3 \"é\"");
        }

        using var host = Start();
        Assert.Equal(
            (3, 3f, "3 \"é\""),
            (Preferences.GetInt("whole"), Preferences.GetFloat("real"), Preferences.GetString("text"))
        );
        Assert.False(Preferences.TryGetInt("real", out _));
        Assert.False(Preferences.TryGetString("whole", out _));
    }

    [Fact]
    public void Going_to_the_background_saves()
    {
        using var host = Start();
        Preferences.Set("stars", 12);
        host.Runtime.SetPaused(true);
        Assert.Contains("\"stars\": 12", File.ReadAllText(SaveFile));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"stars\": 1")]
    [InlineData("[1, 2]")]
    [InlineData("\0\0\0\0")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_takes_over(string damage)
    {
        using (Start())
            Preferences.Set("stars", 12);

        for (int round = 1; round <= 2; round++)
        {
            File.WriteAllText(SaveFile, damage);
            using var host = Start();
            Assert.Equal(12, Preferences.GetInt("stars"));
            Assert.Equal(damage, File.ReadAllText($"{SaveFile}.damaged-{round}"));
            Assert.Contains("12", File.ReadAllText(SaveFile));
        }
    }

    [Fact]
    public void A_failed_write_is_logged_leaves_the_old_save_and_is_made_up_for_later()
    {
        using var host = Start();
        Preferences.Set("stars", 1);
        Preferences.Flush();

        var obstacle = Directory.CreateDirectory(SaveFile + ".tmp");
        Preferences.Set("stars", 2);
        Preferences.Flush();
        Assert.Single(host.Errors);
        Assert.Contains("\"stars\": 1", File.ReadAllText(SaveFile));

        obstacle.Delete();
        Preferences.Flush();
        Assert.Contains("\"stars\": 2", File.ReadAllText(SaveFile));
    }

    HeadlessHost Start() => new(dataDirectory: folder.Path);
}
