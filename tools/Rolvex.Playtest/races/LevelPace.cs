using static System.FormattableString;

namespace Rolvex.Playtest;

/// <summary>
/// Holds the player's times against the levels' time objectives, each seed counting as one play of a level.
/// </summary>
static class LevelPace
{
    const int Hundredths = 100;

    public static void Check(IEnumerable<RaceResult> results, Options options, Report report)
    {
        using var game = new WindowlessGame(options.Seed);
        // The rig takes the game through its start-up, which loads the objectives.
        _ = new RaceRig(game);
        foreach (var level in results.GroupBy(race => race.Level).OrderBy(level => level.Key))
        {
            RaceResult[][] plays = [.. level.Select(race => race.Seed).Distinct().Select(seed => Play(level, seed))];
            report.Progress(
                $"level {level.Key, 2}: quickest {Across(plays, Enumerable.Min)}; slowest {Across(plays, Enumerable.Max)}; all {Across(plays, Enumerable.Sum)}"
            );
            foreach (var objective in Objectives.GetObjectivesForLevel(level.Key))
            {
                if (objective.targets is not [{ TargetType: TargetType.TRACK_TIME } target])
                    continue;
                int met = plays.Count(play => Meets(play, target));
                report.Progress($"          met in {met} of {plays.Length}: {objective.description}");
                report.Require(met > 0, $"level {level.Key}: no play met \"{objective.description}\"");
            }
        }
    }

    // A player who loses a race revives and runs it again: here, with the next seed on which it was not lost.
    static RaceResult[] Play(IEnumerable<RaceResult> level, int seed) =>
        [
            .. level
                .GroupBy(race => race.RaceIndex)
                .Select(runs => runs.MinBy(run => (run.PlayerSeconds == 0, run.Seed < seed, run.Seed))!),
        ];

    static bool Meets(RaceResult[] play, ITarget target)
    {
        target.Reset();
        foreach (var race in play)
            target.Update(TargetType.TRACK_TIME, race.RaceIndex, Maths.RoundToInt(race.PlayerSeconds * Hundredths));
        return target.IsCompleted();
    }

    static string Across(RaceResult[][] plays, Func<IEnumerable<float>, float> figure) =>
        string.Join(
            ' ',
            plays
                .Select(play =>
                    figure(play.Select(race => race.PlayerSeconds > 0 ? race.PlayerSeconds : float.PositiveInfinity))
                )
                .Order()
                .Select(seconds => float.IsFinite(seconds) ? Invariant($"{seconds:0.0}") : "lost")
        );
}
