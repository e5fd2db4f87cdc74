/*
 * Moves a marble from node to node in two stages, so that a contact only records an offer.
 * setNewPathSegment stores the offered node, checkForNewSegmentAllocation leaves the old block and
 * makes the node current, and processPathSegment then applies the new block's effects once,
 * guarded by requireProcessCurrentBlock. They have to run in that order. Separately,
 * calculateCurrentVelocity sets how long checkForRefreshColliders waits, so a faster marble asks
 * for new colliders more often.
 */
namespace Rolvex;

/// <summary>
/// One marble's place on the track: the node it is on, the hand-over that block contacts offer, and how often the
/// race state refreshes its colliders.
/// </summary>
public sealed class BallPath(Ball ball)
{
    const float SameNodeTimeout = 3;
    const float RailBoost = 2;
    const float MachineBoost = 4;
    const string BoostingMachine = "SHUFFLER_08";
    const float SpeedSqrForConstantRefresh = 200;

    public PathSegment? currentPath;
    public PathSegment? jumpingPath;
    public float setCameraSegmentTimer;
    public int step;
    public float extraPowerAddedToSpeedBooster = 1;

    PathSegment? setNewPath;
    bool requireProcessCurrentBlock;
    Segment? currentSegment;
    /// <summary>
    /// Runs on below zero without a floor; only its sign matters.
    /// </summary>
    float _resetNewPathSegmentTimeout;
    int _currentPathSegmentHitCounter;
    Vector3? _lastCollisionPoint;
    float _checkCollidersTimer;
    float _checkCollidersTimerLimit;

    public Segment? CurrentSegment => currentSegment;

    public Vector3? LastCollisionPoint => _lastCollisionPoint;

    public PathSegment? NextPath => setNewPath;

    static RaceState Race => RaceState.instance;

    /// <summary>Off the track, for a race from the grid.</summary>
    public void Reset()
    {
        currentPath = jumpingPath = setNewPath = null;
        currentSegment = null;
        requireProcessCurrentBlock = false;
        step = _currentPathSegmentHitCounter = 0;
        setCameraSegmentTimer = _resetNewPathSegmentTimeout = _checkCollidersTimer = _checkCollidersTimerLimit = 0;
        _lastCollisionPoint = null;
        extraPowerAddedToSpeedBooster = 1;
    }

    public void CountDownToSameNode(float dt) => _resetNewPathSegmentTimeout -= dt;

    public void CountDownToReaim(float dt)
    {
        if (Countdown.Expires(ref setCameraSegmentTimer, dt))
            setCameraDistanceToSegment();
    }

    /// <summary>
    /// Compares with the current node, not the offered one, so hits on a node that has not been
    /// taken yet leave the count at 1.
    /// </summary>
    public void increaseHitCounter(PathSegment? node) =>
        _currentPathSegmentHitCounter = node == currentPath ? _currentPathSegmentHitCounter + 1 : 1;

    public int GetPathHitCounter() => _currentPathSegmentHitCounter;

    public bool setNewPathSegment(PathSegment? node, Vector3 contactPoint, bool forced)
    {
        // A zero contact point stands for no contact, and FindRoomToGrow then finds no room. The
        // point is recorded even when the node is refused below.
        _lastCollisionPoint = contactPoint == Vector3.Zero ? null : contactPoint;
        // The same node is accepted again only once the 3 s have run out or when forced; another
        // node is accepted at once.
        if (node == currentPath && _resetNewPathSegmentTimeout >= 0 && !forced)
            return false;
        // A later offer replaces one that has not been taken yet.
        setNewPath = node;
        _resetNewPathSegmentTimeout = SameNodeTimeout;
        Race.forceRefreshColliders = true;
        return true;
    }

    public void checkForNewSegmentAllocation()
    {
        if (setNewPath is not { } node)
            return;
        ball.ForgetClimbing();
        // Runs while currentPath is still the old node, so the block being left sees the marble as
        // on it. The wentBack test also needs the old node.
        currentPath?.block.processModOut(ball);
        bool wentBack = currentPath?.existsIns(node) ?? false;
        currentPath = node;
        setNewPath = null;
        requireProcessCurrentBlock = true;
        // While the jump timer runs, the take-off node is kept so that the marble can still be put
        // back there.
        if (!ball.powerups.IsJumpingTimerRunning())
            jumpingPath = null;
        EnterSegment(node.block.segment, wentBack);
        AdaptToBlock(node.block);
    }

    public void processPathSegment()
    {
        if (!requireProcessCurrentBlock)
            return;
        // Cleared before the finish check, so an entry skipped there is not made up later.
        requireProcessCurrentBlock = false;
        if (ball.reachedFinishLine || currentPath is not { } node)
            return;
        node.block.processModIn(ball);
        // Follows processModIn, so the block's own minimum speed overrides any climbing or hold
        // setting made there.
        ball.setMinSpeed(node.block.minSpeed);
        // Set before the report, because the standings go by step.
        step = (int)node.step;
        Race.positionsManager.reportBallPosition(ball);
    }

    public void calculateCurrentVelocity()
    {
        float speedSqr = ball.currentVelocitySqrMagnitude = ball.getRigibody().Velocity.LengthSquared();
        // The wait shrinks from 1 s at rest to 0 at a squared speed of 200, about 14.1. At speed
        // 10 it is 1 - 100 / 200 = 0.5 s.
        _checkCollidersTimerLimit = 1 - Math.Clamp(speedSqr / SpeedSqrForConstantRefresh, 0, 1);
    }

    public bool checkForRefreshColliders(float dt)
    {
        _checkCollidersTimer += dt;
        // With a limit of 0, any positive dt passes, so the fastest marbles refresh on each call.
        if (_checkCollidersTimer <= _checkCollidersTimerLimit)
            return false;
        _checkCollidersTimer = 0;
        return true;
    }

    public void setCameraDistanceToSegment()
    {
        if (currentSegment is null)
            return;
        Race.cameraFollow.resetPriority();
        Race.cameraFollow.setPositionFromBall(currentSegment.cameraPositionFromBall);
    }

    void EnterSegment(Segment? segment, bool wentBack)
    {
        // A block without a segment leaves the last one in force, so the camera keeps its setting.
        if (segment is null || segment == currentSegment)
            return;
        // Recorded for every marble, though only the player's entry moves the camera, and not when
        // it rolled back.
        currentSegment = segment;
        if (!wentBack && ball.IsPlayer && !Race.IsLevel(LevelType.MENU))
            setCameraDistanceToSegment();
    }

    void AdaptToBlock(Block block)
    {
        // The machine is tested first, so its boost of 4 would win over the rail boost of 2.
        extraPowerAddedToSpeedBooster =
            block.typeDto.name == BoostingMachine ? MachineBoost
            : block.isRail() ? RailBoost
            : 1;
        // A shrunk marble would drop between the wires.
        if (block.IsFinishBasket() || block.isRail())
            ball.powerups.resetRestoreSizeTimer(force: false);
    }
}
