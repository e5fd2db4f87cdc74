/*
 * Chooses the segments of a level's five races. PlanLevel writes a Brief for each race, Plan calls
 * Grow until it yields a track not planned before, and Grow extends the presented segment with
 * candidates that Suits admits and Cost ranks. The known segments and the race history carry over
 * from level to level, so one planner has to plan the levels in campaign order; another order
 * changes what is known and so the tracks.
 */
namespace Rolvex.Authoring;

/// <summary>
/// Plans the races level after level from the segments seen so far. A track grows at both ends from the segment it
/// presents, each time by the segment that adds the most variety, until it is long enough for its level.
/// </summary>
sealed class TrackPlanner(IEnumerable<int> basics)
{
    const int RacesPerLevel = 5;
    const int Attempts = 500;

    // Of plain rolling, without the start and the end. Power-ups take off about a third.
    const float FirstLevelSeconds = 26;
    const float ExtraSecondsPerLevel = 0.3f;
    const float ShowPieceExtraSeconds = 4;
    const float GreatestExcess = 4;

    const int FirstLevelWithMachines = 4;
    const int LevelsPerExtraMachine = 12;

    // What speaks against a segment; chance adds up to 1, and more after each dead end.
    const float SameAsNeighbourCost = 2;
    const float SameKindCost = 0.8f;
    const float JustRacedCost = 3;
    const float CostPerEarlierRace = 0.12f;
    const float MachineWantedCost = -1.2f;
    const float ExtraChancePerAttempt = 0.1f;

    readonly List<SegmentTraits> known = [.. basics.Select(SegmentTraits.Of)];
    readonly Dictionary<int, int> lastRaceOf = [];
    readonly Dictionary<int, int> racesWith = [];
    /// <summary>
    /// Holds the signature of each finished track; its Count doubles as the number of the latest
    /// race.
    /// </summary>
    readonly HashSet<string> planned = [];

    public List<TrackPlan> PlanLevel(int level, LevelPlan plan)
    {
        if (plan.Debuts.Length >= RacesPerLevel)
            throw new AuthoringException($"Level {level} has more debuts than races before its show piece.");

        // A seeded Random gives the same numbers on every platform and version.
        var random = Rng.Independent(level);
        float seconds = FirstLevelSeconds + ExtraSecondsPerLevel * (level - 1);
        // Whole-number division raises the limit in steps: levels 1 to 3 allow 0, levels 4 to 15
        // allow 1 and level 16 allows 2.
        int machines = (level + LevelsPerExtraMachine - FirstLevelWithMachines) / LevelsPerExtraMachine;
        bool allowsPins = !plan.Stars.Any(star => star.LimitsPowerups);
        List<TrackPlan> races = [];
        for (int race = 0; race < RacesPerLevel - 1; race++)
        {
            // A debut joins the known segments only when its race comes up, so earlier races
            // cannot use it. Races left over present the segment that has rested longest, never
            // one with a power-up pin, whatever the stars ask.
            var presented =
                race < plan.Debuts.Length
                    ? Introduce(plan.Debuts[race])
                    : known.Where(segment => !segment.HasPowerupPin).MinBy(LastRace)!;
            races.Add(Plan(new Brief(presented, seconds, machines, allowsPins, HasFinale: false), random));
        }
        races.Add(
            Plan(
                new Brief(
                    Introduce(plan.ShowPiece),
                    seconds + ShowPieceExtraSeconds,
                    machines + 1,
                    allowsPins,
                    HasFinale: true
                ),
                random
            )
        );
        return races;
    }

    SegmentTraits Introduce(int id)
    {
        if (known.Exists(segment => segment.Id == id))
            throw new AuthoringException($"The campaign introduces segment {id} twice.");
        known.Add(SegmentTraits.Of(id));
        return known[^1];
    }

