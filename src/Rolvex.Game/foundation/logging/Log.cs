namespace Rolvex;

/// <summary>The libraries' way into the log. The game's own code writes to <see cref="EngineLog"/>.</summary>
[StackTraceIgnore]
public static class Log
{
    public static void Info(object? message, object? context = null) =>
        LogProcessor.Log("", context, LogSeverity.Message, message);

    public static void Error(object? message, object? context = null) =>
        LogProcessor.Log("", context, LogSeverity.Error, message);
}
