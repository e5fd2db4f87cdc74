using System.Diagnostics;

namespace Rolvex.Tests;

/// <summary>What a careless desktop can leave where a queue's file belongs.</summary>
static class QueueFileDamage
{
    // Past the most that a queue file is read to.
    const int TooLargeBytes = 17 << 20;

    public static void Make(string path, string damage)
    {
        switch (damage)
        {
            case "pipe":
                Process.Start("mkfifo", path).WaitForExit();
                break;
            case "device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            default:
                File.WriteAllText(
                    path,
                    string.Concat(Enumerable.Repeat(new string('x', 1023) + "\n", TooLargeBytes >> 10))
                );
                break;
        }
    }

    /// <summary>The damaged thing, where it was set aside.</summary>
    public static bool WasSetAside(string path) =>
        Path.Exists(path + ".damaged-1") || new FileInfo(path + ".damaged-1").LinkTarget is not null;
}
