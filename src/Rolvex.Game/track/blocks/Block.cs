namespace Rolvex;

/// <summary>One piece of track: a pipe, a rail, a tank or a machine's housing, and a node of the path graph.</summary>
public sealed partial class Block : Component
{
    /// <summary>How far from its path's entry or exit a marble needs the block's collider.</summary>
    public const float ColliderRange = 7;
    const float ColliderRangeSqr = ColliderRange * ColliderRange;

    /// <summary>Built mirrored: the start and end connectors are swapped.</summary>
    public bool Flipped;
    public uint PathGroup;
    public BlockColour colour;
    public BlockTypeDto typeDto = new();
    public BlockMinSpeed minSpeed;
    public Segment? segment;

    /// <summary>A part of another block, whose path node and modifier it shares.</summary>
    public bool isChild;
    public bool combineWithBigMesh = true;

    /// <summary>Null until a path builder reaches the block: a template has none.</summary>
    public PathSegment? path;
    public Collider? col;
    public IBlockMod? mod;
    public List<Block> childs = [];

    /// <summary>The direction of travel, along which a fallen marble starts again.</summary>
    public Vector3 orientation = new(0, 0, -0.01f);
    public BlockNewColourAction startsNewColour;
    public bool isColourGroupSet;
    public int colourGroup;
    public bool useDoubleSideSimMesh = true;

    bool initialised;

    /// <summary>The level whose collider culling decides this block's collider, once it has looked at it.</summary>
    internal Track? culledBy;

    /// <summary>Where the culling first comes to this block as it goes through the level's blocks in order.</summary>
    internal int cullingVisit;

    /// <summary>On the culling's list of blocks whose collider may be on.</summary>
    internal bool listedAsSwitchedOn;

    /// <summary>Where marbles come in: the last start connector, once the block is linked.</summary>
    public Vector3 pos { get; private set; }

    /// <summary>The block's node in the path graph, for code on a laid track, where every block has one.</summary>
    public PathSegment PathNode =>
        path ?? throw new InvalidOperationException($"{Name} is on no path: no path builder has reached it.");

    protected override void OnStart()
    {
        if (!initialised)
            TakeColliderSwitchedOff();
    }

    public void setPosition(Vector3 position) => pos = position;

    public bool isInitialised() => initialised;

    public Vector3 getCenterPos() => Transform.Position;

    public Vector3 GetDirection() =>
        typeDto.name switch
        {
            "MENU_STRAIGHT_START_INV" => Transform.Right,
            "MENU_STRAIGHT_START" => -Transform.Right,
            _ => (PathNode.outPos() - PathNode.inPos()).Normalized(),
        };

    public void initialise()
    {
        initialised = true;
        if (typeDto.name.Length == 0 && !isChild)
            EngineLog.Error("Block {0} doesn't have a typeDto.name", Name);
        Get<IShuffler>()?.blockInitialise(this);
        PlaceGuideDots();
        TakeColliderSwitchedOff();
        if (col is MeshCollider meshCollider)
        {
            CheckCollisionMesh(meshCollider);
            // Also for a part that shows up only during the race.
            meshCollider.Prepare();
        }
        if (isChild)
            return;
        findBlockChilds(this, this);
        getMod();
    }

    public static void findBlockChilds(Block root, Block current)
    {
        foreach (Transform child in current.Transform.Children.ToArray())
        {
            if (child.Get<Block>() is not { isChild: true } block)
                continue;
            block.initialise();
            registerChild(root, block);
            findBlockChilds(root, block);
        }
    }

    public static void registerChild(Block root, Block child)
    {
        child.path = root.path;
        root.childs.Add(child);
    }

    public IBlockMod getMod() =>
        mod ?? (isChild ? PathNode.block.getMod() : mod = Get<IBlockMod>() ?? new BlockModEmpty());

    public void processModIn(Ball ball) => getMod().processIn(this, ball);

    public void processModOut(Ball ball) => getMod().processOut(this, ball);

    public bool isPositionInColliderRange(Vector3 position) =>
        path != null && IsInColliderRange(position, path.inPos(), path.outPos());

    public static bool IsInColliderRange(Vector3 position, Vector3 entry, Vector3 exit) =>
        Vector3.DistanceSquared(position, entry) < ColliderRangeSqr
        || Vector3.DistanceSquared(position, exit) < ColliderRangeSqr;

    public bool isColliderEnabled() => col is { Enabled: true };

    /// <param name="lowRes">Has no effect: a block has one collision mesh.</param>
    public void enableCollider(bool on, bool lowRes = false)
    {
        switchOwnCollider(on);
        foreach (Block child in childs)
            child.enableCollider(on, lowRes);
    }

    /// <summary>The block's own collider alone; its level hears of it going on.</summary>
    internal void switchOwnCollider(bool on)
    {
        if (col != null && col.Enabled != on)
            col.Enabled = on;
        if (on && col != null && !listedAsSwitchedOn)
            culledBy?.listSwitchedOn(this);
    }

    public BlockDto ToDto() =>
        new()
        {
            flipped = Flipped,
            colour = colour,
            position = Transform.LocalPosition,
            rotation = Transform.EulerAngles,
            typeName = typeDto.name,
            minSpeed = minSpeed,
            step = PathNode.step,
            index = PathNode.index,
            startsNewColour = (uint)startsNewColour,
            inIndexes = { ins = [.. PathNode.ins.Select(node => node.index)] },
            outIndexes = { outs = [.. PathNode.outs.Select(node => node.index)] },
            joints =
            {
                connectors = [.. GetChildrenWithTag(this, TAG_CONNECTOR_JOINT).Select(joint => joint.LocalPosition)],
            },
        };

    // The level switches colliders on as marbles come near.
    void TakeColliderSwitchedOff()
    {
        col = Get<Collider>();
        col?.Enabled = false;
    }
}
