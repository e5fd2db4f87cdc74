/*
 * Writes segments whose obstacles or short cuts reward GHOST. Haunt gives each the same opening, a
 * cue for the bots and a straight run-up, and the chains add what follows. In a turnout the detour
 * is open to all marbles and the cut needs the power-up. SegmentTraits leaves yellow short cuts
 * out of its reckoning, so lengthening a detour also lengthens the segment for the planner.
 */
using Rolvex.Content;

namespace Rolvex.Authoring;

/// <summary>Fences and pins that a ghost rolls through, some with a short cut behind them.</summary>
public sealed class GhostSegments : SegmentBook
{
    protected override void Write()
    {
        WriteObstacles();
        WriteShortCuts();
    }

    void WriteObstacles()
    {
        // The right elbows on either side cancel the left U-turn, so the track leaves as it came.
        Haunt(90, "Haunted hairpin", lanes: 2)
            .Baffles()
            .Elbow(Right)
            .NewColour()
            .Baffles()
            .UTurn(Left)
            .NewColour()
            .Baffles()
            .Elbow(Right)
            .Runout();
        Haunt(96, "Pinball alley", lanes: 2)
            .Pins()
            .Shift(Left, 2)
            .NewColour()
            .Pins()
            .Lanes(3)
            .NewColour()
            .Pins()
            .Runout();
        Haunt(99, "Fenced falls", lanes: 3).Baffles().NewColour().Waterfall().Pins().NewColour().Baffles().Runout();
        // Four left elbows make a full circle; taking one out would turn the exit, and the next
        // segment is placed without regard to heading.
        Haunt(104, "Round the haunted house", lanes: 3)
            .Pins()
            .Elbow(Left)
            .NewColour()
            .Baffles()
            .Elbow(Left)
            .Straight(2)
            .Elbow(Left)
            .NewColour()
            .Baffles()
            .Elbow(Left)
            .Straight()
            .Lanes(2)
            .Runout();
    }

    void WriteShortCuts()
    {
        Haunt(93, "Ghost train", lanes: 1)
            .GhostTurnout(
                Right,
                detour => detour.Straight(2).Rails().Whole(way => way.Spiral(Right).Humps()).Straight(),
                cut => cut.Booster()
            )
            .Join(2)
            .Runout();

        // The funnel on the detour does not make this a BRAKE segment, since SegmentTraits looks
        // for tanks only in SPEED segments.
        Haunt(94, "The well that ghosts avoid", lanes: 2)
            .Lanes(1)
            .GhostTurnout(
                Right,
                detour => detour.Funnel(Right).Lanes(1).Shift(Left).Bridge().Straight(2),
                cut => cut.Waterfall()
            )
            .Join(1)
            .Runout();

        // The second cut takes SHRINK, so the bots get another cue after the first join. The
        // planner still counts the whole segment as GHOST, from its type.
        Haunt(95, "Two ways to cheat", lanes: 1)
            .GhostTurnout(
                Right,
                detour => detour.Hairpin(Right, reach: 2).Straight(2),
                cut => cut.Straight(2, drop: 0.5f, pieces: 2)
            )
            .Join(1)
            .Bots(shrink: true, ahead: -1)
            .LimboTurnout(
                Left,
                detour => detour.Straight(2).Whole(way => way.Spiral(Left)).Straight(6, drop: 0.5f),
                cut => cut.Straight(2, drop: 0.5f, pieces: 2)
            )
            .Join(3)
            .Runout();

        Haunt(103, "The ring road", lanes: 3)
            .Lanes(1)
            .GhostTurnout(
                Left,
                detour => detour.Bend(Left).Wiggle().UTurn(Right).Bridge().Bend(Left).Straight(),
                cut => cut.Waterfall()
            )
            .Join(3)
            .Runout();
    }

    /// <summary>
    /// Callers start from the end of the run-up, so the first block they add is already past the
    /// bots' cue.
    /// </summary>
    SegmentPlan Haunt(int id, string description, int lanes) =>
        Segment(id, SegmentType.GHOST, description, lanes).Bots(ghost: true, ahead: 0.5f).Straight(3).NewColour();
}
