namespace Rolvex;

/// <summary>Decides which entries the log processor drops.</summary>
public interface IFilter
{
    bool ShouldDiscardLog(string channel, object? source, LogSeverity severity, object? message, object?[] arguments);
}
