/*
 * Builds the parts of a segment from its records, each as a copy of a scene template placed under
 * a parent. A block first needs its type from the block type list, is turned with the segment and
 * is finished by Configure. Triggers and decorations go through Place, and their creators then
 * copy on the fields that only their kind has. CreateBlocks and CreateOtherParts call these
 * methods and stop at the first null, which makes ReconstructSegment return false.
 */
namespace Rolvex;

// One part from one record. Each gives null, with the reason logged, when it cannot be built.
public sealed partial class Segment
{
    public static Block? CreateBlock(
        Transform parent,
        BlockDto record,
        Segment segment,
        IReadOnlyList<BlockTypeDto> blockTypes
    )
    {
        // Names must match exactly, and the first match wins if the list holds a name twice.
        if (blockTypes.FirstOrDefault(known => known.name == record.typeName) is not { } type)
        {
            EngineLog.Error("Block type {0} has not been found.", record.typeName);
            return null;
        }
        // Generic types share one template, so wantedFor passes the type's own name, and a failed
        // search is logged under that name.
        string templateName = type.isGeneric ? TrackTemplates.GenericBlock : type.name;
        if (TrackTemplates.Find<Block>(templateName, wantedFor: type.name) is not { } template)
            return null;

        Quaternion rotation = Quaternion.Euler(record.rotation) * segment.Transform.Rotation;
        Block block = template.Object.Clone(parent.TransformPoint(record.position), rotation, parent).Require<Block>();
        // Both are set before Configure, so the block's methods called there can already read
        // them.
        block.segment = segment;
        block.typeDto = type;
        Configure(block, record);
        // Only blocks of step 0 in a start segment are numbered, and a block without a PathBuilder
        // is left as it is.
        if (segment.IsStart && record.step == 0 && block.Get<PathBuilder>() is { } builder)
            builder.uniqueIndex = (PathBuilderUniqueIndex)record.index;
        return block;
    }

    public static BoxTrigger? CreateBoxTrigger(Transform parent, BoxTriggerDto record)
    {
        bool isStart = record.triggerType == BoxTriggerType.START;
        var template = TrackTemplates.Find<BoxTrigger>(isStart ? TrackTemplates.StartBox : TrackTemplates.TriggerBox);
        // Place passes a null template through as null, so this one check covers a failed search
        // as well.
        if (Place(template, parent, record.position, record.rotation, record.scale) is not { } box)
            return null;
        box.triggerType = record.triggerType;
        box.triggerIndex = record.triggerIndex;
        // A start box takes only its type and index from the record; its other fields keep the
        // template's values.
        if (isStart)
            return box;
        box.randomDelaySecs = record.randomDelaySecs;
        box.chanceSpeedBooster = record.chanceSpeedBooster;
        box.chanceJumpBooster = record.chanceJumpBooster;
        box.chanceShrinkBooster = record.chanceShrinkBooster;
        box.chanceGhostBooster = record.chanceGhostBooster;
        box.positionFromBall = record.positionFromBall;
        return box;
    }

    public static SetCameraPositionFromBall? CreateCameraPosTrigger(
        Transform parent,
        TriggerCameraPosFromBallDto record
    )
    {
        var template = TrackTemplates.Find<SetCameraPositionFromBall>(TrackTemplates.CameraOffsetBox);
        if (Place(template, parent, record.position, record.rotation, record.scale) is not { } trigger)
            return null;
        trigger.position = record.positionFromBall;
        trigger.onlyOnce = record.onlyOnce;
        return trigger;
    }

    public static SetCameraPositionPriority? CreateCameraPriorityTrigger(
        Transform parent,
        TriggerCameraPosPriorityDto record
    )
    {
        var template = TrackTemplates.Find<SetCameraPositionPriority>(TrackTemplates.CameraPriorityBox);
        if (Place(template, parent, record.position, record.rotation, record.scale) is not { } trigger)
            return null;
        // Only the parent's position is added, not its rotation or scale: a record of (0, 2, 0)
        // under a parent at (10, 0, 0) gives (10, 2, 0). The result is a point in the world, so it
        // does not follow the segment by itself and MoveTo has to carry it along.
        trigger.position = record.priorityPosition + parent.Position;
        trigger.onlyOnce = record.onlyOnce;
        trigger.reset = record.reset;
        trigger.locked = record.locked;
        return trigger;
    }

    public static SetSegmentEndingOrientation? CreateSegmentEndingOrientationTrigger(
        Transform parent,
        TriggerSegmentEndingOrientationDto record
    )
    {
        var template = TrackTemplates.Find<SetSegmentEndingOrientation>(TrackTemplates.OrientationBox);
        var trigger = Place(template, parent, record.position, record.rotation, record.scale);
        // Nothing is assigned when Place gave null, and that null goes on to the caller.
        trigger?.orientation = (float)record.orientation;
        return trigger;
    }

    public static Decoration? CreateDecoration(Transform parent, DecorationDto record)
    {
        var decoration = Place(
            TrackTemplates.Find(record.type),
            parent,
            record.position,
            record.rotation,
            record.scale
        );
        decoration?.type = record.type;
        return decoration;
    }

    static void Configure(Block block, BlockDto record)
    {
        block.colour = record.colour;
        block.startsNewColour = (BlockNewColourAction)record.startsNewColour;
        foreach (Vector3 joint in record.joints.connectors)
            Block.CreateStartingJoint(block.Object).Transform.LocalPosition = joint;
        // A block that is not generic takes only its colour and joints; the record's flip and
        // minimum speed are not used for it.
        if (!block.IsGenericBlock())
        {
            block.SetColour(record.colour);
            return;
        }
        block.Flipped = record.flipped;
        block.RefreshBlockBasedOnTypeDto();
        // Written after the refresh, so the record's value is the one that stays.
        block.minSpeed = record.minSpeed;
    }

    /// <summary>
    /// Position goes through the parent's transform, while the angles are used as given, without
    /// the parent's rotation. The scale is set on the copy afterwards, relative to the parent.
    /// </summary>
    static T? Place<T>(T? template, Transform parent, Vector3 position, Vector3 euler, Vector3 scale)
        where T : Component
    {
        SceneObject? part = template?.Object.Clone(parent.TransformPoint(position), Quaternion.Euler(euler), parent);
        part?.Transform.LocalScale = scale;
        return part?.Require<T>();
    }
}
