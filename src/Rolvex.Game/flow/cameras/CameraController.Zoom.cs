/*
 * Drives distanceFromBall, and in some steps the viewing direction, through timed zooms. A request
 * stores its step and lengths through StartZoom; AdvanceZoom, called from the cameras' process,
 * then runs that step's method and starts the next step when it reports the end. Dives go in and
 * back out, wide views go out, hold and return, and both come back to autoZoomDistanceFromBall.
 * Zoom requests are ignored while autoControl is off, though a zoom already running goes on.
 */
using static Rolvex.CloseUpSteps;

namespace Rolvex;

// The distance from the marble, and the timed zooms that change it.
public abstract partial class CameraController
{
    public const float MIN_ZOOM = 5;
    public const float DEFAULT_ZOOM_PORTRAIT = 18;
    public const float DEFAULT_ZOOM_LANDSCAPE = 8;
    public const float MAX_ZOOM_FOR_INTERACTION_ANGLE = 22;
    public const float MAX_ZOOM = 25;
    const float WideViewHoldSeconds = 1;

    /// <summary>
    /// The distance that zooms return to, captured only while no zoom runs, so that an interrupted
    /// zoom's passing distance does not become the resting one.
    /// </summary>
    float autoZoomDistanceFromBall = DEFAULT_ZOOM_PORTRAIT;
    Vector3 autoZoomPositionFromBall = -Vector3.UnitZ;
    Vector3 best_interaction_angle;
    bool autoZoomMoveToBestPosition;
    float introTimer;
    /// <summary>
    /// Times a dive and also the return from a wide view; closeupOutLegth times the backing out and
    /// the pull to the wide view.
    /// </summary>
    float closeupInLegth;
    float closeupOutLegth;

    public float distanceFromBall { get; protected set; } = DEFAULT_ZOOM_PORTRAIT;
    public CloseUpSteps closeupStep { get; private set; }

    protected static float DefaultDistance =>
        FixAspectRatio.isLandscape() ? DEFAULT_ZOOM_LANDSCAPE : DEFAULT_ZOOM_PORTRAIT;

    bool InWideView =>
        closeupStep
            is FROM_DEFAULT_TO_MAX_INTERACTIVE_ZOOM
                or HOLD_ON_MAX_INTERACTIVE_ZOOM
                or FROM_MAX_INTERACTIVE_TO_DEFAULT_ZOOM;

    public virtual void resetDistanceFromBallToDefault() => distanceFromBall = DefaultDistance;

    public void zoomInToBallInmediately()
    {
        if (autoControl)
            distanceFromBall = MIN_ZOOM;
    }

    public void setBestInteractionAngle(Vector3 angle)
    {
        if (autoControl)
            best_interaction_angle = angle;
    }

    public void zoomInAndHold(float inLength)
    {
        if (autoControl)
            StartZoom(FROM_DEFAULT_TO_MIN_ZOOM_AND_HOLD, inLength, closeupOutLegth);
    }

    /// <summary>
    /// Starts from MIN_ZOOM whatever the present distance, as zoomInAndHold leaves it, and ends at
    /// autoZoomDistanceFromBall rather than DefaultDistance.
    /// </summary>
    public void zoomOutToDefault(float length)
    {
        if (autoControl)
            StartZoom(FROM_MIN_TO_DEFAULT_ZOOM, closeupInLegth, length);
    }

    public void zoomIntroBall(bool fromDefault, float inLength, float outLength)
    {
        if (!autoControl)
            return;
        // Must precede the jump to MAX_ZOOM below, or the camera would back out to 25.
        if (closeupStep == NONE)
            autoZoomDistanceFromBall = distanceFromBall;
        if (!fromDefault)
            distanceFromBall = MAX_ZOOM;
        StartZoom(fromDefault ? FROM_DEFAULT_TO_MIN_ZOOM : FROM_MAX_TO_MIN_ZOOM, inLength, outLength);
    }

    public void zoomOutroBall(float inLength, float outLength, bool moveToBestPosition)
    {
        // A wide view in progress is restarted only by a request that moves to the best position.
        if (!autoControl || (InWideView && !moveToBestPosition))
            return;
        if (closeupStep == NONE)
        {
            autoZoomDistanceFromBall = distanceFromBall;
            // The wide view stays on the side of the track that the camera is on.
            var side = position_from_ball_normalized.X < 0 ? -1 : 1;
            best_interaction_angle.X = side * Math.Abs(best_interaction_angle.X);
        }
        autoZoomMoveToBestPosition = moveToBestPosition;
        StartZoom(FROM_DEFAULT_TO_MAX_INTERACTIVE_ZOOM, inLength, outLength);
    }

