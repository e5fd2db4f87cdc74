/*
 * Exercises the preference store through real files: the save, its spare with the ending .bak, and
 * the numbered .damaged copies of what could not be read. A test usually writes or damages these
 * files, starts a host on the folder, reads values, and then looks at the files again. Disposing a
 * host saves what is pending, so a using block followed by a new Start stands for a restart. The
 * TryTake calls hand out a report for the player and clear it, which is why several tests ask
 * twice.
 */
namespace Rolvex.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test case, so no case sees another's files.
    /// </summary>
    readonly TemporaryFolder folder = new();

    string SaveFile => folder.File("preferences.json");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_keep_their_types_over_a_restart()
    {
        // Nothing is flushed in this block; the values reach the disk when the host is disposed.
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
        // A whole float is a whole number to whoever asks for one, but is still kept as a float.
        Assert.Equal(3, Preferences.GetInt("real"));
        Assert.Contains("\"real\": 3.0", File.ReadAllText(SaveFile));
        // A number is not turned into text on request, though text holding a number does read as a
        // number.
        Assert.False(Preferences.TryGetString("whole", out _));
    }

    [Fact]
    public void Going_to_the_background_saves()
    {
        using var host = Start();
        Preferences.Set("stars", 12);
        host.Runtime.SetPaused(true);
        // Read while the host is still open, so the save must come from the pause and not from the
        // shutdown.
        Assert.Contains("\"stars\": 12", File.ReadAllText(SaveFile));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"stars\": 1")]
    [InlineData("[1, 2]")]
    [InlineData("\0\0\0\0")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_takes_over(string damage)
    {
        // A single run is enough to leave the value in the spare as well as in the save.
        using (Start())
            Preferences.Set("stars", 12);

        // The second round shows that the copy set aside earlier is not overwritten: the number
        // goes up to 2. It also shows that the spare survives being used.
        for (int round = 1; round <= 2; round++)
        {
            File.WriteAllText(SaveFile, damage);
            using var host = Start();
            Assert.Equal(12, Preferences.GetInt("stars"));
            Assert.Equal(damage, File.ReadAllText($"{SaveFile}.damaged-{round}"));
            // The host is still open and nothing was set, so the read itself has put the good
            // content back in place.
            Assert.Contains("12", File.ReadAllText(SaveFile));
        }
    }

    [Fact]
    public void A_failed_write_is_logged_leaves_the_old_save_and_is_made_up_for_later()
    {
        using var host = Start();
        Preferences.Set("stars", 1);
        Preferences.Flush();

        var obstacle = PutFolderInPlaceOfTheSave();
        Preferences.Set("stars", 2);
        Preferences.Flush();
        Assert.Single(host.Errors);
        Assert.Contains("\"stars\": 1", File.ReadAllText(SaveFile + ".bak"));

        obstacle.Delete();
        // No value is set again before this flush: a failed save must leave the change pending, or
        // there would be nothing to write here.
        Preferences.Flush();
        Assert.Contains("\"stars\": 2", File.ReadAllText(SaveFile));
    }

    // The spare takes over, is kept, and a folder in the way is set aside; all is well, so nothing is reported.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_missing_file_or_a_folder_in_its_place_gives_way_to_the_spare(bool folderInTheWay)
    {
        using (Start())
            Preferences.Set("stars", 12);
        File.Delete(SaveFile);
        if (folderInTheWay)
            Directory.CreateDirectory(SaveFile);

        using var host = Start();
        Assert.Equal(12, Preferences.GetInt("stars"));
        Assert.False(Preferences.TryTakeReadFailure(out _));
        // With the file merely missing there is nothing to set aside, so no numbered copy may
        // appear.
        Assert.Equal(folderInTheWay, Directory.Exists(SaveFile + ".damaged-1"));
        Assert.Contains("12", File.ReadAllText(SaveFile));
        Assert.Contains("12", File.ReadAllText(SaveFile + ".bak"));
    }

    // What cannot be read is set aside, the player is told once where it went, and saving goes on.
    [Theory]
    [InlineData("truncated", "{ \"stars\": 1")]
    [InlineData("garbage", "\0\u00ff[[[")]
    [InlineData("array", "[1, 2]")]
    [InlineData("huge", null)]
    [InlineData("folder", null)]
    [InlineData("endless", null)]
    public void A_damaged_file_without_a_spare_is_reported_once_with_where_it_is_kept(string kind, string? damage)
    {
        // The inner folder proves later that the folder was moved whole. The link leads to a
        // device that never ends, so reading must stop at a limit, and the huge text of 8 MiB is
        // well past the 1 MiB that the store reads.
        if (kind == "folder")
            Directory.CreateDirectory(Path.Combine(SaveFile, "inside"));
        else if (kind == "endless")
            File.CreateSymbolicLink(SaveFile, "/dev/zero");
        else if (kind == "huge")
            File.WriteAllText(SaveFile, $"{{ \"stars\": \"{new string('x', 8 << 20)}\" }}");
        else
            File.WriteAllText(SaveFile, damage);

        using var host = Start();
        // No value has been asked for yet, so the report must not depend on a game first reading a
        // preference.
        Assert.True(Preferences.TryTakeReadFailure(out string kept));
        Assert.False(Preferences.TryTakeReadFailure(out _));
        Assert.Equal(folder.File("preferences.json.damaged-1"), kept);
        Assert.True(File.Exists(kept) || Directory.Exists(Path.Combine(kept, "inside")));
        if (damage is not null)
            Assert.Equal(damage, File.ReadAllText(kept));

        Preferences.Set("stars", 3);
        Preferences.Flush();
        Assert.Contains("\"stars\": 3", File.ReadAllText(SaveFile));
        Assert.False(Preferences.TryTakeSaveFailure(out _));
    }

    [Fact]
    public void A_failed_save_is_reported_once_and_a_good_run_reports_nothing()
    {
        using (Start())
        {
            Preferences.Set("stars", 1);
            Preferences.Flush();
            Assert.False(Preferences.TryTakeSaveFailure(out _));
            Assert.False(Preferences.TryTakeReadFailure(out _));
        }

        using var host = Start();
        PutFolderInPlaceOfTheSave();
        // A new value in each round gives both flushes something to write, so two saves fail but
        // one report is left.
        for (int stars = 2; stars <= 3; stars++)
        {
            Preferences.Set("stars", stars);
            Preferences.Flush();
        }
        Assert.True(Preferences.TryTakeSaveFailure(out string where));
        // The report names the folder, not the file in it.
        Assert.Equal(folder.Path, where);
        Assert.False(Preferences.TryTakeSaveFailure(out _));
        Assert.Contains("\"stars\": 1", File.ReadAllText(SaveFile + ".bak"));
    }

    // The store reads at most 1 MiB: a larger save would be refused at the next start, so it is never written.
    [Fact]
    public void A_save_larger_than_the_store_reads_is_refused_and_the_old_one_kept()
    {
        using (var host = Start())
        {
            Preferences.Set("stars", 1);
            Preferences.Flush();

            Preferences.Set("stars", 2);
            // The text alone fills 1 MiB, so the key and the punctuation push the save over the
            // limit. The new stars value is held back with it, since the file is written as a
            // whole.
            Preferences.Set("notes", new string('x', 1 << 20));
            Preferences.Flush();
            Assert.True(Preferences.TryTakeSaveFailure(out _));
            Assert.Single(host.Errors);
            foreach (string file in new[] { SaveFile, SaveFile + ".bak" })
                Assert.Contains("\"stars\": 1", File.ReadAllText(file));

            // Once the long text is gone the save fits again, and the shutdown writes the stars
            // value that was refused before.
            Preferences.Set("notes", "short");
        }

        using var restart = Start();
        Assert.Equal((2, "short"), (Preferences.GetInt("stars"), Preferences.GetString("notes")));
    }

    // Another program, an older version or a hand may leave a number as text or as a float.
    [Theory]
    [InlineData("\"5\"", 5)]
    [InlineData("5.0", 5)]
    [InlineData("\"-7\"", -7)]
    [InlineData("\"5.0\"", 5)]
    [InlineData("5e2", 500)]
    public void A_whole_number_reads_as_one_whatever_its_form(string stored, int expected)
    {
        File.WriteAllText(SaveFile, $"{{ \"level\": {stored}, \"volume\": {stored} }}");
        using var host = Start();
        // The fallback of -1 differs from the expected values, so a failed read cannot pass for a
        // good one.
        Assert.Equal(
            (expected, (float)expected),
            (Preferences.GetInt("level", -1), Preferences.GetFloat("volume", -1))
        );
        Assert.False(Preferences.TryTakeUnreadValue(out _));
        Assert.DoesNotContain(host.Log, line => line.Level != LogLevel.Info);
    }

    [Theory]
    [InlineData("\"0.25\"", 0.25f)]
    [InlineData("2", 2f)]
    [InlineData("2.5", 2.5f)]
    public void A_number_reads_as_a_float_whatever_its_form(string stored, float expected)
    {
        File.WriteAllText(SaveFile, $"{{ \"volume\": {stored} }}");
        using var host = Start();
        Assert.Equal(expected, Preferences.GetFloat("volume", -1));
        Assert.False(Preferences.TryTakeUnreadValue(out _));
    }

    // What still cannot be read is not dropped in silence: the save as it was is kept aside, and the player told once.
    [Theory]
    [InlineData("\"five\"", "int")]
    [InlineData("true", "int")]
    [InlineData("{ \"level\": 5 }", "int")]
    [InlineData("[5]", "float")]
    [InlineData("null", "text")]
    [InlineData("2.5", "int")]
    [InlineData("5000000000", "int")]
    [InlineData("\"1e60\"", "float")]
    [InlineData("5", "text")]
    public void A_value_that_cannot_be_read_is_kept_aside_and_told_once(string stored, string asked)
    {
        // Two bad values in one save, to show that they share one report and one copy.
        string saved = $"{{ \"stars\": 12, \"odd\": {stored}, \"also odd\": {stored} }}";
        File.WriteAllText(SaveFile, saved);

        using (Start())
        {
            Func<string, bool> read = asked switch
            {
                "int" => key => Preferences.TryGetInt(key, out _),
                "float" => key => Preferences.TryGetFloat(key, out _),
                _ => key => Preferences.TryGetString(key, out _),
            };
            Assert.Equal((12, false, false), (Preferences.GetInt("stars"), read("odd"), read("also odd")));
            Assert.True(Preferences.TryTakeUnreadValue(out string kept));
            Assert.False(Preferences.TryTakeUnreadValue(out _));
            Assert.Equal(folder.File("preferences.json.damaged-1"), kept);
            Assert.Equal(saved, File.ReadAllText(kept));
            // The file as a whole was readable, so this other report must stay empty.
            Assert.False(Preferences.TryTakeReadFailure(out _));
            Preferences.Set("stars", 13);
        }

        using var restart = Start();
        Assert.Equal(13, Preferences.GetInt("stars"));
        Assert.Single(Directory.GetFiles(folder.Path, "*.damaged-*"));
    }

    // Set aside once and told once: the save written next no longer holds the value, so no later start finds it.
    [Theory]
    [InlineData("settingsSound", "2.5")]
    [InlineData("playerBall", "\"x\"")]
    [InlineData("playerBall", "true")]
    public void An_unreadable_value_is_set_aside_at_one_start_only_and_gone_from_the_save(string key, string stored)
    {
        string saved = $"{{ \"currentProgressionLevel\": 5, \"{key}\": {stored} }}";
        File.WriteAllText(SaveFile, saved);

        for (int start = 1; start <= 3; start++)
        {
            using var host = Start();
            // The key fails at all three starts, but for different reasons: at the first its value
            // is unreadable, later it is absent. An absent key is not reported.
            Assert.Equal(
                (5, false),
                (Preferences.GetInt("currentProgressionLevel"), Preferences.TryGetInt(key, out _))
            );
            Assert.Equal(start == 1, Preferences.TryTakeUnreadValue(out _));
            // On disk at once, so that a game killed before it quits does not find the value again either.
            Assert.DoesNotContain(key, File.ReadAllText(SaveFile));
            Assert.DoesNotContain(key, File.ReadAllText(SaveFile + ".bak"));
        }
        Assert.Equal(saved, File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Path, "*.damaged-*"))));
    }

    // One bad text costs that text alone, even when the spare holds the same: the level stays.
    [Theory]
    [InlineData("\"playerNickname\": \"AB\\ud800CD\"")]
    [InlineData("\"playerNickname\": \"\\udc00\"")]
    [InlineData("\"AB\\ud800\": 1")]
    public void A_text_with_a_lone_surrogate_costs_only_its_own_value(string entry)
    {
        string saved = $"{{ \"currentProgressionLevel\": 5, {entry}, \"stars\": 12 }}";
        File.WriteAllText(SaveFile, saved);
        // The spare has the same flaw, so falling back to it would not help; the good entries must
        // be rescued from the save itself.
        File.WriteAllText(SaveFile + ".bak", saved);

        using (var host = Start())
        {
            Assert.Equal((5, 12), (Preferences.GetInt("currentProgressionLevel"), Preferences.GetInt("stars")));
            Assert.False(Preferences.TryGetString("playerNickname", out _));
            Assert.False(Preferences.TryTakeReadFailure(out _));
            Assert.True(Preferences.TryTakeUnreadValue(out string kept));
            Assert.Equal(saved, File.ReadAllText(kept));
        }

        using var restart = Start();
        Assert.Equal(5, Preferences.GetInt("currentProgressionLevel"));
        Assert.False(Preferences.TryTakeUnreadValue(out _));
        // Ignores case because the hex digits of an escape may be written either way.
        Assert.DoesNotContain("\\ud", File.ReadAllText(SaveFile), StringComparison.OrdinalIgnoreCase);
        Assert.Single(Directory.GetFiles(folder.Path, "*.damaged-*"));
    }

    // Opening a pipe with no writer waits for ever, and so does copying it aside: it is moved, and the spare used.
    [Theory]
    [InlineData("pipe", "good", 12, false)]
    [InlineData("pipe", "missing", 0, true)]
    [InlineData("missing", "pipe", 0, true)]
    [InlineData("pipe", "pipe", 0, true)]
    [InlineData("good", "pipe", 12, false)]
    public void A_pipe_in_place_of_a_save_is_set_aside_at_once(string main, string spare, int stars, bool told)
    {
        using (Start())
            Preferences.Set("stars", 12);
        // "good" needs no action, as the run above left both files in order.
        foreach (var (file, what) in new[] { (SaveFile, main), (SaveFile + ".bak", spare) })
            if (what == "missing")
                File.Delete(file);
            else if (what == "pipe")
                folder.Pipe(Path.GetFileName(file));

        var host = Deadline.Within(
            TimeSpan.FromSeconds(5),
            "a start with a pipe for a save",
            () =>
            {
                var started = Start();
                // Makes the store read its files inside the deadline; otherwise a read that hangs
                // could begin later, where no limit applies.
                Preferences.HasKey("stars");
                return started;
            }
        );
        using (host)
        {
            Assert.Equal(stars, Preferences.GetInt("stars"));
            Assert.Equal(told, Preferences.TryTakeReadFailure(out string kept));
            if (told)
                Assert.Equal(folder.File("preferences.json.damaged-1"), kept);
            // The pipe itself must have been moved, not copied or deleted. With a good save the
            // spare may not have been looked at, so that case is let through.
            Assert.True(RegularFile.IsSomethingElse(folder.File("preferences.json.damaged-1")) || main == "good");
            Preferences.Set("stars", 14);
        }
        // Checked after the host is disposed, when the save has been written as an ordinary file
        // again.
        Assert.False(RegularFile.IsSomethingElse(SaveFile));
        Assert.Contains("\"stars\": 14", File.ReadAllText(SaveFile));
    }

    /// <summary>
    /// Dispose the previous host before calling this again: that writes its pending values and
    /// releases the folder, which a second copy may not use meanwhile.
    /// </summary>
    HeadlessHost Start() => new(dataDirectory: folder.Path);

    // A folder where the file belongs: no save can replace it, whatever the name of its temporary file. The store
    // has read the file already, so that it does not set the folder aside as damage.
    DirectoryInfo PutFolderInPlaceOfTheSave()
    {
        Preferences.HasKey("stars");
        // The file has to go first, as a folder cannot be made under a name in use. The spare
        // stays, so tests can check that a failed save leaves it alone.
        File.Delete(SaveFile);
        return Directory.CreateDirectory(SaveFile);
    }
}
