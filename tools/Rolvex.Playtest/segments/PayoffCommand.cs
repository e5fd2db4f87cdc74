/*
 * Times a lone marble through a signature once without the power-up and then once for each firing
 * distance with it, and reports the difference. All the runs share one trial object.
 */
using static System.FormattableString;

namespace Rolvex.Playtest;

/// <summary>Shows a segment's designer where a power-up pays, and by how much.</summary>
sealed class PayoffCommand : ICommand
{
    const int UsualReach = 8;
    const int LongestReach = 100;

    public string Name => "payoff";
    public string Summary => "the seconds that a power-up gains, fired at each unit into a signature's last segment";
    public string Usage => "SIGNATURE POWERUP [--reach N] [--boosted]";

    public void Run(Options options, Report report)
    {
        if (!Enum.TryParse(options.Operands[1], ignoreCase: true, out PowerupType powerup))
            throw new UsageException($"\"{options.Operands[1]}\" is not a power-up.");
        using var game = new WindowlessGame(options.Seed);
        var trial = new PayoffTrial(new RaceRig(game), options.Operands[0]) { Boosted = options.Has("boosted") };

        float? plain = trial.Run();
        report.Require(plain is not null, "the marble does not get through without a power-up");
        // Read before the runs below, since each run that reaches the segment overwrites the
        // trial's speed and seconds.
        report["entrySpeed"] = Math.Round(trial.EntrySpeed, 1);
        report["seconds"] = Math.Round(trial.SegmentSeconds, 2);
        // A reach of 8 gives nine entries, for 0 to 8. A plain 12.5 s against 11.8 s reads 0.70; a
        // null from either run reads "fell".
        report["gainByDistance"] = Enumerable
            .Range(0, (options.Int("reach", 0, LongestReach) ?? UsualReach) + 1)
            .Select(distance => plain - trial.Run(powerup, distance) is { } gain ? Invariant($"{gain:0.00}") : "fell")
            .ToArray();
    }
}
