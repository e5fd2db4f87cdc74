/*
 * Follows one race and turns what it sees into a RaceResult. RaceRig.Run creates the watcher
 * before the set-up, so that errors logged while the track is built are caught too, then calls
 * WatchToTheEnd once the race has started, and Result last. After each frame, Watch compares every
 * marble with the state its Runner kept from earlier frames, and the standings and the trace
 * follow. Result also works when the track could not be built, since the runners are then still
 * empty.
 */
using static System.FormattableString;

namespace Rolvex.Playtest;

/// <summary>
/// Watches a race frame by frame for falls, stalls, stuck marbles and errors, and notes where each happened.
/// </summary>
sealed class RaceWatcher : IDisposable
{
    /// <summary>
    /// In seconds of race time, not of the clock on the wall.
    /// </summary>
    public const float TimeLimit = 120;

    const float StuckAfterSeconds = 15;

    readonly RaceRig rig;
    readonly RacePlan plan;
    readonly Action<string>? trace;
    readonly List<string> falls = [];
    readonly List<string> faults = [];
    readonly StallFinder stalls = new();
    /// <summary>
    /// Stays empty if the race was never set up; Result then gives no marbles, place 0 and not
    /// completed.
    /// </summary>
    Runner[] runners = [];
    StandingsWatch? standings;

    // Kept, because a station that ends the race takes the player's marble off the race state.
    Ball? player;
    Block? tracedBlock;
    bool errorSeen;

    public RaceWatcher(RaceRig rig, RacePlan plan, Action<string>? trace)
    {
        (this.rig, this.plan, this.trace) = (rig, plan, trace);
        EngineLog.Logged += OnLogged;
    }

    /// <summary>
    /// The event belongs to the engine's log and outlives this race: left subscribed, the watcher
    /// would go on collecting the errors of later races.
    /// </summary>
    public void Dispose() => EngineLog.Logged -= OnLogged;

    public void WatchToTheEnd()
    {
        runners = [.. rig.Race.balls.Select(ball => new Runner(ball))];
        player = rig.Player;
        standings = new StandingsWatch(rig.Race, player);
        while (rig.Race.raceRunning && rig.RaceTime < TimeLimit)
        {
            rig.RunFrame();
            foreach (Runner runner in runners)
                Watch(runner);
            standings.Watch(Time.Delta);
            TracePlayer();
        }
        // A race that ended by itself needs no more; what follows explains one cut off by the time
        // limit.
        if (!rig.Race.raceRunning)
            return;
        Note(faults, "the race did not end");
        foreach (Ball ball in rig.Race.balls_fallingdown.Where(ball => ball.IsStillOut))
            Note(faults, $"marble {ball.index} is still out {Whereabouts(ball)}");
    }

    public RaceResult Result()
    {
        // Null when no marble finished, which Result turns into 0 seconds and slot -1.
        Ball? winner = runners.Select(runner => runner.Ball).Where(ball => ball.reachedFinishLine).MinBy(FinishOrder);
        return new RaceResult(
            Seed: plan.Seed,
            Level: plan.Level,
            RaceIndex: plan.RaceIndex,
            Completed: runners.Length > 0 && rig.Race.raceFinished,
            Marbles: runners.Length,
            WinnerSeconds: winner?.raceFinishTime ?? 0,
            WinnerSlot: winner?.index ?? -1,
            PlayerPlace: runners.Length > 0 ? PlayerPlace() : 0,
            PlayerSeconds: player is { reachedFinishLine: true } ? player.raceFinishTime : 0,
            Stuck: runners.Count(runner => runner.Stuck),
            SafetyRemovals: runners.Count(runner => runner.RemovedRolling),
            [.. stalls.Places],
            [.. falls],
            [.. faults]
        )
        {
            InvertedPairSeconds = standings?.InvertedPairSeconds ?? 0,
            PlayerRacingSeconds = standings?.PlayerRacingSeconds ?? 0,
            PlayerContradictedSeconds = standings?.PlayerContradictedSeconds ?? 0,
            InversionsBySegment = standings?.BySegment ?? [],
        };
    }

    /// <summary>
    /// Equal times are settled by race position: of two marbles at 41.2 seconds, place 1 comes
    /// before place 2. A marble no longer racing loses the tie.
    /// </summary>
    static (float, int) FinishOrder(Ball ball) => (ball.raceFinishTime, ball.racing ? ball.racePosition : int.MaxValue);

    static string Whereabouts(Ball ball)
    {
        string position = Invariant($"at ({ball.Position.X:F2}, {ball.Position.Y:F2}, {ball.Position.Z:F2})");
        return ball.getCurrentBlock() is { } block
            ? $"{position}, last on {Describe(block)}"
            : $"{position}, on the grid";
    }

