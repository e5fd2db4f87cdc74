namespace Rolvex;

/// <summary>The running state of an objective.</summary>
public sealed class Lifecycle
{
    public RunningState state;
    public DateTime startDate;
    public DateTime endDate;
}
