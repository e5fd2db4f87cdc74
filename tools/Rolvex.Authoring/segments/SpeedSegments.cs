/*
 * Builds the speed segments through Run, which sets the type and calls Bots before the first piece
 * of track is laid. Write calls four methods that group the segments by what they are made of:
 * open stretches, turns, wire and divided ways. The groups share no state, and each chain ends
 * with Runout. The one exception to Run is 40, which starts from Segment because its bots are told
 * about speed inside the branches.
 */
using Rolvex.Content;

namespace Rolvex.Authoring;

/// <summary>Long runs on which SPEED pays.</summary>
public sealed class SpeedSegments : SegmentBook
{
    protected override void Write()
    {
        WriteOpenRoads();
        WriteBends();
        WriteWires();
        WriteForks();
    }

    void WriteOpenRoads()
    {
        Run(9, "Rainbow road", lanes: 2).Hoops().Hoops().NewColour().Shift(Right, 2).Hoops().Hoops().Runout();
        Run(10, "Camel backs", lanes: 3)
            .Camera(TrackView.FromTheSide)
            .Humps()
            .NewColour()
            .Shift(Left)
            .NewColour()
            .Humps()
            .Runout();
        Run(11, "The suspension bridge", lanes: 2)
            .Straight(2)
            .Bend(Left, 3)
            .NewColour()
            .Bridge()
            .NewColour()
            .Bend(Right, 3)
            .Lanes(3)
            .Runout();
        // The track narrows to two lanes only before the last waterfall, so the first two are
        // taken at the full three.
        Run(19, "Three waterfalls", lanes: 3)
            .Waterfall()
            .NewColour()
            .Waterfall()
            .NewColour()
            .Lanes(2)
            .Waterfall()
            .Runout();
        Run(34, "Drag strip", lanes: 3)
            .Straight(8, drop: 0.5f)
            .NewColour()
            .Hoops()
            .Straight(8, drop: 0.5f)
            .NewColour()
            .Booster()
            .Runout();
        Run(35, "The big dipper", lanes: 2)
            .Humps()
            .NewColour()
            .Ramp(drop: 2)
            .Bend(Right, 3)
            .Humps()
            .NewColour()
            .Bend(Left, 3)
            .Lanes(1)
            .Runout();
    }

    void WriteBends()
    {
        // The turns cancel: 90 left, 180 right, 180 left and 90 right come to 0. The Straight(8)
        // between the U-turns crosses back over the side that the first Straight(2) went out on,
        // and beyond it.
        Run(13, "Switchback", lanes: 2)
            .Straight(2)
            .Elbow(Left)
            .Straight(2)
            .NewColour()
            .UTurn(Right)
            .Straight(8)
            .NewColour()
            .UTurn(Left)
            .Straight(2)
            .Elbow(Right)
            .Runout();
        // Two U-turns to the same side make 180 + 180 = 360 degrees, so the last Straight(8) heads
        // the same way as the Straight(6) at the start.
        Run(28, "The velodrome", lanes: 3)
            .Straight(6)
            .NewColour()
            .UTurn(Left, 3)
            .Hoops()
            .UTurn(Left, 3)
            .NewColour()
            .Straight(8)
            .Runout();
        Run(30, "Over the river", lanes: 1).Wiggle().NewColour().Lanes(2).Bridge().NewColour().Waterfall().Runout();
        Run(37, "Clover leaf", lanes: 1)
            .Straight(6)
            .Curl(Left, 3)
            .NewColour()
            .Straight(8)
            .Curl(Right, 3)
            .NewColour()
            .Straight()
            .Lanes(2)
            .Runout();
        // Taking right as plus, the turns are 90 - 180 + 180 - 180 + 90 = 0. Another U-turn in the
        // middle would leave the segment heading backwards, so add them in pairs.
        Run(61, "Lazy river", lanes: 3)
            .Camera(TrackView.FromAbove)
            .Straight(2)
            .Elbow(Right)
            .UTurn(Left)
            .NewColour()
            .UTurn(Right)
            .NewColour()
            .UTurn(Left)
            .Elbow(Right)
            .Runout();
        // Four elbows to the right make 4 x 90 = 360 degrees, with a Straight(3) between each two
        // as the sides of the square.
        Run(63, "Square dance", lanes: 1)
            .Straight(6)
            .Elbow(Right)
            .Straight(3)
            .Elbow(Right)
            .NewColour()
            .Straight(3)
            .Elbow(Right)
            .Straight(3)
            .Elbow(Right)
            .NewColour()
            .Straight()
            .Lanes(3)
            .Runout();
    }