    TrackPlan Plan(Brief brief, Random random)
    {
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            // A dead end or a repeated track uses up an attempt and widens the chance, from 1 at
            // first to 50.9 at the last.
            if (Grow(brief, random, chance: 1 + attempt * ExtraChancePerAttempt) is not { } ids)
                continue;
            var track = new TrackPlan(ids);
            if (!planned.Add(track.Signature))
                continue;
            // The set already holds this track, so its Count is this race's number, starting at 1.
            foreach (int id in ids)
                (lastRaceOf[id], racesWith[id]) = (planned.Count, racesWith.GetValueOrDefault(id) + 1);
            return track;
        }
        throw new AuthoringException($"No track can be built round segment {brief.Presented.Id}.");
    }

    int[]? Grow(Brief brief, Random random, float chance)
    {
        // The presented segment does not pass through Suits, but its seconds, its triggers and its
        // being a machine count when Suits tests the others.
        List<SegmentTraits> track = [brief.Presented];
        // A show piece comes late in its race.
        int after = brief.HasFinale ? 1 : random.Next(1, 4);
        // The track grows behind while it has no more than "after" segments, then only in front:
        // with 2, two segments follow the presented one and the rest go before it.
        while (track.Sum(segment => segment.Seconds) < brief.Seconds)
        {
            bool atEnd = track.Count <= after;
            var neighbour = atEnd ? track[^1] : track[0];
            // Each suitable segment draws one random number, and the cheapest that also joins the
            // neighbour wins.
            var next = known
                .Where(segment => Suits(segment, track, brief))
                .OrderBy(segment => Cost(segment, neighbour, track) + chance * random.NextSingle())
                .FirstOrDefault(segment => atEnd ? segment.CanFollow(neighbour) : neighbour.CanFollow(segment));
            if (next is null)
                return null;
            track.Insert(atEnd ? track.Count : 0, next);
        }
        if (brief.HasFinale)
        {
            // The finale is added once the track is long enough, so its seconds are not counted;
            // its width must match the last segment's.
            if (Finales.Ids.Select(SegmentTraits.Of).FirstOrDefault(end => end.CanFollow(track[^1])) is not { } finale)
                return null;
            track.Add(finale);
        }
        return [.. track.Select(segment => segment.Id)];
    }

    /// <summary>
    /// At level 1 an ordinary race grows until it reaches 26 seconds, and no added segment may take
    /// it past 30.
    /// </summary>
    static bool Suits(SegmentTraits segment, List<SegmentTraits> track, Brief brief) =>
        !track.Contains(segment)
        && TrackPlan.RepeatFault(track.Append(segment).Select(other => other.Plan)) is null
        && track.Sum(other => other.Seconds) + segment.Seconds <= brief.Seconds + GreatestExcess
        && (!segment.HasPowerupPin || brief.AllowsPins)
        && (!segment.IsMachine || track.Count(other => other.IsMachine) < brief.Machines);

    /// <summary>
    /// The rest term is 3 for a segment from the latest race and 1.5 for one raced three races
    /// before that. Sharing the neighbour's power-up costs at least 2.8, as the neighbour also
    /// counts in the track.
    /// </summary>
    float Cost(SegmentTraits segment, SegmentTraits neighbour, List<SegmentTraits> track) =>
        (segment.Powerup == neighbour.Powerup ? SameAsNeighbourCost : 0)
        + SameKindCost * track.Count(other => other.Powerup == segment.Powerup)
        + JustRacedCost / MathF.Sqrt(planned.Count + 1 - LastRace(segment))
        + CostPerEarlierRace * racesWith.GetValueOrDefault(segment.Id)
        + (segment is { IsMachine: true, HasPowerupPin: false } ? MachineWantedCost : 0);

    /// <summary>
    /// A segment not yet raced counts as last seen five races before the first, which keeps the
    /// root in Cost above zero.
    /// </summary>
    int LastRace(SegmentTraits segment) => lastRaceOf.GetValueOrDefault(segment.Id, -RacesPerLevel);

    /// <param name="Machines">The most machines that the track may have.</param>
    sealed record Brief(SegmentTraits Presented, float Seconds, int Machines, bool AllowsPins, bool HasFinale);
}
