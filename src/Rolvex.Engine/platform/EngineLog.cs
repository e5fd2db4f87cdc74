using System.Globalization;

namespace Rolvex.Engine;

/// <summary>
/// The log. It writes nowhere by itself: a host listens to <see cref="Logged"/>. Safe from any thread.
/// </summary>
public static class EngineLog
{
    public static event Action<LogLine>? Logged;

    public static void Info(string format, params ReadOnlySpan<object?> args) => Write(LogLevel.Info, format, args);

    public static void Warning(string format, params ReadOnlySpan<object?> args) =>
        Write(LogLevel.Warning, format, args);

    public static void Error(string format, params ReadOnlySpan<object?> args) => Write(LogLevel.Error, format, args);

    /// <summary>Writes the text as it stands, about the given object.</summary>
    public static void Write(LogLevel level, string text, object? context) =>
        Logged?.Invoke(new(level, text, Context: context));

    public static void Exception(Exception exception) =>
        Logged?.Invoke(
            new(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", CallstackOf(exception))
        );

    /// <summary>Runs the action and logs what it throws.</summary>
    public static void Guarded(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    // Without arguments the text is taken as it stands, braces and all.
    static void Write(LogLevel level, string format, ReadOnlySpan<object?> args) =>
        Logged?.Invoke(new(level, args.IsEmpty ? format : string.Format(CultureInfo.InvariantCulture, format, args)));

    static string CallstackOf(Exception exception) =>
        exception.InnerException is { } cause
            ? $"{exception.StackTrace}\nCaused by {cause}"
            : exception.StackTrace ?? "";
}
