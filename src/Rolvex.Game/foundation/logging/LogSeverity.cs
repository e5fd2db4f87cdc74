namespace Rolvex;

/// <summary>How serious a log entry is.</summary>
public enum LogSeverity
{
    Message,
    Warning,
    Error,
}
