/*
 * Plays two parts: the parent starts this same command with --victim in a child process, which
 * saves rising levels and prints each one. The parent kills that child after a short random delay,
 * opens the folder in a host of its own and compares the level it reads with the highest one
 * printed. One folder serves the whole run, so each victim goes on from what the one before it
 * left.
 */
using System.Diagnostics;
using System.Globalization;

namespace Rolvex.Playtest;

/// <summary>
/// Kills a process that does nothing but save, again and again, and checks that no finished save was lost and that
/// the next start tidied what the killed save left.
/// </summary>
sealed class KillsCommand : ICommand
{
    const int MostMillisecondsToLive = 20;

    public string Name => "kills";
    public string Summary => "kills a process in the middle of saving, N times; --victim is that process";
    public string Usage => "[--times N] [--victim DIR]";

    public void Run(Options options, Report report)
    {
        // SaveForever has no way out of its loop, so a victim does not go on to the parent's code
        // below.
        if (options.Text("victim") is { } victimFolder)
            SaveForever(victimFolder);

        int times = options.Int("times", 1) ?? 200;
        var random = Rng.Independent(options.Seed);
        var folder = Directory.CreateTempSubdirectory("rolvex-");
        int lost = 0;
        for (int kill = 1; kill <= times; kill++)
        {
            int confirmed = KillWhileSaving(folder.FullName, random.Next(MostMillisecondsToLive));
            using var restart = new HeadlessHost(dataDirectory: folder.FullName);
            int found = User.ReadSavedProgressionLevel();
            string[] leftovers = Directory.GetFiles(folder.FullName, "*.tmp");
            // Reading more than was confirmed is fine, as the kill can fall between a save and its
            // printed line: 58 read after 57 printed loses nothing.
            if (found >= confirmed && !restart.Log.Any() && leftovers.Length == 0)
                continue;

            lost++;
            report.Fault(
                $"kill {kill}: level {confirmed} had been saved, level {found} was read, {leftovers.Length} temporary files were left. {(restart.Log.Count > 0 ? restart.Log[0] : null)}"
            );
        }
        folder.Delete(recursive: true);

        report["kills"] = times;
        report["lost"] = lost;
    }

    static void SaveForever(string folder)
    {
        using var host = new HeadlessHost(dataDirectory: folder);
        for (int level = User.ReadSavedProgressionLevel() + 1; ; level++)
        {
            User.SaveCurrentProgressionLevel(level);
            GamePrefs.Save();
            // Printed only after Save returns, or the parent would count a level as saved too
            // early.
            Console.WriteLine(level);
        }
    }

    /// <summary>The last level that the victim said it had saved.</summary>
    static int KillWhileSaving(string folder, int milliseconds)
    {
        using var victim = Process.Start(ChildRuns.StartInfo(["kills", "--victim", folder]))!;
        // Waiting for the first line keeps the victim's start-up out of the delay and makes sure
        // that there is a level to compare.
        string first =
            victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException(victim.StandardError.ReadToEnd());
        Thread.Sleep(milliseconds);
        victim.Kill();
        string[] levels =
        [
            first,
            .. victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries),
        ];
        victim.WaitForExit();
        return levels.Max(level => int.Parse(level, CultureInfo.InvariantCulture));
    }
}
