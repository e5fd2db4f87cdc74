/*
 * Starts a windowless game and has one EagerPlayer win level after level in it, from level 0 up.
 * The game runs on only while the player plays, so the figures all come from that single run. A
 * level that is not won and an error in the log both count as faults, and either ends the loop
 * before the next level. The closing figures are still written after that.
 */
namespace Rolvex.Playtest;

/// <summary>
/// A new player goes from the first start through the terms, the tutorial and so many levels, by taps alone.
/// </summary>
sealed class CampaignCommand : ICommand
{
    const int LastLevel = 40;
    const int MemoryBaselineLevel = 5;

    public string Name => "campaign";
    public string Summary => "a new player from the first start through N levels, only by tapping what is on screen";
    public string Usage => "[--levels N]";

    public void Run(Options options, Report report)
    {
        int levels = options.Int("levels", 0, LastLevel) ?? 1;
        using var game = new WindowlessGame(options.Seed).Start();
        var player = new EagerPlayer(game, options.Autopilot, options.Powerups);

        // Both ends count: --levels 3 plays levels 0, 1, 2 and 3, where level 0 is the tutorial.
        for (int level = 0; level <= levels && report.Faults.Count == 0; level++)
        {
            report.Require(player.WinLevel(level), $"level {level} was not won. {game.Describe()}");
            report.Progress(
                $"level {level}: {Objectives.TotalStars} stars, {player.Revives} revives, {Time.Unscaled / 60:0} minutes"
            );
            if (level == MemoryBaselineLevel)
                report["heapMbAfterLevel5"] = HeapMegabytes();
        }
        if (levels == LastLevel && report.Faults.Count == 0)
            report.Require(
                player.PlayUntil(() => UIProbe.Texts().Contains("Coming Soon")),
                $"the last cannon gave no notice. {game.Describe()}"
            );

        // A saved level of 4 means that 3 were won, without the tutorial; Max keeps a saved 0 from
        // giving -1.
        report["levelsWon"] = Math.Max(0, User.ReadSavedProgressionLevel() - 1);
        report["stars"] = Objectives.TotalStars;
        report["revives"] = player.Revives;
        report["gameMinutes"] = Math.Round(Time.Unscaled / 60);
        report["heapMb"] = HeapMegabytes();
    }

    static double HeapMegabytes() => Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1e6, 1);
}
