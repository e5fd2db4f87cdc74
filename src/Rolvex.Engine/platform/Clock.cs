namespace Rolvex.Engine;

/// <summary>The wall clock and calendar.</summary>
public static class Clock
{
    // The one place the real clock enters: everything else reads the runtime's clock, which a host can set.
#pragma warning disable RS0030 // the real clock is what a host gets when it sets none
    internal static TimeProvider Real => TimeProvider.System;
#pragma warning restore RS0030

    public static TimeProvider Provider => Runtime.Exists ? Runtime.Current.Options.Clock : Real;
    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);
    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;
    public static TimeSpan UtcOffset => Provider.GetLocalNow().Offset;
}
