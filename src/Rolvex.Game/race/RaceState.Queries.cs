namespace Rolvex;

// Questions about the race. Asked every step, so the lambdas here capture nothing.
public sealed partial class RaceState
{
    /// <summary>A race with fewer starters than this decides an elimination level.</summary>
    const int StartersBeforeTheFinal = 3;

    /// <summary>Every other marble dropped out on the way, so the one that is left wins and is not the last.</summary>
    public bool IsWalkover => lastBallEliminated is not null && totalFallingDownExcludingDecoys() == 1;

    public bool IsLevel(LevelType type) => current_level?.type == type;

    public byte getPlayerBallID() => previouslyWonGoldenBall ? Ball.GOLDEN_MARBLE_MESHID : User.ReadBallPlayer();

    public Ball? getPlayerBall() => selectedBall ?? balls.FirstOrDefault();

    public bool didLocalPlayerWinTheWholeLevel() =>
        selectedBall is { racing: true, racePosition: 1 } && totalRacingBallsStarted < StartersBeforeTheFinal;

    /// <summary>Wall-clock seconds since the last step.</summary>
    public float GetLastExecutedTimeDifference() => (float)(Clock.Now - lastExecutedTime).TotalSeconds;

    public int howManyBallsHaventReachedFinishLineExcludingDecoys() => CountRacers(static ball => ball.IsStillOut);

    public int totalFallingDownExcludingDecoys() => CountRacers(static ball => !ball.isDecoy);

    public bool isThereAnyBallInFreeFall() =>
        balls_fallingdown.Exists(static ball => ball.hasntCollidedTimer(Ball.FreeFlightFrames));

    public int howManyBallsInRange(Vector3 position, float rangeSqr, Ball? exclude)
    {
        int count = 0;
        foreach (Ball ball in balls_fallingdown)
        {
            if (
                ball != exclude
                && !ball.reachedFinishLine
                && Vector3.DistanceSquared(ball.Position, position) < rangeSqr
            )
                count++;
        }
        return count;
    }

    /// <summary>The marble with this index, when it is still in the race.</summary>
    public Ball? FindRacer(int index)
    {
        foreach (Ball ball in balls_fallingdown)
        {
            if (ball.index == index)
                return ball;
        }
        return null;
    }

    int CountRacers(Func<Ball, bool> counts)
    {
        int count = 0;
        foreach (Ball ball in balls_fallingdown)
        {
            if (counts(ball))
                count++;
        }
        return count;
    }
}
