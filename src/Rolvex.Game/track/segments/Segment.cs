/*
 * Rebuilds a segment from its record and later moves, turns or recolours it as a whole.
 * ReconstructSegment copies the plain fields, then creates blocks, other parts, colours and start
 * grid in that order, and gives up at the first part that cannot be built. Reposition and Turn
 * both go through MoveTo, because the camera priority triggers hold world points that do not move
 * with their parent.
 */
namespace Rolvex;

/// <summary>One stretch of a level, rebuilt from its record; its parts are the children of its object.</summary>
public sealed partial class Segment : Component
{
    static readonly Vector3 DefaultCameraDirection = new(-0.4f, 0.3f, -0.25f);

    public string id = "";
    public string description = "";
    public BlockColour colour = BlockColour.Blank;
    public SegmentType type = SegmentType.SPEED;

    /// <summary>From the marble towards the race camera, while the player's marble is in this segment.</summary>
    public Vector3 cameraPositionFromBall = DefaultCameraDirection;
    public Block? first;
    public Block? last;

    bool IsStart => type is SegmentType.START or SegmentType.MENUSTART;

    /// <summary>
    /// Compares with the nearest whole number approximately, so a small rounding error still counts
    /// as whole.
    /// </summary>
    public static bool IsInteger(float value) => Maths.Approximately(value, MathF.Round(value));

    public static bool IsIntegerVector3(Vector3 v) => IsInteger(v.X) && IsInteger(v.Y) && IsInteger(v.Z);

    /// <returns>False, with the reason logged, when a block type or a template is missing.</returns>
    public bool ReconstructSegment(SegmentDto record, BlockColour colour, IReadOnlyList<BlockTypeDto> blockTypes)
    {
        id = record.id;
        type = record.type;
        description = record.description;
        this.colour = colour;
        Vector3 cameraDirection = record.cameraPositionFromBall;
        // A direction of about zero says nothing about where the camera goes, so the default
        // stands in for it.
        cameraPositionFromBall = cameraDirection.Approximately(Vector3.Zero) ? DefaultCameraDirection : cameraDirection;

        // The second call is skipped when the first fails. Parts built before a failure stay in
        // the segment, but it gets no common colour and no start grid.
        if (!CreateBlocks(record.blocks.blocks, blockTypes) || !CreateOtherParts(record))
            return false;
        // Needs the blocks to exist, and paints over the colours that Configure gave them from
        // their own records.
        UpdateColour(colour);
        CreateStartGrid(record);
        return true;
    }

    /// <summary>Moves the segment, and with it the points that its triggers send the camera to.</summary>
    public void Reposition(Vector3 position) => MoveTo(position, Transform.Rotation);

    /// <summary>Turns the segment and its camera targets about the vertical axis.</summary>
    public void Turn(float degrees) =>
        MoveTo(Transform.Position, Quaternion.AngleAxis(degrees, Vector3.UnitY) * Transform.Rotation);

    /// <summary>
    /// Paints the blocks only; the segment's colour field keeps its value. Child blocks and
    /// exceptions keep their own colour.
    /// </summary>
    public void UpdateColour(BlockColour colour)
    {
        foreach (Block block in GetAllInChildren<Block>())
        {
            if (!block.isChild && !block.IsException())
                block.SetColour(colour);
        }
    }

    void MoveTo(Vector3 position, Quaternion rotation)
    {
        // The rotation that leads from the old orientation to the new one; for a unit quaternion
        // the conjugate is the inverse.
        Quaternion turn = rotation * Quaternion.Conjugate(Transform.Rotation);
        // Must run before the transform is written, since it reads the old position. With no turn,
        // a target at (10, 0, 5) of a segment moved from (10, 0, 0) to (20, 0, 0) lands at (20, 0,
        // 5).
        foreach (var trigger in GetAllInChildren<SetCameraPositionPriority>(includeInactive: true))
            trigger.position = position + turn * (trigger.position - Transform.Position);
        Transform.Position = position;
        Transform.Rotation = rotation;
    }

    bool CreateBlocks(List<BlockDto> records, IReadOnlyList<BlockTypeDto> blockTypes)
    {
        // The cast to a nullable type makes Min and Max give null for an empty sequence instead of
        // throwing. The first block is the lowest index within step 0, the last the highest index
        // of any step.
        uint? firstIndex = records.Where(record => record.step == 0).Min(record => (uint?)record.index);
        uint? lastIndex = records.Max(record => (uint?)record.index);
        // A missing index is only logged. The blocks are still created, and first or last keeps
        // its earlier value.
        if (firstIndex == null)
            EngineLog.Error("Cannot determine first block for segment {0}", id);
        if (lastIndex == null)
            EngineLog.Error("Cannot determine last block for segment {0}", id);

        foreach (BlockDto record in records)
        {
            if (CreateBlock(Transform, record, this, blockTypes) is not { } block)
                return false;
            // Where records share an index, the later one wins.
            if (record.index == firstIndex)
                first = block;
            if (record.index == lastIndex)
                last = block;
        }
        return true;
    }

    /// <summary>
    /// The chain stops at the first failure, so later kinds are not created then. LightUpFor runs
    /// only for a box that was created, and its result counts too.
    /// </summary>
    bool CreateOtherParts(SegmentDto record) =>
        record.boxTriggers.triggers.All(box => CreateBoxTrigger(Transform, box) != null && LightUpFor(box))
        && CreateAll(record.triggersCameraPosFromBall.triggers, CreateCameraPosTrigger)
        && CreateAll(record.triggersCameraPosPriority.triggers, CreateCameraPriorityTrigger)
        && CreateAll(record.triggersSegmentEndingOrientation.triggers, CreateSegmentEndingOrientationTrigger)
        && CreateAll(record.decorations.decorations, CreateDecoration);

    /// <summary>
    /// All is used for its early stop as much as for its answer; an empty list gives true.
    /// </summary>
    bool CreateAll<TRecord>(List<TRecord> records, Func<Transform, TRecord, Component?> create) =>
        records.All(record => create(Transform, record) != null);

    void CreateStartGrid(SegmentDto record)
    {
        // Removed first, so that rebuilding a segment leaves neither a second grid nor one from an
        // earlier record.
        Get<BallsInitializer>()?.DestroyNow();
        if (IsStart && record.ballPositions.ballsPositions.Count > 0)
        {
            Object.Add(
                new BallsInitializer
                {
                    ballsPosition = [.. record.ballPositions.ballsPositions],
                    ballsRotation = [.. record.ballRotations.ballsRotations],
                }
            );
        }
    }
}
