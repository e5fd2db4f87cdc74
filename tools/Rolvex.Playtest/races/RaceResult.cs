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
    /// <summary>Hands the faults to a report. A fall is none, since the marble comes back; it is only shown.</summary>
    internal RaceResult Tell(Report report)
    {
        Array.ForEach(Falls, report.Progress);
        Array.ForEach(Faults, report.Fault);
        return this;
    }
}
