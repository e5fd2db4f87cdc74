/*
 * Checks how RegularFile reads and appends to plain files and turns away everything else that can
 * stand under a path. Each test works in its own TemporaryFolder, which Dispose removes. The pipe,
 * device and link cases need mkfifo and /dev, so they end early on Windows. Those cases are also
 * timed, because a refusal that first waited on a pipe would be as bad as none.
 */
using System.Diagnostics;

namespace Rolvex.Engine.Tests;

public sealed class RegularFileTests : IDisposable
{
    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_file_is_read_whole_up_to_its_bound_and_refused_beyond()
    {
        string file = folder.File("small.data");
        File.WriteAllBytes(file, [1, 2, 3]);

        Assert.Equal([1, 2, 3], RegularFile.ReadAtMost(file, 3));
        // Three bytes against a bound of two throw; the file is not cut down to fit.
        Assert.Throws<InvalidDataException>(() => RegularFile.ReadAtMost(file, 2));
        Assert.False(RegularFile.IsSomethingElse(file));
        // A missing path does not count as something else, so the read below reports
        // FileNotFoundException and not InvalidDataException.
        Assert.False(RegularFile.IsSomethingElse(folder.File("missing.data")));
        Assert.Throws<FileNotFoundException>(() => RegularFile.ReadAtMost(folder.File("missing.data"), 3));
    }

    // A pipe with no writer would block an ordinary open for ever; a device would never end.
    [Fact]
    public void A_pipe_a_device_a_folder_and_links_to_them_are_refused_at_once()
    {
        if (OperatingSystem.IsWindows())
            return;
        string pipe = folder.File("pipe.data");
        Process.Start("mkfifo", pipe).WaitForExit();
        Directory.CreateDirectory(folder.File("folder.data"));
        File.CreateSymbolicLink(folder.File("zero.data"), "/dev/zero");
        File.CreateSymbolicLink(folder.File("to-pipe.data"), pipe);

#pragma warning disable RS0030 // a wait on a pipe would be a wait in real time
        // Started after mkfifo has exited, so the limit measures the refusals and not the launch
        // of a process.
        var clock = Stopwatch.StartNew();
#pragma warning restore RS0030
        foreach (string name in new[] { "pipe.data", "folder.data", "zero.data", "to-pipe.data" })
        {
            Assert.True(RegularFile.IsSomethingElse(folder.File(name)), name);
            Assert.Throws<InvalidDataException>(() => RegularFile.ReadAtMost(folder.File(name), 1 << 20));
        }
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5));
    }

    [Fact]
    public void Appending_makes_a_missing_file_grows_a_file_and_refuses_anything_else_at_once()
    {
        string file = folder.File("queue.data");
        // The file is opened anew for each byte, so the second pass fails the test if opening
        // truncates: it must find [1] and leave [1, 2].
        foreach (byte next in (byte[])[1, 2])
        {
            using var stream = RegularFile.OpenForAppending(file);
            stream.WriteByte(next);
        }
        Assert.Equal([1, 2], File.ReadAllBytes(file));
        if (OperatingSystem.IsWindows())
            return;

        string pipe = folder.File("pipe.data");
        Process.Start("mkfifo", pipe).WaitForExit();
        Directory.CreateDirectory(folder.File("folder.data"));
        File.CreateSymbolicLink(folder.File("null.data"), "/dev/null");
        // The link's target does not exist, so an open that followed it could create a file
        // elsewhere; the end of the test checks that none appeared.
        File.CreateSymbolicLink(folder.File("nowhere.data"), folder.File("missing.data"));
        // Nobody reads the pipe yet, so a plain IOException is expected. InvalidDataException does
        // not derive from IOException, which keeps this case apart from the refusals by kind
        // below.
        Assert.ThrowsAny<IOException>(() => RegularFile.OpenForAppending(pipe));
        // A pipe that someone reads opens for writing at once, so it must be told from a file by what it is.
        using var reading = new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite);

#pragma warning disable RS0030 // a wait on a pipe would be a wait in real time
        var clock = Stopwatch.StartNew();
#pragma warning restore RS0030
        foreach (string name in new[] { "pipe.data", "folder.data", "null.data" })
            Assert.Throws<InvalidDataException>(() => RegularFile.OpenForAppending(folder.File(name)));
        Assert.ThrowsAny<IOException>(() => RegularFile.OpenForAppending(folder.File("nowhere.data")));
        Assert.False(File.Exists(folder.File("missing.data")));
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5));
    }
}
