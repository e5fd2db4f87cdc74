/*
 * Collects log entries from two directions: libraries call Log, and lines written to the engine's
 * own log arrive in OnEngineLine once Start has subscribed it. Both take the lock, check
 * AlreadyLogging, obtain a call stack and end in Record, which stamps the entry, stores it in a
 * bounded history and passes it to the listeners. Log also sends its text on to EngineLog.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Rolvex;

/// <summary>Records what the libraries and the engine log, from any thread, and offers it to listeners.</summary>
[StackTraceIgnore]
public static partial class LogProcessor
{
    const char EngineDirectorySeparator = '/';

    /// <summary>
    /// Applied when the next entry is recorded. Zero stores nothing but still notifies listeners;
    /// the value must not be negative, since trimming would then remove from an empty list and
    /// throw.
    /// </summary>
    public static int MaxMessagesToKeep { get; set; } = 1000;
    public static bool ForwardMessages { get; set; } = true;

    // Also the processor's lock.
    static readonly List<ILogListener> LogListeners = [];
    static readonly LinkedList<LogInfo> RecentMessages = [];
    static readonly List<IFilter> Filters = [];
    /// <summary>
    /// Start sets this again, so entries recorded before it count their seconds from an earlier
    /// moment.
    /// </summary>
    static long StartTick = Clock.UtcNow.Ticks;

    // Keeps the engine's echo of a forwarded line, and whatever a listener logs, from being recorded.
    static bool AlreadyLogging;

    public static void Log(
        string channel,
        object? source,
        LogSeverity severity,
        object? message,
        params object?[] arguments
    )
    {
        lock (LogListeners)
        {
            // The lock lets its own thread in again, so this flag, not the lock, stops recursion.
            if (AlreadyLogging)
                return;

            using var guard = new ReentryGuard();
            // One filter's yes is enough. Filters see the message before formatting and run under
            // the guard, so what they log on this thread is dropped.
            if (Filters.Exists(filter => filter.ShouldDiscardLog(channel, source, severity, message, arguments)))
                return;
            if (LogCallstack.Capture() is not { } callstack)
                return;

            var text = TextOf(message, arguments);
            Record(source, channel, severity, text, callstack);
            // An entry from Log.Info has an empty channel, so "hello" is forwarded as "[] hello".
            if (ForwardMessages)
                EngineLog.Write(LevelOf(severity), $"[{channel}] {text}", source);
        }
    }

    /// <summary>
    /// Replay and registration share one lock, so no entry from another thread falls between them.
    /// Adding a listener twice registers it once but replays the history again.
    /// </summary>
    public static void AddLogListener(ILogListener listener, bool populateWithExistingMessages = true)
    {
        lock (LogListeners)
        {
            // A copy, since the listener may log.
            foreach (var entry in populateWithExistingMessages ? RecentMessages.ToArray() : [])
                listener.Log(entry);
            if (!LogListeners.Contains(listener))
                LogListeners.Add(listener);
        }
    }

    public static void AddFilter(IFilter filter)
    {
        lock (LogListeners)
            Filters.Add(filter);
    }

    public static string ToPlatformSeparators(string fileName) =>
        fileName.Replace(EngineDirectorySeparator, Path.DirectorySeparatorChar);

    internal static void Start()
    {
        StartTick = Clock.UtcNow.Ticks;
        // Unsubscribing first keeps a repeated Start from recording each engine line twice.
        EngineLog.Logged -= OnEngineLine;
        EngineLog.Logged += OnEngineLine;
    }

    static void OnEngineLine(LogLine line)
    {
        lock (LogListeners)
        {
            if (AlreadyLogging)
                return;

            using var guard = new ReentryGuard();
            // An exception line brings its own stack as text; for other levels the stack of the
            // thread that raised the event is read.
            var callstack =
                line.Level == LogLevel.Exception ? LogCallstack.Parse(line.Callstack) : LogCallstack.Capture();
            if (callstack == null)
                return;

            if (
                SourceLocation().Match(line.Message) is { Success: true, Groups: var parts }
                && int.TryParse(parts[2].ValueSpan, CultureInfo.InvariantCulture, out var lineNumber)
            )
                callstack.Frames.Insert(0, new LogStackFrame(line.Message, parts[1].Value, lineNumber));
            Record(null, "", SeverityOf(line.Level), line.Message, callstack);
        }
    }

    /// <summary>
    /// Must be called with the lock held and the guard set, since it changes the shared lists and
    /// runs listener code.
    /// </summary>
    static void Record(object? source, string channel, LogSeverity severity, string? text, LogCallstack callstack)
    {
        var now = Clock.UtcNow;
        var sinceStart = TimeSpan.FromTicks(now.Ticks - StartTick).TotalSeconds;
        var entry = new LogInfo(source, channel, severity, text, callstack.Frames, callstack.Origin, sinceStart, now);
        RecentMessages.AddLast(entry);
        while (RecentMessages.Count > MaxMessagesToKeep)
            RecentMessages.RemoveFirst();

        // Destroyed listeners are dropped before delivery, so they need not unregister.
        LogListeners.RemoveAll(listener =>
            listener is Component { IsDestroyed: true } or DataAsset { IsDestroyed: true }
        );
        // A listener may register another while it handles the entry, so the loop runs over a
        // copy.
        foreach (var listener in LogListeners.ToArray())
            listener.Log(entry);
    }

    /// <summary>
    /// Braces count as placeholders only when there are arguments: "{0} of {1}" with 2 and 5 gives
    /// "2 of 5", while "{0}" alone stays as it is.
    /// </summary>
    static string? TextOf(object? message, object?[] arguments) =>
        message switch
        {
            null => null,
            string format when arguments.Length > 0 => string.Format(CultureInfo.InvariantCulture, format, arguments),
            _ => Convert.ToString(message, CultureInfo.InvariantCulture),
        };

    static LogSeverity SeverityOf(LogLevel level) =>
        level switch
        {
            LogLevel.Info => LogSeverity.Message,
            LogLevel.Warning => LogSeverity.Warning,
            _ => LogSeverity.Error,
        };

    static LogLevel LevelOf(LogSeverity severity) =>
        severity switch
        {
            LogSeverity.Error => LogLevel.Error,
            LogSeverity.Warning => LogLevel.Warning,
            _ => LogLevel.Info,
        };

    /// <summary>A file name followed by a line number in brackets.</summary>
    [GeneratedRegex(@"(.*)\((\d+).*\)")]
    private static partial Regex SourceLocation();

    /// <summary>
    /// Releases the flag on each way out, early returns and exceptions included. Create it only
    /// after finding AlreadyLogging false, because Dispose clears the flag without restoring an
    /// earlier value.
    /// </summary>
    readonly struct ReentryGuard : IDisposable
    {
        public ReentryGuard() => AlreadyLogging = true;

        public void Dispose() => AlreadyLogging = false;
    }
}
