/*
 * Holds the state of one race and steps it. Create makes the instance that other code reaches
 * through instance, and startGame opens the race with a first call to process. Each process call
 * then refreshes the marbles' path segments when needed, ends the race once its marbles have come
 * to rest, and counts down a pending camera move. balls keeps the marbles of the grid, while
 * balls_fallingdown is the working list that shrinks with removals and grows with decoys.
 * terminateRace sets the flags that stop the stepping.
 */
namespace Rolvex;

/// <summary>
/// The race of the running scene: its marbles, standings and finish board, stepped once per physics step.
/// </summary>
public sealed partial class RaceState
{
    public const int MASSIVE_TOTAL_BALLS = 48;

    const float FollowedRespawnFreeze = 1;

    static readonly SceneSingleton<RaceState> live = new(
        "RaceState is only there once a race or the menu has started."
    );

    public int round;
    public Track? current_level_prefab;
    public Track? current_level;

    /// <summary>The player's marble; in a massive race, the best-placed one of the skin the player backs.</summary>
    public Ball? selectedBall;
    /// <summary>
    /// Taken from the grid by initFallingBalls; while it is zero, process leaves the marbles alone.
    /// </summary>
    public int totalRacingBallsStarted;
    public int totalRacingBallsCompleted;
    public Ball? lastBallEliminated;
    public Ball? veryLastBall;
    public Ball? firstBall;
    public bool previouslyWonGoldenBall;
    public bool levelInitialised;
    public RacePositionManager positionsManager = new();
    public bool raceRunning;
    public bool raceFinished;

    /// <summary>The marbles still in the race, in start order. Finishers stay; decoys and bombs join.</summary>
    public List<Ball> balls_fallingdown = [];

    /// <summary>Every marble that was put on the grid, by index.</summary>
    public Ball[] balls = [];
    /// <summary>
    /// Makes the next step hand over paths even if no marble is due; HandOverPaths clears it.
    /// </summary>
    public bool forceRefreshColliders;

    /// <summary>
    /// Wall-clock time of the latest process call, read by GetLastExecutedTimeDifference.
    /// </summary>
    DateTime lastExecutedTime;

    RaceState(RolvexGame? game)
    {
        this.game = game;
        cameraFollow = Assets.cameraFollow;
    }

    public static RaceState instance => live.Required;

    /// <summary>Null until the first race or menu scene has started.</summary>
    public static RaceState? InstanceOrNull => live.OrNull;

    public BoxTriggerManager boxesManager { get; } = new();
    public FinishLineManager finishLineManager { get; } = new();

    /// <summary>The race controller; null in the menu.</summary>
    public RolvexGame? game { get; }
    public ICameraFollow cameraFollow { get; }

    static AssetsManager Assets => AssetsManager.instance;

    public static RaceState Create(RolvexGame? game)
    {
        var race = new RaceState(game);
        live.Set(race);
        return race;
    }

    public void startGame()
    {
        setCameraToBall = null;
        raceFinished = levelInitialised = false;
        raceRunning = forceRefreshColliders = true;
        // A step of zero length moves no countdown on, but with forceRefreshColliders set it gives
        // the starters their path segments at once.
        process(0);
        showRaceIndicators();
    }

    public void terminateRace()
    {
        raceRunning = false;
        raceFinished = true;
    }

    public void reset()
    {
        selectedBall = null;
        totalRacingBallsStarted = round = 0;
    }

    public void resetAll()
    {
        // Decoys and bombs are only in balls_fallingdown and eliminated marbles only in balls, so
        // both are needed; Union visits a marble found in both once.
        foreach (Ball ball in balls.Union(balls_fallingdown))
        {
            ball.racing = false;
            ball.visible = false;
        }
        balls_fallingdown = [];
        reset();
        setCameraOnBall(null, 0);
        starBall = skullBall = null;
        levelInitialised = false;
        terminateRace();
    }

