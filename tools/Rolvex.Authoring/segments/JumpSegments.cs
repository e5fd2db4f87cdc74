/*
 * Writes segments that open with a take-off, wander through a detour and come back to a landing
 * that a jump reaches directly. Leap starts those for a plain jump and Rocket those that need
 * SPEED as well. SegmentTraits lets a JUMP segment follow a SPEED one only if BallPowerups has a
 * jump rule for its id, so a new or changed id affects where the planner can put it.
 */
using Rolvex.Content;

namespace Rolvex.Authoring;

/// <summary>
/// Detours that a JUMP cuts across. Bots know by a segment's id whether to jump with SPEED or without.
/// </summary>
public sealed class JumpSegments : SegmentBook
{
    protected override void Write()
    {
        WritePlainLeaps();
        WriteRocketLeaps();
    }

    void WritePlainLeaps()
    {
        // The type is JUMP, so the planner counts this under JUMP despite its funnel.
        Leap(3, "Leap the well", lanes: 1).Funnel(Left).Shift(Right).Landing(12).Runout();
        Leap(6, "Leap the figure of eight", lanes: 2)
            .Spiral(Left)
            .NewColour()
            .Spiral(Right)
            .NewColour()
            .Lanes(3)
            .Landing(12)
            .Runout();
        Leap(29, "Leap the roundabout", lanes: 3).Curl(Right, 4, radius: 3).NewColour().Landing(16).Runout();
        Leap(71, "Leap the wire tangle", lanes: 1)
            .Rails()
            .Elbow(Left)
            .Straight()
            .Spiral(Left)
            .UTurn(Right, 1)
            .Straight()
            .Elbow(Left)
            .NewColour()
            .Lanes(2)
            .Landing(12)
            .Runout();
        // The turns come to nothing: 90 degrees right, 180 left, 180 right and 90 left.
        Leap(72, "Leap the zigzag", lanes: 1, at: 2.5f)
            .Elbow(Right)
            .Straight(2)
            .UTurn(Left, 1)
            .Straight(6)
            .UTurn(Right, 1)
            .Straight(2)
            .Elbow(Left)
            .NewColour()
            .Lanes(3)
            .Landing(8)
            .Runout();
        Leap(74, "Dive into the whirlpool", lanes: 2, at: 2.5f)
            .Shift(Right, 2)
            .BigFunnel()
            .Lanes(3)
            .Landing(4)
            .Runout();
        // The track narrows only after the landing, so jumpers come down on two lanes while the
        // next segment must begin with one.
        Leap(82, "Leap the back straight", lanes: 2)
            .UTurn(Right)
            .Hoops()
            .UTurn(Right)
            .NewColour()
            .Landing(20)
            .Lanes(1)
            .Runout();
        Leap(88, "Leap the pin loop", lanes: 3)
            .Elbow(Left)
            .Pins()
            .UTurn(Left)
            .Pins()
            .Elbow(Left)
            .NewColour()
            .Landing(16)
            .Lanes(2)
            .Runout();
        // Two left elbows and a left U-turn make a full circle, which brings the track back to its
        // first heading.
        Leap(100, "Leap the gorge", lanes: 2)
            .Elbow(Left)
            .Waterfall()
            .UTurn(Left)
            .NewColour()
            .Bridge()
            .Elbow(Left)
            .NewColour()
            .Lanes(3)
            .Landing(14)
            .Runout();
        Leap(101, "Hop the hurdles", lanes: 2, at: 3)
            .Baffles()
            .NewColour()
            .Spiral(Right)
            .NewColour()
            .Landing(14)
            .Runout();
        // Three lanes serve the landing alone; the last call sets the width that the next segment
        // has to match.
        Leap(102, "Leap the sidewinder", lanes: 1)
            .Elbow(Right)
            .Wiggle()
            .UTurn(Left, 1)
            .Humps()
            .Elbow(Right)
            .NewColour()
            .Lanes(3)
            .Landing(10)
            .Lanes(2)
            .Runout();
    }

    // A plain jump falls short of these landings.
    void WriteRocketLeaps()
    {
        Rocket(41, "Rocket over the bay", lanes: 2)
            .Hairpin(Left, reach: 4, radius: 3)
            .NewColour()
            .Lanes(3)
            .Landing(20)
            .Runout();
        Rocket(89, "Rocket over the fences", lanes: 3).Baffles().Baffles().Baffles().NewColour().Landing(22).Runout();
        // The wings mirror each other and meet before the landing, so both ways and the jump
        // between them end on the same blocks.
        Rocket(92, "Rocket over the wings", lanes: 2)
            .Fork(left => left.Hairpin(Left, reach: 3), right => right.Hairpin(Right, reach: 3))
            .Join(3)
            .Landing(20)
            .Lanes(2)
            .Runout();
    }

    /// <summary>
    /// The default take-off point suits the other leaps; 72, 74 and 101 pass their own.
    /// </summary>
    SegmentPlan Leap(int id, string description, int lanes, float at = 1.5f) =>
        Segment(id, SegmentType.JUMP, description, lanes).TakeOff(at);

    /// <summary>
    /// Takes no take-off point, so the rockets share whatever RocketTakeOff lays.
    /// </summary>
    SegmentPlan Rocket(int id, string description, int lanes) =>
        Segment(id, SegmentType.JUMP, description, lanes).RocketTakeOff();
}
