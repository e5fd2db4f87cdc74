namespace Rolvex;

/// <summary>
/// A date's 64-bit binary form. A local date is kept as its instant, so it follows a change of time zone; a date
/// without zone keeps its wall-clock time.
/// </summary>
static class StoredDate
{
    const long LocalFlag = long.MinValue;
    const long TicksMask = (1L << 62) - 1;

    // DateTime's own binary form would use the machine's zone, which need not be the engine clock's.
    static TimeZoneInfo Zone => Clock.Provider.LocalTimeZone;

    public static long Encode(DateTime date)
    {
        if (date.Kind != DateTimeKind.Local)
            return date.ToBinary();

        var offset = Zone.GetUtcOffset(DateTime.SpecifyKind(date, DateTimeKind.Unspecified));
        return (date.Ticks - offset.Ticks) | LocalFlag;
    }

    /// <summary>Null when the value is no date.</summary>
    public static DateTime? Decode(long binary)
    {
        var ticks = binary & TicksMask;
        if (ticks > DateTime.MaxValue.Ticks)
            return null;
        if ((binary & LocalFlag) == 0)
            return DateTime.FromBinary(binary);

        var local = TimeZoneInfo.ConvertTimeFromUtc(new DateTime(ticks, DateTimeKind.Utc), Zone);
        return DateTime.SpecifyKind(local, DateTimeKind.Local);
    }
}
