namespace Rolvex.Playtest;

/// <summary>
/// Finds the blocks where marbles stall: rolling free of any machine, a marble goes a second without reaching a new
/// path step. Each stall is noted once, on the block where it began, until the marble moves on.
/// </summary>
sealed class StallFinder
{
    public const float StallAfterSeconds = 1;

    readonly Dictionary<Ball, Progress> progress = [];
    readonly List<string> places = [];

    /// <summary>The block of each stall, in the order they began.</summary>
    public IReadOnlyList<string> Places => places;

    /// <summary>Counts the stalls of many races by block, the most first.</summary>
    public static Dictionary<string, int> CountByPlace(IEnumerable<string> places) =>
        places
            .CountBy(place => place)
            .OrderByDescending(place => place.Value)
            .ThenBy(place => place.Key, StringComparer.Ordinal)
            .ToDictionary();

    /// <summary>Call once a frame for each marble of the race.</summary>
    public void Watch(Ball ball, float dt)
    {
        Progress marble = progress.TryGetValue(ball, out var known) ? known : progress[ball] = new Progress();
        if (ball.step > marble.FurthestStep)
        {
            (marble.FurthestStep, marble.FreeSeconds, marble.Stalled) = (ball.step, 0, false);
            return;
        }
        if (marble.Stalled || !RollsFree(ball) || (marble.FreeSeconds += dt) < StallAfterSeconds)
            return;
        marble.Stalled = true;
        places.Add(ball.getCurrentBlock() is { } block ? RaceWatcher.Describe(block) : "the grid");
    }

    // A machine, a funnel or the finish basket holds a marble on purpose, and a kinematic one is held or waits.
    static bool RollsFree(Ball ball) =>
        ball.isParticipating() && !ball.reachedFinishLine && ball.isCurrectBlockGeneric();

    sealed class Progress
    {
        public int FurthestStep;
        public float FreeSeconds;
        public bool Stalled;
    }
}
