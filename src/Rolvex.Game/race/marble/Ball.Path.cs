namespace Rolvex;

// The marble's place on the track: blocks report contacts, and the race state applies them in its step.
public sealed partial class Ball
{
    const float SameNodeTimeout = 3;
    const float RailBoost = 2;
    const float MachineBoost = 4;
    const string BoostingMachine = "SHUFFLER_08";
    const float SpeedSqrForConstantRefresh = 200;

    public PathSegment? currentPath;

    /// <summary>The node of the last take-off, where a marble that does not land is put back.</summary>
    public PathSegment? jumpingPath;
    public float setCameraSegmentTimer;

    /// <summary>The depth of the current block in the path graph; the standings go by it.</summary>
    public int step;

    /// <summary>The box switch that last took the marble in.</summary>
    public IBlockMod? lastMod;
    public float extraPowerAddedToSpeedBooster = 1;

    PathSegment? setNewPath;
    bool requireProcessCurrentBlock;
    Segment? currentSegment;
    float _resetNewPathSegmentTimeout;
    int _currentPathSegmentHitCounter;
    Vector3? _lastCollisionPoint;
    float _checkCollidersTimer;
    float _checkCollidersTimerLimit;

    public Block? getCurrentBlock() => currentPath?.block;

    public Block? getNextBlock() => setNewPath?.block;

    public bool isOnRailBlock() => getCurrentBlock()?.isRail() ?? false;

    public bool isOnRailFinishLineBasket() => getCurrentBlock()?.IsFinishBasket() ?? false;

    public bool isCurrectBlockGeneric() =>
        getCurrentBlock() is not { } block
        || (
            block.typeDto.name is not ("TANK_BIG_FUNNEL" or "TANK_FUNNEL_LEFT" or "TANK_FUNNEL_RIGHT")
            && !block.IsShuffler()
        );

    public void increaseHitCounter(PathSegment? node) =>
        _currentPathSegmentHitCounter = node == currentPath ? _currentPathSegmentHitCounter + 1 : 1;

    public int GetPathHitCounter() => _currentPathSegmentHitCounter;

    /// <summary>
    /// Offers the marble its next node; false when it is on that node already and took it only lately.
    /// </summary>
    public bool setNewPathSegment(PathSegment? node, Vector3 contactPoint, bool forced)
    {
        _lastCollisionPoint = contactPoint == Vector3.Zero ? null : contactPoint;
        if (node == currentPath && _resetNewPathSegmentTimeout >= 0 && !forced)
            return false;
        setNewPath = node;
        _resetNewPathSegmentTimeout = SameNodeTimeout;
        Race.forceRefreshColliders = true;
        return true;
    }

    public void checkForNewSegmentAllocation()
    {
        if (setNewPath is not { } node)
            return;
        speed.ForgetClimbing();
        currentPath?.block.processModOut(this);
        bool wentBack = currentPath?.existsIns(node) ?? false;
        currentPath = node;
        setNewPath = null;
        requireProcessCurrentBlock = true;
        if (!powerups.IsJumpingTimerRunning())
            jumpingPath = null;
        EnterSegment(node.block.segment, wentBack);
        AdaptToBlock(node.block);
    }

    public void processPathSegment()
    {
        if (!requireProcessCurrentBlock)
            return;
        requireProcessCurrentBlock = false;
        if (reachedFinishLine || currentPath is not { } node)
            return;
        node.block.processModIn(this);
        setMinSpeed(node.block.minSpeed);
        step = (int)node.step;
        Race.positionsManager.reportBallPosition(this);
    }

    public void calculateCurrentVelocity()
    {
        currentVelocitySqrMagnitude = Body.Velocity.LengthSquared();
        _checkCollidersTimerLimit = 1 - Math.Clamp(currentVelocitySqrMagnitude / SpeedSqrForConstantRefresh, 0, 1);
    }

    public bool checkForRefreshColliders(float dt)
    {
        _checkCollidersTimer += dt;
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

    void ForgetPath()
    {
        currentPath = jumpingPath = setNewPath = null;
        currentSegment = null;
        requireProcessCurrentBlock = false;
        step = _currentPathSegmentHitCounter = 0;
        setCameraSegmentTimer = _resetNewPathSegmentTimeout = _checkCollidersTimer = _checkCollidersTimerLimit = 0;
        _lastCollisionPoint = null;
        extraPowerAddedToSpeedBooster = 1;
    }

    void EnterSegment(Segment? segment, bool wentBack)
    {
        if (segment is null || segment == currentSegment)
            return;
        currentSegment = segment;
        if (!wentBack && IsPlayer && !Race.IsLevel(LevelType.MENU))
            setCameraDistanceToSegment();
    }

    void AdaptToBlock(Block block)
    {
        extraPowerAddedToSpeedBooster =
            block.typeDto.name == BoostingMachine ? MachineBoost
            : block.isRail() ? RailBoost
            : 1;
        // A shrunk marble would drop between the wires.
        if (block.IsFinishBasket() || block.isRail())
            powerups.resetRestoreSizeTimer(force: false);
    }
}
