using System.Globalization;

namespace Rolvex;

/// <summary>One recorded log entry.</summary>
/// <param name="Callstack">Innermost frame first.</param>
/// <param name="OriginatingSourceLocation">The innermost frame that is not a logging frame.</param>
/// <param name="RelativeTimeStamp">Seconds since the log processor started.</param>
/// <param name="AbsoluteTimeStamp">In UTC.</param>
public sealed record LogInfo(
    object? Source,
    string Channel,
    LogSeverity Severity,
    string? Message,
    IReadOnlyList<LogStackFrame> Callstack,
    LogStackFrame? OriginatingSourceLocation,
    double RelativeTimeStamp,
    DateTime AbsoluteTimeStamp
)
{
    public string RelativeTimeStampAsString => RelativeTimeStamp.ToString("0.0000", CultureInfo.InvariantCulture);

    public string AbsoluteTimeStampAsString =>
        AbsoluteTimeStamp.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
}
