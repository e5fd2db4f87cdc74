/*
 * Turns the command line into a RacePlan, runs it on consecutive seeds and folds the results into
 * one report. PickRace chooses the race and rejects options that do not go together. One game and
 * one rig serve all the seeds, and each result hands its falls and faults to the report as soon as
 * its race is over.
 */
namespace Rolvex.Playtest;

/// <summary>Runs one race, or the same race on a run of seeds.</summary>
sealed class RaceCommand : ICommand
{
    /// <summary>
    /// 200 tracks at 5 a level make 40 levels.
    /// </summary>
    const int LastLevel = RacePlan.MasterTracks / RacePlan.RacesPerLevel;
    const int MostSeeds = 10000;

    public string Name => "race";
    public string Summary =>
        "one race as the game sets it up; --seeds adds up that many, --trace lists the player's blocks, "
        + "--silent plays no sound";
    public string Usage =>
        "--track N | --signature S [--marbles N] [--level N] | --tutorial | --massive K [--seeds N] [--trace] [--silent]";

    public void Run(Options options, Report report)
    {
        // Comes before the game is started, so a wrong option fails at once.
        RacePlan plan = PickRace(options).PlayedAs(options);
        using var game = new WindowlessGame(options.Seed);
        var rig = new RaceRig(game);
        // Collected into an array so that each race runs once; the figures below each go through
        // the results again. Seed 5 with --seeds 3 runs seeds 5, 6 and 7.
        RaceResult[] results =
        [
            .. Enumerable
                .Range(options.Seed, options.Int("seeds", 1, MostSeeds) ?? 1)
                .Select(seed =>
                    rig.Run(plan with { Seed = seed }, options.Has("trace") ? report.Progress : null).Tell(report)
                ),
        ];

        report["completed"] = results.All(result => result.Completed);
        report["marbles"] = results[0].Marbles;
        // A race without a winner enters this average as 0 seconds, so read it together with
        // "completed".
        report["winnerSeconds"] = Math.Round(results.Average(result => result.WinnerSeconds), 2);
        report["playerPlace"] = Math.Round(results.Average(result => result.PlayerPlace), 2);
        report["falls"] = results.Sum(result => result.Falls.Length);
        report["stuck"] = results.Sum(result => result.Stuck);
        StandingsSummary.Tell(results, report);
        report["safetyRemovals"] = results.Sum(result => result.SafetyRemovals);
        report["stalls"] = results.Sum(result => result.Stalls.Length);
        report["stallsAt"] = StallFinder.CountByPlace(results.SelectMany(result => result.Stalls));
        // Entry 0 counts the wins from the first grid place. A race without a winner has slot -1
        // and falls in no entry, so the sum can be less than the number of races.
        report["winsBySlot"] = Enumerable
            .Range(0, results[0].Marbles)
            .Select(slot => results.Count(result => result.WinnerSlot == slot));
    }

    static RacePlan PickRace(Options options)
    {
        // Refuses none as well as several.
        if (((string[])["track", "signature", "tutorial", "massive"]).Count(options.Has) != 1)
            throw new UsageException("Give one of --track, --signature, --tutorial and --massive.");
        if (options.Text("signature") is { } signature)
        {
            int marbles = options.Int("marbles", 1, RacePlan.FullField) ?? RacePlan.FullField;
            return RacePlan.Typed(signature, marbles) with { Level = options.Int("level", 1, LastLevel) ?? 1 };
        }
        if (options.Has("marbles") || options.Has("level"))
            throw new UsageException("--marbles and --level go with --signature only.");
        if (options.Int("track", 1, RacePlan.MasterTracks) is { } number)
            return RacePlan.Track(number);
        // Index 0 is a real track: the pattern tests for a missing value, not for zero. With the
        // other three ruled out, what is left is the tutorial.
        return options.Int("massive", 0, RacePlan.MassiveTracks - 1) is { } index
            ? RacePlan.Massive(index)
            : RacePlan.Tutorial;
    }
}