    public void resetScores()
    {
        foreach (Ball ball in balls_fallingdown)
        {
            if (ball.isDecoy)
                continue;
            // Cleared before addBall, which reports the step to the standings. addBall appends
            // without looking for an existing entry, so the standings must not hold these marbles
            // yet.
            ball.step = ball.racePosition = 0;
            positionsManager.addBall(ball);
        }
    }

    public void process(float fixedDeltaTime)
    {
        lastExecutedTime = Clock.Now;
        if (totalRacingBallsStarted > 0 && !raceFinished)
        {
            game?.powerupsManager.processSpeedBoosterEffect();
            game?.powerupsManager.processGhostEffect();
            // IsAnyRefreshDue stays first in the condition because it also updates velocities;
            // behind the other tests it would be skipped whenever one of them is true.
            if (IsAnyRefreshDue(fixedDeltaTime) || forceRefreshColliders || isThereAnyBallInFreeFall())
                HandOverPaths();
            if (HasComeToRest())
                terminateRace();
            // raceRunning is read after the rest check, which may just have ended the race.
            if (raceRunning && IsLevel(LevelType.MASSIVE))
                HopCameraToBestBackedMarble(fixedDeltaTime);
        }
        // Outside the race test, so a camera move asked for near the end still happens after the
        // race has finished.
        if (Countdown.Expires(ref setCameraBallTimer, fixedDeltaTime))
            setCameraOnBall();
    }

    public void setAllBallsKinematic(bool value)
    {
        foreach (Ball ball in balls_fallingdown)
            ball.setKinematic(value);
    }

    public void createSmallExplotion(Vector3 position) => Effects.OnTrack(Assets.smallExplotionPrefab, position);

    bool IsAnyRefreshDue(float dt)
    {
        foreach (Ball ball in balls_fallingdown)
        {
            ball.calculateCurrentVelocity();
            // One due marble is enough, because HandOverPaths serves the whole list.
            if (ball.checkForRefreshColliders(dt))
                return true;
        }
        return false;
    }

    void HandOverPaths()
    {
        foreach (Ball ball in balls_fallingdown)
            ball.checkForNewSegmentAllocation();
        // Counts by index because removeFromRace shrinks the list, which a foreach would not
        // allow. If slot 1 of three goes, the marble from slot 2 moves into it, and i-- makes sure
        // it is handled next.
        for (int i = 0; i < balls_fallingdown.Count; i++)
        {
            Ball ball = balls_fallingdown[i];
            // Tested before pendingToBeRemoved, so a marble with both flags is put back on the
            // track in this pass.
            if (ball.fallOffTheTrack)
            {
                Respawn(ball);
            }
            else if (ball.pendingToBeRemoved)
            {
                removeFromRace(ball);
                i--;
            }
            else
            {
                ball.processPathSegment();
            }
        }
        current_level!.checkBlocksCollidersFarFromBalls(balls_fallingdown);
        forceRefreshColliders = false;
    }

    /// <summary>
    /// The marble under the camera gets a freeze of 1 and a camera cut with a zoom; others get 0
    /// and leave the camera where it is.
    /// </summary>
    void Respawn(Ball ball)
    {
        bool followed = cameraFollow.ball == ball;
        ball.resetPositionToLast(followed ? FollowedRespawnFreeze : 0);
        if (followed)
        {
            cameraFollow.setCameraToBallInmediately();
            cameraFollow.zoomIntroBall(fromDefault: true, inLength: 0.1f, outLength: 2);
        }
        ball.processPathSegment();
        Assets.showRespawnParticles(ball.Position);
    }

    bool HasComeToRest()
    {
        // Finishers stay in the list, so the two counts can meet: if 8 start and one is removed, 7
        // must complete. The count comes first because it is cheaper than asking each body whether
        // it sleeps.
        if (totalRacingBallsCompleted < balls_fallingdown.Count)
            return false;
        foreach (Ball ball in balls_fallingdown)
        {
            if (!ball.getRigibody().IsSleeping)
                return false;
        }
        // Other level types are not ended by marbles coming to rest.
        return IsLevel(LevelType.ELIMINATION) || IsLevel(LevelType.TUTORIAL);
    }
}
