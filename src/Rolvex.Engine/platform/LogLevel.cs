namespace Rolvex.Engine;

/// <summary>How serious a line of the log is, from least to most.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
