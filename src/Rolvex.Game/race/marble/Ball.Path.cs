namespace Rolvex;

// The marble's place on the track: blocks report contacts, and the race state applies them in its step.
public sealed partial class Ball
{
    /// <summary>The box switch that last took the marble in.</summary>
    public IBlockMod? lastMod;

    readonly BallPath path;

    public PathSegment? currentPath
    {
        get => path.currentPath;
        set => path.currentPath = value;
    }

    /// <summary>The node of the last take-off, where a marble that does not land is put back.</summary>
    public PathSegment? jumpingPath
    {
        get => path.jumpingPath;
        set => path.jumpingPath = value;
    }

    public float setCameraSegmentTimer
    {
        get => path.setCameraSegmentTimer;
        set => path.setCameraSegmentTimer = value;
    }

    /// <summary>The depth of the current block in the path graph; the standings go by it.</summary>
    public int step
    {
        get => path.step;
        set => path.step = value;
    }

    public float extraPowerAddedToSpeedBooster
    {
        get => path.extraPowerAddedToSpeedBooster;
        set => path.extraPowerAddedToSpeedBooster = value;
    }

    Segment? currentSegment => path.CurrentSegment;

    Vector3? _lastCollisionPoint => path.LastCollisionPoint;

    public Block? getCurrentBlock() => currentPath?.block;

    public Block? getNextBlock() => path.NextPath?.block;

    public bool isOnRailBlock() => getCurrentBlock()?.isRail() ?? false;

    public bool isOnRailFinishLineBasket() => getCurrentBlock()?.IsFinishBasket() ?? false;

    public bool isCurrectBlockGeneric() =>
        getCurrentBlock() is not { } block
        || (
            block.typeDto.name is not ("TANK_BIG_FUNNEL" or "TANK_FUNNEL_LEFT" or "TANK_FUNNEL_RIGHT")
            && !block.IsShuffler()
        );

    public void increaseHitCounter(PathSegment? node) => path.increaseHitCounter(node);

    public int GetPathHitCounter() => path.GetPathHitCounter();

    /// <summary>
    /// Offers the marble its next node; false when it is on that node already and took it only lately.
    /// </summary>
    public bool setNewPathSegment(PathSegment? node, Vector3 contactPoint, bool forced) =>
        path.setNewPathSegment(node, contactPoint, forced);

    public void checkForNewSegmentAllocation() => path.checkForNewSegmentAllocation();

    public void processPathSegment() => path.processPathSegment();

    public void calculateCurrentVelocity() => path.calculateCurrentVelocity();

    public bool checkForRefreshColliders(float dt) => path.checkForRefreshColliders(dt);

    public void setCameraDistanceToSegment() => path.setCameraDistanceToSegment();
}
