/*
 * Plays the races of a range of tracks in one of two ways, chosen by --stride. Without it, the
 * process shares the tracks out, starts a child with this same command for each share and seed,
 * gathers the races that the children list in their reports, and draws figures, faults and a
 * verdict on the standings from them. With it, the process plays its share in its own game and
 * only lists the results, so a child starts no children and judges nothing.
 */
using System.Text.Json;

namespace Rolvex.Playtest;

/// <summary>Runs the races of the master list, shared out among child processes.</summary>
sealed class TracksCommand : ICommand
{
    const string Results = "results";
    /// <summary>
    /// In seconds. A win on either limit passes, as only times outside the two are faults.
    /// </summary>
    const float QuickestWin = 15;
    const float SlowestWin = 60;
    const int MostSeeds = 100;

    // Some contradiction is unavoidable: marbles pass each other within a block, and a short cut gains on the way round.
    const double MostContradictedShare = 0.03;

    public string Name => "tracks";
    public string Summary =>
        "every race of the master list; --seeds adds up that many, --pace checks the time objectives; "
        + "with --stride, every Nth in this process, and each one's result; --silent plays no sound";
    public string Usage => "[--from A] [--to B] [--seeds N] [--pace] [--stride N] [--silent]";

    public void Run(Options options, Report report)
    {
        int from = options.Int("from", 1, RacePlan.MasterTracks) ?? 1;
        int to = options.Int("to", from, RacePlan.MasterTracks) ?? RacePlan.MasterTracks;
        if (options.Int("stride", 1, RacePlan.MasterTracks) is { } stride)
        {
            report[Results] = RunHere(from, to, stride, options, report);
            return;
        }
        List<RaceResult> results = RunInChildren(from, to, options, report);
        Summarise(results, report);
        if (options.Has("pace"))
            LevelPace.Check(results, options, report);
    }

    static List<RaceResult> RunHere(int from, int to, int stride, Options options, Report report)
    {
        using var game = new WindowlessGame(options.Seed);
        var rig = new RaceRig(game);
        List<RaceResult> results = [];
        for (int number = from; number <= to; number += stride)
            results.Add(rig.Run(RacePlan.Track(number).PlayedAs(options)));
        return results;
    }

    static List<RaceResult> RunInChildren(int firstTrack, int to, Options options, Report report)
    {
        // A few shares for each core, so that all finish together and progress shows.
        int seeds = options.Int("seeds", 1, MostSeeds) ?? 1;
        // The seeds multiply the children, so they divide the shares: 8 jobs make 16 shares for
        // one seed, but 4 for each of four seeds. With 20 seeds the division gives 0, which the
        // clamp lifts to 1. No more shares than tracks, or a child would start past the end.
        int shares = Math.Clamp(2 * options.Jobs / seeds, 1, to - firstTrack + 1);
        // The shares interleave: of tracks 1 to 10 in 4 shares, the first child runs 1, 5 and 9
        // and the last 4 and 8, so each track is run once for each seed.
        string[][] commandLines =
        [
            .. from seed in Enumerable.Range(options.Seed, seeds)
            from first in Enumerable.Range(firstTrack, shares)
            select (string[])
                ["tracks", "--from", $"{first}", "--to", $"{to}", "--stride", $"{shares}", .. options.ForChild(seed)],
        ];
        // A null child adds no races, so the figures cover just those that came back.
        return
        [
            .. ChildRuns
                .Run(commandLines, options, report)
                .SelectMany(child => child?[Results].Deserialize<RaceResult[]>(JsonSerializerOptions.Web) ?? [])
                .Select(result => result.Tell(report)),
        ];
    }

    static void Summarise(List<RaceResult> results, Report report)
    {
        // Sorted, because the least, middle and greatest are read by index below. With no winner
        // at all, a single 0 stands in and keeps those indexes valid.
        double[] times =
        [
            .. results
                .Where(race => race.WinnerSlot >= 0)
                .Select(race => Math.Round(race.WinnerSeconds, 2))
                .DefaultIfEmpty()
                .Order(),
        ];
        List<RaceResult> fullFields = results.FindAll(race =>
            race is { Marbles: RacePlan.FullField, WinnerSlot: >= 0 }
        );
        // Wins in slots 3, 5, 3 and 3 give 3, a share of 0.75 below. Max would throw on an empty
        // list, hence the default of 0.
        int bestSlotWins = fullFields
            .CountBy(race => race.WinnerSlot)
            .Select(slot => slot.Value)
            .DefaultIfEmpty()
            .Max();

        foreach (
            var race in results.Where(race =>
                race is { WinnerSlot: >= 0, WinnerSeconds: < QuickestWin or > SlowestWin }
            )
        )
            report.Fault($"[{Repeat(race)}] won in {race.WinnerSeconds:0.0} s, not {QuickestWin} to {SlowestWin}");
        foreach (var race in results)
        foreach (string place in race.Stalls)
            report.Progress($"[{Repeat(race)}] a marble stalled on {place}");
        report["races"] = results.Count;
        report["completed"] = results.Count(race => race.Completed);
        report["marbleRuns"] = results.Sum(race => race.Marbles);
        report["falls"] = results.Sum(race => race.Falls.Length);
        report["stuck"] = results.Sum(race => race.Stuck);
        report["safetyRemovals"] = results.Sum(race => race.SafetyRemovals);
        report["stalls"] = results.Sum(race => race.Stalls.Length);
        report["stallsAt"] = StallFinder.CountByPlace(results.SelectMany(race => race.Stalls));
        // An even count takes the upper of the two middle times: of 20, 25, 30 and 40 the median
        // is 30.
        report["winnerSeconds"] = new
        {
            Min = times[0],
            Median = times[times.Length / 2],
            Max = times[^1],
        };
        report["playerLastShare"] = Share(
            results.Count(race => race.Marbles > 0 && race.PlayerPlace == race.Marbles),
            results.Count
        );
        report["bestSlotWinShare"] = Share(bestSlotWins, fullFields.Count);
        // Tell also writes its own figures into the report, so the call is needed for more than
        // this check.
        report.Require(
            StandingsSummary.Tell(results, report) <= MostContradictedShare,
            $"the standings contradicted the track for more than {MostContradictedShare:P0} of the player's racing time; see worstSegments"
        );
    }

    static string Repeat(RaceResult race) => $"race --track {race.TrackNumber} --seed {race.Seed}";

    /// <summary>
    /// Gives 0 where nothing was counted, as 0 / 0 would be NaN.
    /// </summary>
    static double Share(int part, int whole) => whole == 0 ? 0 : Math.Round((double)part / whole, 4);
}
