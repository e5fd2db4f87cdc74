namespace Rolvex.Playtest;

/// <summary>Adds up where the standings contradicted the picture, as <see cref="StandingsWatch"/> measures it.</summary>
static class StandingsSummary
{
    const int WorstShown = 10;

    /// <summary>Gives the figures, and the share of the player's racing time in which its place was shown wrong.</summary>
    public static double Tell(IReadOnlyCollection<RaceResult> results, Report report)
    {
        report["inversionSecondsPerRace"] = Math.Round(
            results.Select(race => race.InvertedPairSeconds).DefaultIfEmpty().Average(),
            2
        );
        double contradicted = Math.Round(
            results.Sum(race => race.PlayerContradictedSeconds)
                / Math.Max(float.Epsilon, results.Sum(race => race.PlayerRacingSeconds)),
            4
        );
        report["playerContradictedShare"] = contradicted;
        report["worstSegments"] = results
            .SelectMany(race => race.InversionsBySegment)
            .GroupBy(segment => segment.Key, segment => segment.Value)
            .Select(segment => (Id: segment.Key, Seconds: segment.Sum()))
            .OrderByDescending(segment => segment.Seconds)
            .Take(WorstShown)
            .ToDictionary(segment => segment.Id, segment => Math.Round(segment.Seconds, 1));
        report["worstRaces"] = results
            .OrderByDescending(race => race.InvertedPairSeconds)
            .Take(WorstShown)
            .ToDictionary(
                race => $"{race.TrackNumber} seed {race.Seed}",
                race => Math.Round(race.InvertedPairSeconds, 1)
            );
        return contradicted;
    }
}
