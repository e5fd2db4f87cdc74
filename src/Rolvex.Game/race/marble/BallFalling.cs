namespace Rolvex;

/// <summary>
/// How one marble is getting on: how long it has slept or made no progress, and where it stood on the grid, to go
/// back to when it falls before touching a block.
/// </summary>
public sealed class BallFalling(Ball ball)
{
    const float TrappedAfterSeconds = 25;

    float inactivityTimer;
    Vector3 gridPlace;
    int furthestStep;
    float secondsWithoutProgress;

    // Until the node a respawn put it on takes the marble, its step is still that of the block it fell from.
    bool handedBack = true;

    public Vector3 GridPlace => gridPlace;

    /// <summary>For a race from the grid: no sleep counted, no progress made.</summary>
    public void Reset() => (inactivityTimer, furthestStep, secondsWithoutProgress, handedBack) = (0, 0, 0, true);

    public void RememberGridPlace() => gridPlace = ball.Position;

    /// <summary>
    /// A respawn puts the marble back on this node, so the blocks it touched beyond it in its fall no longer count as
    /// progress; the time without progress runs on.
    /// </summary>
    public void GoBackTo(PathSegment? node) => (furthestStep, handedBack) = ((int)(node?.step ?? 0), false);

    /// <summary>Counts the time asleep or trapped; true once it adds up to the inactivity time-out.</summary>
    public bool HasBeenIdleTooLong(float dt)
    {
        if (!IsTrapped(dt) && !ball.getRigibody().IsSleeping)
            return false;
        inactivityTimer += dt;
        if (inactivityTimer < Ball.TIMEOUT_OF_INACTIVITY)
            return false;
        inactivityTimer = 0;
        return true;
    }

    // The minimum speed keeps a trapped marble moving, so its body never sleeps and it would hold the race open.
    bool IsTrapped(float dt)
    {
        handedBack |= ball.step <= furthestStep;
        if (handedBack && ball.step > furthestStep)
            (furthestStep, secondsWithoutProgress) = (ball.step, 0);
        RaceState race = RaceState.instance;
        return race.raceRunning && race.game is not null && (secondsWithoutProgress += dt) > TrappedAfterSeconds;
    }
}
