namespace Rolvex.Playtest;

/// <summary>How one race went.</summary>
/// <param name="Completed">The race ended by its own rules within the time limit.</param>
/// <param name="WinnerSlot">The winner's place on the grid; -1 without a winner.</param>
/// <param name="Incidents">A line for every fall, stuck marble and error, with where it happened.</param>
public sealed record RaceResult(
    bool Completed,
    int Marbles,
    float WinnerSeconds,
    int WinnerSlot,
    int PlayerPlace,
    int Falls,
    int Stuck,
    int Errors,
    string[] Incidents
)
{
    public bool HasFault() => !Completed || Stuck > 0 || Errors > 0;
}
