/*
 * Builds segments that open with a call to ShrinkHere and then offer a short way by a hole or
 * under a bar. Plughole puts the holes at the very start and leaves the caller to write the track
 * that a marble follows if it does not fall through. Squeeze gives only the bare opening, for
 * segments that place their holes or bars later. Each LimboTurnout is reached on one lane, and a
 * Join follows it directly.
 */
using Rolvex.Content;

namespace Rolvex.Authoring;

/// <summary>Holes and low bars that only a shrunk marble gets through.</summary>
public sealed class ShrinkSegments : SegmentBook
{
    protected override void Write()
    {
        WriteHoles();
        WriteBars();
    }

    void WriteHoles()
    {
        Plughole(8, "Twin plugholes", lanes: 2)
            .Straight(2)
            .UTurn(Left)
            .Hoops()
            .UTurn(Left)
            .NewColour()
            .Landing()
            .Runout();
        Plughole(69, "The sieve", lanes: 3).Curl(Left, 4, radius: 3).NewColour().Landing(4).Runout();
        Plughole(75, "Under the pin cushion", lanes: 3)
            .Pins()
            .UTurn(Left)
            .Straight(6)
            .UTurn(Left)
            .NewColour()
            .Landing()
            .Lanes(2)
            .Runout();
        // A second set of holes comes after the spiral. The opening's ShrinkHere belongs to the
        // first set, so this one has its own Bots call before it.
        Plughole(79, "Second chance", lanes: 1)
            .Spiral(Left)
            .NewColour()
            .Straight(2)
            .Bots(shrink: true, delay: 0.1f)
            .Holes()
            .NewColour()
            .Spiral(Right)
            .NewColour()
            .Lanes(2)
            .Runout();
        Plughole(81, "Trapdoor under the wire", lanes: 2)
            .Lanes(1)
            .Rails()
            .UTurn(Left)
            .Wiggle()
            .UTurn(Left)
            .NewColour()
            .Lanes(2)
            .Landing()
            .Lanes(1)
            .Runout();
        // The Elbow and the UTurn make 90 + 180 = 270 degrees to the left, in answer to the Curl
        // of 3 to the right.
        Plughole(86, "The pretzel", lanes: 2)
            .Straight()
            .Curl(Right, 3)
            .NewColour()
            .Straight()
            .Elbow(Left)
            .Straight(2)
            .UTurn(Left)
            .NewColour()
            .Landing()
            .Lanes(3)
            .Runout();

        // Squeeze is used here because the holes belong inside the fork, one set to a branch;
        // Plughole would put them before it.
        Squeeze(87, "A hole on either hand", lanes: 3)
            .Fork(left => left.Holes().Spiral(Left).Landing(4), right => right.Holes().Spiral(Right).Landing(4))
            .Join(3)
            .Runout();
    }

    void WriteBars()
    {
        Squeeze(70, "Mouse run", lanes: 1)
            .Straight(3)
            .LimboTurnout(Left, detour => detour.Hairpin(Left, reach: 4).Straight(), cut => cut.Ramp(drop: 1.5f))
            .Join(2)
            .Runout();

        Squeeze(73, "Past the well", lanes: 2)
            .Lanes(1)
            .LimboTurnout(
                Left,
                detour => detour.Funnel(Left).Lanes(1).Shift(Right).Straight(8, drop: 0.5f),
                cut => cut.Waterfall().Waterfall()
            )
            .Join(3)
            .Runout();

        Squeeze(78, "Duck the loop", lanes: 3)
            .Lanes(1)
            .LimboTurnout(Left, detour => detour.Ramp().Loop(Left).Shift(Right, 2), cut => cut.Booster().Booster())
            .Join(2)
            .Runout();

        // Join(1) keeps the track at one lane for the second turnout, which mirrors the first:
        // both its side and its hairpin go right. Change the two together.
        Squeeze(85, "How low can you go", lanes: 1)
            .Straight(2)
            .LimboTurnout(
                Left,
                detour => detour.Hairpin(Left, reach: 2).Straight(2),
                cut => cut.Straight(2, drop: 0.5f, pieces: 2)
            )
            .Join(1)
            .Bots(shrink: true, ahead: -1)
            .LimboTurnout(
                Right,
                detour => detour.Hairpin(Right, reach: 2).Straight(2),
                cut => cut.Straight(2, drop: 0.5f, pieces: 2)
            )
            .Join(3)
            .Runout();
    }

    SegmentPlan Squeeze(int id, string description, int lanes) =>
        Segment(id, SegmentType.SHRINK, description, lanes).ShrinkHere();

    /// <summary>
    /// Holes come straight after the opening, before any other piece, and NewColour marks where the
    /// long way round begins.
    /// </summary>
    SegmentPlan Plughole(int id, string description, int lanes) =>
        Segment(id, SegmentType.SHRINK, description, lanes)
            .Camera(TrackView.FromTheSide)
            .ShrinkHere()
            .Holes()
            .NewColour();
}
