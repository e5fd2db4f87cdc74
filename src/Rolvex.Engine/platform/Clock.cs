namespace Rolvex.Engine;

/// <summary>The wall clock and calendar.</summary>
public static class Clock
{
    public static TimeProvider Provider => Runtime.Exists ? Runtime.Current.Options.Clock : TimeProvider.System;
    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);
    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;
    public static TimeSpan UtcOffset => Provider.GetLocalNow().Offset;
}
