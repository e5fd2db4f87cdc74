/*
 * Writes segments 64 to 68, which Bowl opens with the SPEED type and a view from above.
 * SegmentTraits reports BRAKE for a SPEED segment with a tank block, so the planner does not count
 * these as SPEED when it weighs variety. Its CanFollow goes by the segment type, however, and
 * applies the limits on what may come after SPEED.
 */
using Rolvex.Content;

namespace Rolvex.Authoring;

/// <summary>
/// Funnels, in which BRAKE pays and the field is shuffled. No segment type names BRAKE, so they count as SPEED.
/// </summary>
public sealed class FunnelSegments : SegmentBook
{
    protected override void Write()
    {
        Bowl(64, "The wishing well", lanes: 1).Booster().Funnel(Left).Bots(speed: true).Hoops().Straight().Runout();
        Bowl(66, "Pins into the pot", lanes: 3).Pins().Ramp().BigFunnel().Bots(speed: true).Waterfall().Runout();
        Bowl(68, "Wound up", lanes: 2)
            .Straight(2)
            .Spiral(Right)
            .NewColour()
            .Booster()
            .BigFunnel()
            .Bots(speed: true)
            .Lanes(3)
            .Straight()
            .Runout();

        // The branches mirror each other, so a change to one needs its mirror image in the other
        // for both to meet at the join.
        Bowl(65, "Spectacles", lanes: 2)
            .Fork(
                left => left.Shift(Left).Booster().Funnel(Left).Bots(speed: true).Lanes(1).Shift(Right, 2),
                right => right.Shift(Right).Booster().Funnel(Right).Bots(speed: true).Lanes(1).Shift(Left, 2)
            )
            .Join(3)
            .Runout();

        // The left way goes round the funnel by the stairs.
        Bowl(67, "The well or the stairs", lanes: 3)
            .Fork(
                left =>
                    left.Bots(speed: true)
                        .Straight(2)
                        .Whole(way => way.Spiral(Left).Spiral(Left).Wiggle())
                        .Hoops()
                        .Straight(2),
                right => right.Shift(Right).Booster().Funnel(Right).Bots(speed: true).Lanes(1).Shift(Left, 2)
            )
            .Join(1)
            .Runout();
    }

    SegmentPlan Bowl(int id, string description, int lanes) =>
        Segment(id, SegmentType.SPEED, description, lanes).Camera(TrackView.FromAbove);
}
