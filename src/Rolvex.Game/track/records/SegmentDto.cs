/*
 * Holds a whole segment as plain fields whose names are its JSON keys, so renaming one changes the
 * file format.
 */
namespace Rolvex;

/// <summary>One prebuilt stretch of track, with everything placed relative to the segment.</summary>
public sealed class SegmentDto
{
    public string id = "";
    public string description = "";
    public SegmentType type;
    public BlockColour colour;
    /// <summary>
    /// The wrappers start out empty, so a key missing from the text reads as an empty list, whereas
    /// RecordJson rejects an explicit null.
    /// </summary>
    public BlockArray blocks = new();
    public BoxTriggerArray boxTriggers = new();
    public DecorationArray decorations = new();
    public TriggerSegmentEndingOrientationArray triggersSegmentEndingOrientation = new();
    public TriggerCameraPosFromBallArray triggersCameraPosFromBall = new();
    public TriggerCameraPosPriorityArray triggersCameraPosPriority = new();
    public int firstBlockWidth;
    public int lastBlockWidth;
    public SerializableVector3 cameraPositionFromBall;
    public BallPositionsArray ballPositions = new();
    public BallRotationsArray ballRotations = new();
    public string extra = "";
}
