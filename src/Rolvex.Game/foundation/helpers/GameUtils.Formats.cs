/*
 * Turns durations, sizes and numbers into text, fills two-digit counters and converts between Unix
 * time and DateTime. The text is formatted with the invariant culture, so separators do not change
 * with the user's settings.
 */
using System.Globalization;
using static System.FormattableString;

namespace Rolvex;

// Times and numbers as the player and the debug texts see them.
public static partial class GameUtils
{
    const float TimePrecision = 100_000;
    const double SecondsPerMinute = 60;
    const double SecondsPerHour = 60 * SecondsPerMinute;
    const double SecondsPerDay = 24 * SecondsPerHour;

    /// <summary>
    /// Must stay in descending order, because memoryFormat takes the first unit that fits.
    /// </summary>
    static readonly (long Bytes, string Name)[] MemoryUnits =
    [
        (1L << 40, "TB"),
        (1L << 30, "GB"),
        (1L << 20, "MB"),
        (1L << 10, "KB"),
    ];

    /// <summary>Rounds to five decimals, despite the name; halves go to the even neighbour.</summary>
    public static float roundToCentiseconds(float value) => MathF.Round(value * TimePrecision) / TimePrecision;

    /// <summary>The seconds with one decimal.</summary>
    public static string toSecs(float seconds)
    {
        // Rounds to whole tenths first, then sets the point before the last digit: 12.34 becomes
        // "123", then "12.3". A single digit, as for 0.4, gets a leading zero.
        var tenths = ((int)MathF.Round(seconds * 10)).ToString(CultureInfo.InvariantCulture);
        return $"{(tenths.Length > 1 ? tenths[..^1] : "0")}.{tenths[^1]}";
    }

    public static string secondsToTime(double seconds)
    {
        var days = Take(SecondsPerDay);
        var hours = Take(SecondsPerHour);
        var minutes = Take(SecondsPerMinute);
        var time = Invariant($"{hours}H {minutes}M {Take(1)}S");
        return days >= 1 ? Invariant($"{days}D {time}") : time;

        // Each call takes whole units out of the shared seconds, so the calls must run from the
        // largest unit down. 90061 seconds give one day, leaving 3661, and end as "1D 1H 1M 1S".
        double Take(double unit)
        {
            var whole = Math.Floor(seconds / unit);
            seconds -= whole * unit;
            return whole;
        }
    }

    public static string IntTo2Digits(int i) => (i <= 9 ? "0" : "") + i.ToString(CultureInfo.InvariantCulture);

    public static string twoDecimals(float value) => value.ToString("0.00", CultureInfo.InvariantCulture);

    public static string formatThousands(double value, bool showDecimals) =>
        value.ToString(showDecimals ? "n2" : "n0", CultureInfo.InvariantCulture);

    public static string memoryFormat(double bytes)
    {
        foreach (var unit in MemoryUnits)
        {
            // 1536 bytes miss the larger units and become "1.50KB"; below 1024 the count is cut to
            // a whole number.
            if (bytes >= unit.Bytes)
                return Invariant($"{bytes / unit.Bytes:0.00}{unit.Name}");
        }
        return Invariant($"{(ulong)bytes}B");
    }

    /// <summary>Shows a time on two digit counters, both rounded down.</summary>
    public static void refreshTime(ScorePanel secondsPanel, ScorePanel centisecondsPanel, float seconds)
    {
        // 12.5 seconds show as 12 and 50.
        var whole = (int)MathF.Floor(seconds);
        centisecondsPanel.amount = (int)MathF.Floor((seconds - whole) * 100);
        centisecondsPanel.refresh();
        secondsPanel.amount = whole;
        secondsPanel.refresh();
    }

    public static DateTime UnixTimeStampToDateTime(double seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    /// <summary>
    /// ToUniversalTime reads a date of unspecified kind as local time; fractions of a second are
    /// dropped.
    /// </summary>
    public static long DateTimeToUnixTimeStamp(DateTime date) =>
        new DateTimeOffset(date.ToUniversalTime()).ToUnixTimeSeconds();
}
