namespace Rolvex;

/// <summary>Timers kept as seconds left, idle at zero or below.</summary>
static class Countdown
{
    /// <summary>Counts a running timer down; true when it was running, its last tick included.</summary>
    public static bool Runs(ref float secondsLeft, float dt)
    {
        if (secondsLeft <= 0)
            return false;
        secondsLeft -= dt;
        return true;
    }

    /// <summary>Counts a running timer down; true on its last tick only.</summary>
    public static bool Expires(ref float secondsLeft, float dt) => Runs(ref secondsLeft, dt) && secondsLeft <= 0;
}
