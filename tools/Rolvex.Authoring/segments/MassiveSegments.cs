/*
 * Builds each segment as one chain of calls on a plan, from the camera and bot settings through
 * the pieces of track to Runout. The class keeps no state between segments, so each can be changed
 * by itself. Where the way divides, a lambda lays out each branch, and a Join follows at once with
 * the lanes of the single track that goes on. Turns are balanced by hand, so a change to one elbow
 * or U-turn alters where the rest of the segment heads.
 */
using Rolvex.Content;

namespace Rolvex.Authoring;

/// <summary>The other segments of the three massive tracks: roomy, and full of things that shuffle a crowd.</summary>
public sealed class MassiveSegments : SegmentBook
{
    protected override void Write()
    {
        // The branches mirror each other and spiral to their own sides, so they wind apart. Make a
        // change in both, with left and right swapped.
        Segment(20, SegmentType.JUMP, "Leap the butterfly", lanes: 2)
            .ZoomOut(jump: true)
            .Bots(jump: true, ahead: 1)
            .Straight(3)
            .Fork(left => left.Spiral(Left), right => right.Spiral(Right))
            .Join(3)
            .Landing()
            .Runout();

        Segment(62, SegmentType.GHOST, "Pin terraces", lanes: 3)
            .Camera(TrackView.FromAbove)
            .Bots(ghost: true)
            .Straight()
            .Pins()
            .Pins()
            .NewColour()
            .Elbow(Right)
            .Pins()
            .UTurn(Left)
            .NewColour()
            .Pins()
            .Elbow(Right)
            .Pins()
            .Runout();

        // Each branch turns a quarter one way, a half back and a quarter the first way again: 90 -
        // 180 + 90 = 0, so it reaches Join heading as it began. The two Straight(2) run in
        // opposite directions and cancel out.
        Segment(98, SegmentType.SPEED, "The whirlpool", lanes: 3)
            .Camera(TrackView.FromAbove)
            .Ramp()
            .BigFunnel()
            .Straight()
            .Bots(speed: true)
            .Fork(
                left => left.Elbow(Left).Straight(2).UTurn(Right, 1).Straight(2).Elbow(Left),
                right => right.Elbow(Right).Straight(2).UTurn(Left, 1).Straight(2).Elbow(Right)
            )
            .Join(3)
            .Runout();

        Segment(83, SegmentType.JUMP, "Leap the pins", lanes: 3)
            .ZoomOut(jump: true)
            .Bots(jump: true, ghost: true, ahead: 1)
            .Straight()
            .NewColour()
            .Pins()
            .Pins()
            .NewColour()
            .Landing()
            .Lanes(2)
            .Runout();

        // These turns all go right, 90 + 180 + 90 = 360, so the track makes a full circle before
        // the Landing. The hairpin of 14 has the same pieces with the U-turn the other way, and
        // its turns come to 0.
        Segment(15, SegmentType.JUMP, "Leap the paper clip", lanes: 2)
            .TakeOff(at: 1)
            .Elbow(Right)
            .Straight(2)
            .UTurn(Right)
            .Straight(2)
            .Elbow(Right)
            .NewColour()
            .Landing(16)
            .Runout();

        Segment(25, SegmentType.SPEED, "Funnel after funnel", lanes: 3)
            .Camera(TrackView.FromAbove)
            .Lanes(2)
            .Ramp()
            .BigFunnel()
            .Lanes(1)
            .Straight(2)
            .Funnel(Right)
            .Lanes(1)
            .Runout();

        Segment(7, SegmentType.SHRINK, "Skip the corkscrew", lanes: 1)
            .Camera(TrackView.FromTheSide)
            .ShrinkHere()
            .Holes()
            .NewColour()
            .Spiral(Left)
            .NewColour()
            .Landing(4)
            .Shift(Right, 2)
            .Shift(Left, 2)
            .Runout();

        // Each outer branch shifts out by 2 and back by 2, which brings it into line with the
        // straight middle one. Change a Shift only together with its partner, or the ends move
        // apart before Join.
        Segment(2, SegmentType.SPEED, "Luck of the box", lanes: 1)
            .Camera(TrackView.FromAbove)
            .Straight()
            .BoxSwitch(
                left => left.Straight(2).Rails().Shift(Left, 2).Shift(Right, 2),
                middle => middle.Straight(10, drop: 1.75f),
                right => right.Straight(2).Rails().Shift(Right, 2).Shift(Left, 2)
            )
            .Join(2)
            .Bots(speed: true)
            .Lanes(1)
            .Runout();

        Segment(14, SegmentType.JUMP, "Leap the hairpin", lanes: 3)
            .ZoomOut(jump: true)
            .Bots(jump: true, ahead: 1)
            .Straight(2)
            .NewColour()
            .Elbow(Left)
            .Straight(2)
            .UTurn(Right)
            .Straight(2)
            .Elbow(Left)
            .NewColour()
            .Landing(12)
            .Runout();

        Segment(16, SegmentType.GHOST, "Picket lane", lanes: 3)
            .Bots(ghost: true)
            .Straight()
            .Baffles()
            .Baffles()
            .NewColour()
            .Lanes(2)
            .Baffles()
            .Runout();

        // The track narrows to one lane before the turnout, so the bar stands across a single
        // lane. The first lambda is the long way round, with the spiral; the second is the short
        // way.
        Segment(91, SegmentType.SHRINK, "Under the limbo bar", lanes: 2)
            .ZoomOut(shrink: true)
            .Bots(shrink: true)
            .Straight()
            .Lanes(1)
            .Straight(2)
            .LimboTurnout(
                Right,
                detour => detour.Straight(2).Whole(way => way.Spiral(Right)).Straight(6, drop: 0.5f),
                cut => cut.Straight(2, drop: 0.5f, pieces: 2)
            )
            .Join(2)
            .Runout();

        // Only the first Ramp sets its own drop, of 1.5; the other two take the default.
        Segment(97, SegmentType.SPEED, "Grand staircase", lanes: 2)
            .Bots(speed: true)
            .Straight()
            .Ramp(drop: 1.5f)
            .NewColour()
            .Bend(Right, 3)
            .Ramp()
            .UTurn(Left, 3)
            .NewColour()
            .Ramp()
            .Bend(Right, 3)
            .Runout();

        Segment(12, SegmentType.SPEED, "Pick a side", lanes: 2)
            .Straight()
            .TouchSwitch(
                left => left.Straight(2).Spiral(Left).Straight(6, drop: 0.5f),
                right => right.Rails().Straight(2, drop: 0.5f, pieces: 2)
            )
            .Join(1)
            .Runout();
    }
}
