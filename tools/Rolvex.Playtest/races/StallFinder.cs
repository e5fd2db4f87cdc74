namespace Rolvex.Playtest;

/// <summary>
/// Finds the blocks where marbles stall: rolling free of any machine, a marble goes a second without reaching a new
/// path step, and without leaving the spot where it was, so that a long block or a bounce back is none. Each stall is
/// noted once, on the block where it began, until the marble moves on.
/// </summary>
sealed class StallFinder
{
    public const float StallAfterSeconds = 1;

    /// <summary>Three marbles wide: a marble at the least minimum speed goes three times as far in the second.</summary>
    public const float SpotRadius = 1;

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
        bool progressed = ball.step > marble.FurthestStep;
        if (progressed || Vector3.DistanceSquared(ball.Position, marble.Spot) > SpotRadius * SpotRadius)
        {
            (marble.Spot, marble.FreeSeconds) = (ball.Position, 0);
            if (progressed)
                (marble.FurthestStep, marble.Stalled) = (ball.step, false);
            return;
        }
        if (marble.Stalled || !RollsFree(ball) || (marble.FreeSeconds += dt) < StallAfterSeconds)
            return;
        marble.Stalled = true;
        places.Add(ball.getCurrentBlock() is { } block ? RaceWatcher.Describe(block) : "the grid");
    }

    // Machines, funnels and the finish hold marbles on purpose, a kinematic marble is held or waits, and a hidden one
    // is inside a machine.
    static bool RollsFree(Ball ball) =>
        ball.isParticipating() && !ball.reachedFinishLine && !(ball.getCurrentBlock() is { } block && Holds(block));

    // Only a block without moving parts is merged into the track's mesh.
    static bool Holds(Block block) => block.IsShuffler() || block.IsFunnel() || !block.combineWithBigMesh;

    sealed class Progress
    {
        public int FurthestStep;
        public Vector3 Spot;
        public float FreeSeconds;
        public bool Stalled;
    }
}
