namespace Rolvex;

// Scrolling the view along the tower's track, by dragging or with the wheel.
public sealed partial class CameraFollowMenu
{
    const string ElbowBlock = "MENU_ELBOW";
    const float DefaultElbowDegrees = 90;
    const float StepHeight = 3.5f;
    const float ScrollHoldSeconds = 2;

    // A drag is measured in pixels of a reference screen.
    const float ReferenceDpi = 340 * 1.3f;
    const float DragBias = 2.2f;
    const float StepDrag = 150;
    const float SwipeDrag = 160;

    Vector3 suposeBallPos = INVALID_POSITION;
    Vector3 touchPositionFromBallNormalized;
    Block? cameraOnBlock;
    float timerAfterDragging;
    float wheelNotches;

    /// <summary>A quick swipe past the top of the tower. Raised once; it then drops its subscribers.</summary>
    public event Action? OnPreviousEpisodeScroll;

    /// <summary>A quick swipe past the foot of the tower. Raised once; it then drops its subscribers.</summary>
    public event Action? OnNextEpisodeScroll;

    bool IsScrolled => suposeBallPos != INVALID_POSITION;

    bool TakesTouches =>
        ball.IsAlive()
        && ball.insideMenuStation is { IsAnimating: false }
        && !UIOptionButton.TouchInUse()
        && TowerButton.IsTowerInView;

    public void setYPositionBetweenStations(Vector3 p) =>
        (suposeBallPos, touchPositionFromBallNormalized) = (p, position_from_ball_normalized);

    public void resetSupposeBall() => suposeBallPos = INVALID_POSITION;

    /// <summary>How far the track turns at the end of the segment that the view is on.</summary>
    public float findOrientationDegrees()
    {
        if (
            cameraOnBlock?.Transform.Parent?.GetInChildren<SetSegmentEndingOrientation>(includeInactive: true) is
            { } marker
        )
            return marker.orientation;
        EngineLog.Warning("Segment Ending orientation was not found");
        return DefaultElbowDegrees;
    }

    void HandleTouches()
    {
        if (!TakesTouches)
        {
            DropTouches();
            return;
        }
        var wasDragging = dragging;
        if (TrackDrag())
            BeginScrolling();
        if (dragging)
            ScrollByDrag();
        else if (wasDragging)
            timerAfterDragging = ScrollHoldSeconds;
        else
            ScrollByWheel();
    }

    void BeginScrolling()
    {
        if (!IsScrolled)
        {
            cameraOnBlock = ball?.getCurrentBlock();
            if (cameraOnBlock is not null)
            {
                suposeBallPos = cameraOnBlock.getCenterPos();
                touchPositionFromBallNormalized = position_from_ball_normalized;
            }
        }
        timerAfterDragging = 0;
    }

    void ScrollByDrag()
    {
        var drag = (Screen.Dpi > 0 ? ReferenceDpi / Screen.Dpi : 1) * DragOffset.Y + DragBias;
        if (Math.Abs(drag) <= StepDrag)
            return;
        startTouchPos = Input.PointerPosition;
        var downwards = drag > 0;
        if (StepAlongTrack(downwards) && Math.Abs(drag) > SwipeDrag)
            RaiseOnce(ref downwards ? ref OnNextEpisodeScroll : ref OnPreviousEpisodeScroll);
    }

    // A touchpad turns the wheel by fractions of a notch.
    void ScrollByWheel()
    {
        wheelNotches += Input.Wheel;
        if (Math.Abs(wheelNotches) < 1)
            return;
        BeginScrolling();
        StepAlongTrack(downwards: wheelNotches < 0);
        wheelNotches = 0;
        timerAfterDragging = ScrollHoldSeconds;
    }

    /// <summary>
    /// Moves the view on by a storey, never stopping on a corner; true when it is at the track's end.
    /// </summary>
    bool StepAlongTrack(bool downwards)
    {
        if (cameraOnBlock is null)
            return false;
        var sign = downwards ? 1 : -1;
        var startHeight = cameraOnBlock.getCenterPos().Y;
        while (
            Neighbour(cameraOnBlock, downwards) is { } next
            && (IsElbow(cameraOnBlock) || sign * (startHeight - cameraOnBlock.getCenterPos().Y) <= StepHeight)
        )
        {
            cameraOnBlock = next;
            if (IsElbow(next))
                touchPositionFromBallNormalized =
                    Quaternion.Euler(0, sign * findOrientationDegrees(), 0) * touchPositionFromBallNormalized;
        }
        suposeBallPos = cameraOnBlock.getCenterPos();
        return Neighbour(cameraOnBlock, downwards) is null;
    }

    static Block? Neighbour(Block block, bool downwards) =>
        (downwards ? block.PathNode.outs : block.PathNode.ins) is [var first, ..] ? first.block : null;

    static bool IsElbow(Block block) => block.typeDto.name == ElbowBlock;

    static void RaiseOnce(ref Action? subscribers)
    {
        var raised = subscribers;
        subscribers = null;
        raised?.Invoke();
    }
}
