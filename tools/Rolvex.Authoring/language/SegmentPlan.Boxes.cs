using Rolvex.Content;

namespace Rolvex.Authoring;

// Trigger boxes and the camera. A box stands across the track at the open end, or some way ahead of it.
public sealed partial class SegmentPlan
{
    const float BoxHeight = 2;
    const float BoxDepth = 0.4f;

    readonly List<BoxTriggerDto> boxes = [];
    readonly List<TriggerCameraPosFromBallDto> cameraBoxes = [];
    readonly List<TriggerCameraPosPriorityDto> focusBoxes = [];
    readonly List<TriggerSegmentEndingOrientationDto> orientationBoxes = [];
    Vector3 view = TrackView.Usual;

    Vector3 BoxSize => new(2 * PipeSection.HalfWidth(End.Lanes), BoxHeight, BoxDepth);
    Vector3 BoxRotation => new(0, End.Heading, 0);

    /// <summary>Bots fire these power-ups here, after up to <paramref name="delay"/> seconds.</summary>
    public SegmentPlan Bots(
        bool speed = false,
        bool jump = false,
        bool shrink = false,
        bool ghost = false,
        float delay = 0.2f,
        float ahead = 0
    )
    {
        var box = Box(BoxTriggerType.BOT_ACTION, ahead);
        box.randomDelaySecs = delay;
        (box.chanceSpeedBooster, box.chanceJumpBooster) = (Chance(speed), Chance(jump));
        (box.chanceShrinkBooster, box.chanceGhostBooster) = (Chance(shrink), Chance(ghost));
        return this;
    }

    /// <summary>
    /// The camera draws back to show what is coming. For a jump or a shrink, lamps light the segment's first block,
    /// so that block should be the place to fire.
    /// </summary>
    public SegmentPlan ZoomOut(bool jump = false, bool shrink = false, Vector3? from = null)
    {
        var box = Box(BoxTriggerType.ZOOM_OUT, 0);
        (box.chanceJumpBooster, box.chanceShrinkBooster) = (Chance(jump), Chance(shrink));
        box.positionFromBall = from ?? view;
        return this;
    }

    /// <summary>In the tutorial the marble stops here to learn a power-up.</summary>
    public SegmentPlan Tutorial(PowerupType lesson, float ahead = 0)
    {
        PowerupType[] lessons =
        [
            PowerupType.SPEED,
            PowerupType.JUMP,
            PowerupType.SHRINK,
            PowerupType.GHOST,
            PowerupType.BRAKE,
        ];
        int index = Array.IndexOf(lessons, lesson);
        return Trigger(
            BoxTriggerType.TUTORIAL,
            index >= 0 ? index : throw Fault($"the tutorial does not teach {lesson}"),
            ahead
        );
    }

    public SegmentPlan Trigger(BoxTriggerType kind, int index = 0, float ahead = 0)
    {
        Box(kind, ahead).triggerIndex = index;
        return this;
    }

    /// <summary>
    /// The direction from the marble to the camera: for the whole segment, or from here on once blocks are laid.
    /// </summary>
    public SegmentPlan Camera(Vector3 direction)
    {
        if (blocks.Count == 0)
            view = direction;
        else
            cameraBoxes.Add(
                new()
                {
                    position = BoxCentre(0),
                    rotation = BoxRotation,
                    scale = BoxSize,
                    positionFromBall = direction,
                }
            );
        return this;
    }

    /// <summary>
    /// From here the camera looks at a point (right, up, ahead) instead of the marble; null ends that.
    /// </summary>
    public SegmentPlan Focus(Vector3? point, bool locked = false)
    {
        focusBoxes.Add(
            new()
            {
                position = BoxCentre(0),
                rotation = BoxRotation,
                scale = BoxSize,
                priorityPosition = point is { } offset
                    ? (SerializableVector3)End.Point(offset.X, offset.Y, offset.Z)
                    : Vector3.Zero,
                reset = point is null,
                locked = locked,
            }
        );
        return this;
    }

    /// <summary>On a menu tower, the camera and every later segment turn by this many degrees from here.</summary>
    public SegmentPlan Orientation(float degrees, float ahead = 0)
    {
        orientationBoxes.Add(
            new()
            {
                position = BoxCentre(ahead),
                rotation = BoxRotation,
                scale = BoxSize,
                orientation = degrees,
            }
        );
        return this;
    }

    BoxTriggerDto Box(BoxTriggerType kind, float ahead)
    {
        boxes.Add(
            new()
            {
                triggerType = kind,
                position = BoxCentre(ahead),
                rotation = BoxRotation,
                scale = BoxSize,
            }
        );
        return boxes[^1];
    }

    Vector3 BoxCentre(float ahead) => End.Point(0, BoxHeight / 4 - ahead * Course.GentleSlope, ahead);

    static float Chance(bool on) => on ? 1 : 0;
}
