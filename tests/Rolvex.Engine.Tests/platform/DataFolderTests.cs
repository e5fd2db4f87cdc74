namespace Rolvex.Engine.Tests;

public sealed class DataFolderTests : IDisposable
{
    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    // The second copy runs in a load context of its own, as a second process would, and sees the folder as in use.
    [Fact]
    public void A_second_copy_on_a_folder_in_use_is_refused_and_changes_nothing()
    {
        using (var first = new HeadlessHost(dataDirectory: folder.Path))
        {
            Preferences.Set("stars", 12);
            Preferences.Flush();
            string before = folder.Describe();

            string second = (string)GameLoadContext.Run(StartAndSave, folder.Path)!;
            Assert.StartsWith("refused", second);
            Assert.Contains(folder.Path, second);
            Assert.Equal(before, folder.Describe());

            Preferences.Set("stars", 13);
        }
        Assert.Equal("started with 13", GameLoadContext.Run(StartAndSave, folder.Path));
    }

    // Another writer's file is never opened, replaced or removed, whatever its name.
    [Fact]
    public void A_save_never_touches_another_writers_temporary_file()
    {
        string save = folder.File("preferences.json");
        File.WriteAllText(save + ".tmp", "another writer's");

        AtomicFile.Write(save, "mine"u8);
        AtomicFile.Write(save, "mine again"u8);

        Assert.Equal("mine again", File.ReadAllText(save));
        Assert.Equal("another writer's", File.ReadAllText(save + ".tmp"));
        Assert.Equal(2, Directory.GetFiles(folder.Path).Length);
    }

    // What a save killed half-way leaves behind is removed by the next holder of the folder, and nothing else is.
    [Fact]
    public void The_next_start_tidies_what_a_killed_save_left_and_nothing_else()
    {
        string[] leftovers =
        [
            "preferences.json.0123456789abcdef0123456789abcdef.tmp",
            "Ombrel.data.fedcba9876543210fedcba9876543210.tmp",
            "kelvo_bkp.data.00000000000000000000000000000000.tmp",
            "preferences.json.bak.0123456789abcdef0123456789abcdef.tmp",
            "preferences.json.damaged-12.0123456789abcdef0123456789abcdef.tmp",
        ];
        string[] kept =
        [
            "notes.tmp",
            "preferences.json.tmp",
            "preferences.json.0123.tmp",
            // Named as the game names its own, but of a file that the game never writes: the player's, or another's.
            "notes.0123456789abcdef0123456789abcdef.tmp",
            "preferences.json.damaged-x.0123456789abcdef0123456789abcdef.tmp",
        ];
        foreach (string name in leftovers.Concat(kept))
            File.WriteAllText(folder.File(name), "half");
        Directory.CreateDirectory(folder.File("folder.0123456789abcdef0123456789abcdef.tmp"));

        using (new HeadlessHost(dataDirectory: folder.Path))
            foreach (string name in leftovers)
                Assert.False(File.Exists(folder.File(name)), name);

        foreach (string name in kept)
            Assert.Equal("half", File.ReadAllText(folder.File(name)));
        Assert.True(Directory.Exists(folder.File("folder.0123456789abcdef0123456789abcdef.tmp")));
    }

    // Left read-only, or by a start under another user, the lock file holds the folder all the same; one that cannot
    // even be read gives way to a new one.
    [Theory]
    [InlineData(UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead)]
    [InlineData(UnixFileMode.None)]
    public void A_lock_file_that_may_not_be_written_still_holds_the_folder(UnixFileMode mode)
    {
        if (OperatingSystem.IsWindows())
            return;
        File.WriteAllText(folder.File("Rolvex.lock"), "");
        File.SetUnixFileMode(folder.File("Rolvex.lock"), mode);

        using (var first = new HeadlessHost(dataDirectory: folder.Path))
        {
            Assert.StartsWith("refused", (string)GameLoadContext.Run(StartAndSave, folder.Path)!);
            Assert.False(Preferences.TryTakeUnheldFolder(out _));
        }
        Assert.Equal("started with 0", GameLoadContext.Run(StartAndSave, folder.Path));
    }

    // The folder itself is held too, so that a lock file removed while the game runs lets no second copy in.
    [Fact]
    public void A_second_copy_is_refused_also_when_the_lock_file_is_removed_meanwhile()
    {
        using var first = new HeadlessHost(dataDirectory: folder.Path);
        File.Delete(folder.File("Rolvex.lock"));
        Assert.StartsWith("refused", (string)GameLoadContext.Run(StartAndSave, folder.Path)!);
    }

    // A folder that can be written but not held is named once, for the player to be told; one that cannot even be
    // made is not, since every save there says so already.
    [Fact]
    public void A_folder_that_cannot_be_made_is_not_reported_as_unheld()
    {
        File.WriteAllText(folder.File("in the way"), "");
        using var host = new HeadlessHost(dataDirectory: folder.File("in the way/data"));
        Assert.False(Preferences.TryTakeUnheldFolder(out _));
    }

    static string StartAndSave(string folder)
    {
        try
        {
            using var host = new HeadlessHost(dataDirectory: folder);
            int stars = Preferences.GetInt("stars");
            Preferences.Set("stars", 99);
            Preferences.Flush();
            return $"started with {stars}";
        }
        catch (IOException refusal)
        {
            return $"refused: {refusal.Message}";
        }
    }
}
