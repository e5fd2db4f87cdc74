namespace Rolvex;

/// <summary>How far an objective has come in the current play of its level.</summary>
public enum RunningState
{
    PENDING,
    RUNNING,
    ENDED,
    COMPLETED,
}
