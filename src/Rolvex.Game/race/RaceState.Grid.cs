namespace Rolvex;

// Making the marbles and putting them on the start grid.
public sealed partial class RaceState
{
    int decoysDropped;

    public void createBalls(Track level, int maxBalls, bool loadBallsFromSceneDirectly)
    {
        DestroyAll(balls);
        var grid = level.GetAllInChildren<BallsInitializer>();
        balls = [.. Assets.ballsContainer.GetAllInChildren<Ball>(includeInactive: true)];
        DestroyAll(balls.Where(ball => ball.isDecoy));
        balls = [.. balls.Where(ball => !ball.isDecoy)];

        if (loadBallsFromSceneDirectly || grid.Count == 0 || grid[0].ballsPosition.Length == 0)
        {
            for (int i = 0; i < balls.Length; i++)
                Enrol(balls[i], i, i);
            return;
        }
        DestroyAll(balls);
        balls = new Ball[level.type == LevelType.MASSIVE ? MASSIVE_TOTAL_BALLS : maxBalls];
        for (int slot = 0; slot < balls.Length; slot++)
        {
            (int row, int column) = Math.DivRem(slot, grid.Count);
            balls[slot] = NewMarble(slot, column);
            balls[slot].setFromLevelData(grid[column].ballsPosition[row], grid[column].ballsRotation[row]);
        }
    }

    public void recreateSourceBalls(int count)
    {
        DestroyAll(balls);
        balls = [.. Enumerable.Range(0, count).Select(i => NewMarble(i, i))];
    }

    public void initFallingBalls()
    {
        lastBallEliminated = selectedBall = null;
        balls_fallingdown = [];
        Assets.goldenEffect.Active = false;
        for (int slot = 0; slot < balls.Length; slot++)
            PutOnGrid(slot);
        selectedBall ??= FallBackToFirstMarble();
        if (previouslyWonGoldenBall)
            swapBallMesh(selectedBall, Ball.GOLDEN_MARBLE_MESHID);
        // The buttons stay dimmed after a race that ended with the player's marble under an EMP.
        selectedBall.powerups.ResetEMPAffectedTimer();
        totalRacingBallsStarted = balls_fallingdown.Count;
        totalRacingBallsCompleted = 0;
        current_level!.Object.Name = "CurrentLevel";
    }

    public void AddToFallingDownBallsList(Ball ball) => balls_fallingdown.Add(ball);

    /// <summary>
    /// An index that no real marble has, so that a decoy never moves anyone's entry in the standings.
    /// </summary>
    public int NextDecoyIndex() => balls.Length + decoysDropped++;

    public void selectAnyBallOfMeshID(byte meshID) =>
        selectedBall = balls_fallingdown.Find(ball => ball.meshID == meshID) ?? selectedBall;

    void PutOnGrid(int slot)
    {
        Ball ball = balls[slot];
        if (IsLevel(LevelType.TUTORIAL))
            swapBallMesh(ball, User.ReadBallPlayer());
        else
            swapBallMesh(slot);
        if (ball.meshID == getPlayerBallID())
            selectedBall = ball;
        ball.LeaveTheTrack();
        ball.RememberGridPlace();
        balls_fallingdown.Add(ball);
    }

    Ball FallBackToFirstMarble()
    {
        // Nobody is expected to wear the player's skin in a massive race. Gold is never on the grid either, so
        // the golden marble's races are reported too.
        if (!IsLevel(LevelType.MASSIVE))
        {
            string skins = string.Concat(balls.Select(ball => $"{ball.meshID},"));
            EngineLog.Error($"Selected Ball has not been found. {getPlayerBallID()} > {skins}");
        }
        return balls[0];
    }

    static Ball NewMarble(int index, int column) =>
        Enrol(Assets.ballTemplate.Clone(Assets.ballsContainer.Transform).Require<Ball>(), index, column);

    static Ball Enrol(Ball ball, int index, int column)
    {
        ball.meshID = Ball.GHOST_MARBLE_MESHID;
        ball.Object.Name = $"Marble{column}_{ball.getColourName()}";
        ball.initialiseIndex(index);
        return ball;
    }

    // At once, or the search under the container would find them again.
    static void DestroyAll(IEnumerable<Ball> marbles)
    {
        foreach (Ball ball in marbles)
            ball.Object.DestroyNow();
    }
}