    // A boost counts double on wire.
    void WriteWires()
    {
        Run(24, "High wire", lanes: 1)
            .Straight(2)
            .Rails()
            .Humps()
            .NewColour()
            .Bend(Left, 3)
            .Bend(Right, 3)
            .NewColour()
            .Wiggle()
            .Lanes(2)
            .Runout();
        // Rails follows Lanes(1), since the wire here is entered from a single lane. Pipe near the
        // end leads off the wire again before Runout.
        Run(43, "The coil spring", lanes: 2)
            .Camera(TrackView.FromTheSide)
            .Lanes(1)
            .Rails()
            .Straight()
            .Spiral(Left)
            .NewColour()
            .Spiral(Left)
            .NewColour()
            .Straight()
            .Pipe()
            .Runout();
        // Each loop has a piece before it that gives speed: the Booster for the first, the Ramp
        // for the second. Keep them in that order, or a marble meets the loop slower.
        Run(32, "Double loop", lanes: 1)
            .Camera(TrackView.FromTheSide)
            .Straight(6)
            .Booster()
            .NewColour()
            .Loop(Left)
            .NewColour()
            .Ramp()
            .Loop(Right)
            .NewColour()
            .Lanes(2)
            .Straight()
            .Runout();
    }

    void WriteForks()
    {
        // Both branches have the same pieces in reverse order, so they fall equally far, 0.25 + 2
        // = 2.25 besides the shift. They cross in the Shift: by then the left has dropped 0.25 and
        // the right 2, which leaves 1.75 between them. With the same order on both sides they
        // would cross at one height.
        Run(21, "Over and under", lanes: 2)
            .Straight(2)
            .Fork(
                left => left.Straight(drop: 0.25f).Shift(Right, 2).Ramp(drop: 2),
                right => right.Ramp(drop: 2).Shift(Left, 2).Straight(drop: 0.25f)
            )
            .Join(2)
            .Runout();

        // The left branch is the longer one, with three boosters, and its turns come to 90 - 180 +
        // 90 = 0. The right has no booster and runs on wire.
        Run(31, "Hare and tortoise", lanes: 3)
            .Straight(2)
            .Fork(
                left => left.Elbow(Left).Booster().UTurn(Right, 1).Booster().Elbow(Left).Booster().Straight(),
                right => right.Rails().Wiggle(pieces: 4)
            )
            .Join(2)
            .Runout();

        // Each branch loops towards its own side and then shifts by 2 the other way, back towards
        // its neighbour, before Join.
        Run(33, "Twin loops", lanes: 2)
            .Camera(TrackView.FromTheSide)
            .Straight()
            .Fork(left => left.Ramp().Loop(Left).Shift(Right, 2), right => right.Ramp().Loop(Right).Shift(Left, 2))
            .Join(3)
            .Runout();

        Run(36, "Pipe against wire", lanes: 3)
            .Straight(2)
            .Fork(left => left.Wiggle().Humps(), right => right.Rails().Humps().Wiggle())
            .Join(3)
            .Runout();

        // Bots is called in each of the three branches, after the switch, so the call belongs to
        // the way that the box opens. Run would call it once, before the switch.
        Segment(40, SegmentType.SPEED, "Lucky dip", lanes: 1)
            .Camera(TrackView.FromAbove)
            .Straight()
            .BoxSwitch(
                left => left.Bots(speed: true).Wiggle(),
                middle => middle.Bots(speed: true).Booster().Hoops(),
                right => right.Bots(speed: true).Straight(2).Rails().Shift(Right, 2).Shift(Left, 2)
            )
            .Join(3)
            .Straight()
            .Runout();

        Run(42, "Throw the points", lanes: 2)
            .Straight()
            .TouchSwitch(
                left => left.Hairpin(Left, reach: 2).Whole(way => way.Wiggle()),
                right => right.Booster().Booster()
            )
            .Join(2)
            .Runout();
    }

    /// <summary>
    /// Bots stands first in the chain, so its ahead of 0.5 counts from the start of the segment,
    /// whatever the caller adds.
    /// </summary>
    SegmentPlan Run(int id, string description, int lanes) =>
        Segment(id, SegmentType.SPEED, description, lanes).Bots(speed: true, ahead: 0.5f);
}