    internal static string Describe(Block block)
    {
        Vector3 local = block.Transform.LocalPosition;
        return Invariant(
            $"segment {block.segment?.id} block {block.Transform.SiblingIndex} {block.typeDto.name} ({local.X:0.##}, {local.Y:0.##}, {local.Z:0.##})"
        );
    }

    int PlayerPlace()
    {
        RaceState race = rig.Race;
        // In a massive race the player is a whole skin, so the best-placed marble with its mesh
        // counts: ranks 4 and 7, counted from 0, give place 5.
        if (plan.Type == LevelType.MASSIVE)
            return race.balls.Where(ball => ball.meshID == player!.meshID).Min(Rank) + 1;
        // A player who did not finish gets the last place, 6 in a field of six.
        return player is { racing: true, reachedFinishLine: true } ? player.racePosition : runners.Length;

        // Only the first ball may hold rank 0; any other that the positions manager also puts
        // there is moved to 1.
        int Rank(Ball ball) =>
            ball == race.firstBall ? 0 : Math.Max(1, race.positionsManager.getRankByIndex(ball.index));
    }

    void Watch(Runner runner)
    {
        Ball ball = runner.Ball;
        // True only on the frame in which a fall begins, because Falling still holds the last
        // frame's state; one fall gives one line.
        if (ball.fallOffTheTrack && !runner.Falling)
        {
            Note(
                falls,
                $"marble {ball.index} fell{(ball.jumpingPath is null ? "" : " after a take-off")} {Whereabouts(ball)}"
            );
            // It comes back on that node, and what it touched beyond it on the way down was never reached.
            runner.FurthestStep = (int)((ball.jumpingPath ?? ball.currentPath)?.step ?? 0);
            runner.HandedBack = false;
        }
        runner.Falling = ball.fallOffTheTrack;
        stalls.Watch(ball, Time.Delta);

        // The inactivity rule removes a marble asleep; one removed while it still rolls went too long without progress.
        if (ball.pendingToBeRemoved && !ball.reachedFinishLine && !runner.Removed)
            (runner.Removed, runner.RemovedRolling) = (true, !ball.getRigibody().IsSleeping);

        // A marble that falls at step 12 and comes back on step 10 still shows 12 for a while.
        // Progress counts again only once its step is down to 10; otherwise the old 12 would
        // become its furthest step, and rolling through 11 and 12 would pass for idling.
        runner.HandedBack |= ball.step <= runner.FurthestStep;
        // Only a new furthest step resets the idle time. A marble that takes no part or has
        // finished keeps its count unchanged.
        if (runner.HandedBack && ball.step > runner.FurthestStep)
            (runner.FurthestStep, runner.IdleSeconds) = (ball.step, 0);
        else if (ball.isParticipating() && !ball.reachedFinishLine)
            runner.IdleSeconds += Time.Delta;

        // Stuck is never cleared, so a marble gives one such fault at most, whether it was removed
        // or made no progress for 15 seconds.
        if (runner.Stuck || !(ball.pendingToBeRemoved || runner.IdleSeconds >= StuckAfterSeconds))
            return;
        runner.Stuck = true;
        Note(
            faults,
            $"marble {ball.index} is stuck ({(runner.Removed ? (runner.RemovedRolling ? "removed" : "asleep") : "no progress")}) {Whereabouts(ball)}"
        );
    }

    void TracePlayer()
    {
        // Writes a line only when the player touches a different block from the last one traced,
        // not on each frame.
        if (trace is null || player?.getCurrentBlock() is not { } block || block == tracedBlock)
            return;
        tracedBlock = block;
        float speed = player.getRigibody().Velocity.Length();
        trace(Invariant($"{rig.RaceTime, 6:F2} s  step {player.step, 3}  speed {speed, 5:F2}  {Describe(block)}"));
    }

    void OnLogged(LogLine line)
    {
        // The first says which race to repeat; the driver counts them all.
        if (!line.IsError || errorSeen)
            return;
        errorSeen = true;
        faults.Add($"[{plan.Command}] {line.Message}");
    }

    /// <summary>
    /// Starts with the command that runs this same race again, so a line can be followed up by
    /// itself.
    /// </summary>
    void Note(List<string> lines, string what) => lines.Add(Invariant($"[{plan.Command}] {rig.RaceTime:F1} s: {what}"));

    /// <summary>
    /// What Watch must remember of one marble between frames. Removed is set for any removal before
    /// the finish, RemovedRolling only if the marble was not asleep at that moment.
    /// </summary>
    sealed class Runner(Ball ball)
    {
        public Ball Ball => ball;
        public int FurthestStep;

        // After a fall, until the respawn's node takes the marble and its step drops back.
        public bool HandedBack = true;
        public float IdleSeconds;
        public bool Falling;
        public bool Stuck;
        public bool Removed;
        public bool RemovedRolling;
    }
}
