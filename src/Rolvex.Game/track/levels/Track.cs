namespace Rolvex;

/// <summary>
/// The root of a built level: links, paints and merges its blocks, and keeps colliders on only near marbles.
/// </summary>
public sealed partial class Track : Component
{
    public byte version = 1;
    public ushort ID;
    public LevelType type;
    public float fininshLineBestTime;
    public bool initialised;
    public Vector3 camera_position_from_ball;
    public Vector3 lowestBlockPos;
    public PathBuilder[] pathBuilders = [];

    /// <summary>The depth of the deepest path.</summary>
    public int maxSteps;

    /// <summary>The blocks with a collider that marbles can reach, in the order they were linked.</summary>
    public Block[] allBLocks = [];

    public PathBuilder pathBuilder => pathBuilders[0];

    protected override void OnStart()
    {
        if (!initialised)
            Object.Active = false;
    }

    public void initialise()
    {
        if (initialised)
            return;
        BuildPaths();
        List<Block> blocks = GetAllInChildren<Block>();
        Paint(blocks.Where(block => !block.isChild));
        FindStations(blocks);
        lowestBlockPos = blocks
            .Select(block => block.Transform.Position)
            .Prepend(lowestBlockPos)
            .MinBy(position => position.Y);
        SetUpPowerupBoxes(blocks);
        CombineMeshes(blocks);
        ShowBlockEnds();
        initialised = true;
    }

    public Block[] getBlocksByType(string typeName) =>
        Array.FindAll(allBLocks, block => block.typeDto.name == typeName);

    public bool doesMeshIDExistsInBalls(byte meshID) => RaceState.instance.balls.Any(ball => ball.meshID == meshID);

    // A level keeps no marble data of its own: the start grid comes from its start segment's record.
    public void generateInitData() { }

    public void saveBallsPositions(string startBlockName) { }

    public void saveBallsPositions(BallsInitializer initializer) { }

    void BuildPaths()
    {
        OrderedDictionary<Block, bool> allBlocksDict = [];
        pathBuilders = [.. GetAllInChildren<PathBuilder>()];
        maxSteps = 0;
        foreach (PathBuilder builder in pathBuilders)
        {
            builder.build(allBlocksDict);
            maxSteps = Math.Max(maxSteps, (int)builder.totalSteps);
        }
        allBLocks = [.. allBlocksDict.Keys];
    }
}
