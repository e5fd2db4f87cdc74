namespace Rolvex.Playtest;

/// <summary>How one race went. Each line of its falls and faults names the seed, track, segment and block.</summary>
/// <param name="Completed">The race ended by its own rules within the time limit.</param>
/// <param name="WinnerSlot">The winner's place on the grid; -1 without a winner.</param>
/// <param name="PlayerSeconds">0 when the player's marble did not finish.</param>
/// <param name="SafetyRemovals">Marbles removed while still rolling, after too long without progress.</param>
/// <param name="Stalls">The block of each stall; a stall is no fault, since the marble may yet roll on.</param>
public sealed record RaceResult(
    int Seed,
    int Level,
    int RaceIndex,
    bool Completed,
    int Marbles,
    float WinnerSeconds,
    int WinnerSlot,
    int PlayerPlace,
    float PlayerSeconds,
    int Stuck,
    int SafetyRemovals,
    string[] Stalls,
    string[] Falls,
    string[] Faults
)
{
    /// <summary>Seconds summed over the pairs of marbles that the standings put in the wrong order.</summary>
    public float InvertedPairSeconds { get; init; }

    /// <summary>The player's seconds on the track, and those of them in which its place was shown wrong.</summary>
    public float PlayerRacingSeconds { get; init; }
    public float PlayerContradictedSeconds { get; init; }

    /// <summary>Inverted pair-seconds by the segment that a marble of the pair was in.</summary>
    public Dictionary<string, float> InversionsBySegment { get; init; } = [];

    /// <summary>Its line of the master list, from 1.</summary>
    public int TrackNumber => (Level - 1) * RacePlan.RacesPerLevel + RaceIndex + 1;

    /// <summary>Hands the faults to a report. A fall is none, since the marble comes back; it is only shown.</summary>
    internal RaceResult Tell(Report report)
    {
        Array.ForEach(Falls, report.Progress);
        Array.ForEach(Faults, report.Fault);
        return this;
    }
}
