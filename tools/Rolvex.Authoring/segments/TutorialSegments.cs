/*
 * Builds a run of segments in which some carry a lesson on one powerup and the others give
 * practice without a stop. A lesson is a Tutorial call placed in the chain before the obstacle
 * that it is about, with the distance given by ahead. Five segments have one, for SPEED, JUMP,
 * SHRINK, GHOST and BRAKE in that order. Each chain ends with Runout.
 */
using Rolvex.Content;

namespace Rolvex.Authoring;

/// <summary>
/// The segments of the tutorial, in its order. They serve in races too, where no lesson stops the marble.
/// </summary>
public sealed class TutorialSegments : SegmentBook
{
    /// <summary>
    /// The ids do not rise in this order (80 comes before 77), so sorting the segments by id would
    /// change the order in which they are written.
    /// </summary>
    protected override void Write()
    {
        Segment(26, SegmentType.SPEED, "The long straight", lanes: 2)
            .Tutorial(PowerupType.SPEED, ahead: 1)
            .Bots(speed: true)
            .Straight(8, drop: 0.5f)
            .NewColour()
            .Shift(Left)
            .Straight(8, drop: 0.5f)
            .NewColour()
            .Shift(Right)
            .Runout();

        // The bends come in pairs that undo each other, left and right, then right and left. The
        // elbows and the U-turn also cancel: 90 - 180 + 90 = 0.
        Segment(27, SegmentType.SPEED, "Sweeping bends", lanes: 2)
            .Bots(speed: true)
            .Straight()
            .Bend(Left, 3)
            .Bend(Right, 3)
            .NewColour()
            .Bend(Right, 3)
            .Bend(Left, 3)
            .Lanes(1)
            .NewColour()
            .Elbow(Left)
            .UTurn(Right, 1)
            .Elbow(Left)
            .Runout();

        // The one-lane track widens to two just for the Landing and narrows again after it, which
        // gives a marble that jumped a broader place to come down.
        Segment(80, SegmentType.JUMP, "Leap the long bend", lanes: 1)
            .ZoomOut(jump: true)
            .Bots(jump: true, ahead: 1)
            .Tutorial(PowerupType.JUMP, ahead: 2)
            .Straight()
            .NewColour()
            .Elbow(Left)
            .Straight(3)
            .UTurn(Right, 1)
            .Straight(3)
            .Elbow(Left)
            .NewColour()
            .Lanes(2)
            .Landing(12)
            .Lanes(1)
            .Runout();

        // Two U-turns to the left make 360 degrees, so the Landing heads the same way as the track
        // at the holes.
        Segment(77, SegmentType.SHRINK, "Down the plughole", lanes: 1)
            .Camera(TrackView.FromTheSide)
            .ShrinkHere()
            .Tutorial(PowerupType.SHRINK, ahead: 1)
            .Holes()
            .Straight(2)
            .NewColour()
            .UTurn(Left)
            .Straight()
            .UTurn(Left)
            .NewColour()
            .Landing()
            .Runout();

        Segment(84, SegmentType.SPEED, "Wire slalom", lanes: 1)
            .Bots(speed: true)
            .Rails()
            .Straight()
            .Shift(Right, 2)
            .Shift(Left, 2)
            .NewColour()
            .Spiral(Left)
            .Straight()
            .Pipe()
            .Runout();

        // GhostTurnout is given only the detour, unlike LimboTurnout, which takes a lambda for the
        // short way as well. The Baffles after Join come on two lanes, once both ways have met.
        Segment(76, SegmentType.GHOST, "Through the fence", lanes: 1)
            .Bots(ghost: true)
            .Tutorial(PowerupType.GHOST, ahead: 1)
            .Straight()
            .GhostTurnout(
                Left,
                detour => detour.Elbow(Left).Straight(2).UTurn(Right, 1).Straight(2).Elbow(Left).Straight(2)
            )
            .Join(2)
            .Baffles()
            .Runout();

        Segment(22, SegmentType.JUMP, "Leap the whirl", lanes: 2)
            .TakeOff(at: 1)
            .Spiral(Left)
            .NewColour()
            .Landing(16)
            .Runout();

        // Tutorial comes after the Ramp and directly before BigFunnel, so its ahead of 2.5 is
        // measured from the funnel's entry and not from the start of the segment.
        Segment(38, SegmentType.SPEED, "Brake in the big funnel", lanes: 2)
            .Camera(TrackView.FromAbove)
            .Ramp(drop: 1.5f)
            .Tutorial(PowerupType.BRAKE, ahead: 2.5f)
            .BigFunnel()
            .Straight(2)
            .Lanes(1)
            .Runout();

        // The Ramp drops 1.5 to give the marble speed for the Loop, so it has to stay before it.
        Segment(39, SegmentType.SPEED, "Loop the loop", lanes: 1)
            .Camera(TrackView.FromTheSide)
            .Ramp(drop: 1.5f)
            .NewColour()
            .Loop(Right)
            .NewColour()
            .Straight()
            .Runout();
    }
}
