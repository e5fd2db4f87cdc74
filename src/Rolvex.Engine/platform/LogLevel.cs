namespace Rolvex.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
