using System.Text.Json;

namespace Rolvex.Playtest;

/// <summary>Runs the races of the master list, shared out among child processes.</summary>
sealed class TracksCommand : ICommand
{
    const string Results = "results";

    public string Name => "tracks";
    public string Summary =>
        "every race of the master list; with --stride, every Nth in this process, and each one's result";
    public string Usage => "[--from A] [--to B] [--stride N]";

    public void Run(Options options, Report report)
    {
        int from = options.Int("from", 1, RacePlan.MasterTracks) ?? 1;
        int to = options.Int("to", from, RacePlan.MasterTracks) ?? RacePlan.MasterTracks;
        if (options.Int("stride", 1, RacePlan.MasterTracks) is { } stride)
            report[Results] = RunHere(from, to, stride, options, report);
        else
            Summarise(RunInChildren(from, to, options, report), report);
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

    static List<RaceResult> RunInChildren(int from, int to, Options options, Report report)
    {
        // A few shares for each core, so that all finish together and progress shows.
        int shares = Math.Min(to - from + 1, 2 * options.Jobs);
        string[][] commandLines =
        [
            .. Enumerable
                .Range(from, shares)
                .Select(first =>
                    (string[])
                        [
                            "tracks",
                            "--from",
                            $"{first}",
                            "--to",
                            $"{to}",
                            "--stride",
                            $"{shares}",
                            .. options.ForChild(options.Seed),
                        ]
                ),
        ];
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
        int bestSlotWins = fullFields
            .CountBy(race => race.WinnerSlot)
            .Select(slot => slot.Value)
            .DefaultIfEmpty()
            .Max();

        report["races"] = results.Count;
        report["completed"] = results.Count(race => race.Completed);
        report["marbleRuns"] = results.Sum(race => race.Marbles);
        report["falls"] = results.Sum(race => race.Falls.Length);
        report["stuck"] = results.Sum(race => race.Stuck);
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
    }

    static double Share(int part, int whole) => whole == 0 ? 0 : Math.Round((double)part / whole, 4);
}
