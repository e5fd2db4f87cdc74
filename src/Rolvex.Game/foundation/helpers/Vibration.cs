namespace Rolvex;

/// <summary>The game's way to the vibrator. Without one, as on a desktop, it does nothing.</summary>
public static class Vibration
{
    const long DefaultMilliseconds = 400;

    /// <summary>Set by a host whose device has a vibrator.</summary>
    public static IVibrator? vibrator { get; set; }

    public static bool HasVibrator() => vibrator != null;

    public static void Vibrate(long milliseconds = DefaultMilliseconds) => vibrator?.Vibrate(milliseconds);

    public static void Vibrate(long[] pattern, int repeat) => vibrator?.Vibrate(pattern, repeat);

    public static void Cancel() => vibrator?.Cancel();
}