    protected void AdvanceZoom(float deltaTime)
    {
        if (closeupStep == NONE)
            return;
        introTimer += deltaTime;
        var next = closeupStep switch
        {
            FROM_MAX_TO_MIN_ZOOM => DiveFrom(MAX_ZOOM) ? FROM_MIN_TO_DEFAULT_ZOOM : closeupStep,
            FROM_DEFAULT_TO_MIN_ZOOM => DiveFrom(autoZoomDistanceFromBall) ? FROM_MIN_TO_DEFAULT_ZOOM : closeupStep,
            FROM_DEFAULT_TO_MIN_ZOOM_AND_HOLD => DiveAndHold(),
            FROM_MIN_TO_DEFAULT_ZOOM => BackOut() ? NONE : closeupStep,
            FROM_DEFAULT_TO_MAX_INTERACTIVE_ZOOM => Widen() ? HOLD_ON_MAX_INTERACTIVE_ZOOM : closeupStep,
            HOLD_ON_MAX_INTERACTIVE_ZOOM when introTimer >= WideViewHoldSeconds => FROM_MAX_INTERACTIVE_TO_DEFAULT_ZOOM,
            FROM_MAX_INTERACTIVE_TO_DEFAULT_ZOOM => Narrow() ? NONE : closeupStep,
            _ => closeupStep,
        };
        // StartZoom zeroes introTimer, so each step is timed from its own start and any overshoot
        // is dropped.
        if (next != closeupStep)
            StartZoom(next, closeupInLegth, closeupOutLegth);
    }

    void StartZoom(CloseUpSteps step, float inLength, float outLength)
    {
        closeupStep = step;
        closeupInLegth = inLength;
        closeupOutLegth = outLength;
        introTimer = 0;
    }

    // Each of these moves one step along and tells whether the step is over.
    bool DiveFrom(float distance)
    {
        // Cubing makes the dive start slowly: from 18, half the time gives a share of 0.125 and a
        // distance of 16.375.
        distanceFromBall = float.Lerp(distance, MIN_ZOOM, EaseIn(closeupInLegth));
        return distanceFromBall <= MIN_ZOOM;
    }

    CloseUpSteps DiveAndHold()
    {
        // With the result ignored, the step stays and keeps the distance at MIN_ZOOM until another
        // request or a resetDragging that resets the zoom.
        DiveFrom(autoZoomDistanceFromBall);
        return closeupStep;
    }

    bool BackOut()
    {
        var share = EaseOut(closeupOutLegth);
        distanceFromBall = float.Lerp(MIN_ZOOM, autoZoomDistanceFromBall, share);
        // Blends from the last frame's direction, so the turn compounds and runs ahead of the
        // distance, reaching its target at share 1.
        position_from_ball_normalized = Vector3.Lerp(position_from_ball_normalized, autoZoomPositionFromBall, share);
        return distanceFromBall >= autoZoomDistanceFromBall;
    }

    // The wide view goes by the clock: the player may have zoomed out further than it does.
    bool Widen()
    {
        ShowWideView(EaseIn(closeupOutLegth));
        return Progress(closeupOutLegth) >= 1;
    }

    bool Narrow()
    {
        // The share falls from 1 to 0: at half time EaseOut is 0.875, leaving 0.125, so a resting
        // distance of 8 gives 9.75.
        ShowWideView(1 - EaseOut(closeupInLegth));
        return Progress(closeupInLegth) >= 1;
    }

    void ShowWideView(float share)
    {
        distanceFromBall = float.Lerp(autoZoomDistanceFromBall, MAX_ZOOM_FOR_INTERACTION_ANGLE, share);
        if (autoZoomMoveToBestPosition)
            position_from_ball_normalized = Vector3.Lerp(autoZoomPositionFromBall, best_interaction_angle, share);
    }

    /// <summary>
    /// A length of zero or less counts as finished, which avoids the division and ends a timed move
    /// in its first frame.
    /// </summary>
    float Progress(float length) => length > 0 ? Maths.Clamp01(introTimer / length) : 1;

    float EaseIn(float length) => MathF.Pow(Progress(length), 3);

    float EaseOut(float length) => 1 - MathF.Pow(1 - Progress(length), 3);
}
