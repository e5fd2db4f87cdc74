/*
 * Writes segments 400 to 412, each a chain of calls that lays blocks in running order, with the
 * bots' cues and camera changes set between them. Their ids are above 300, so SegmentTraits counts
 * them as machines and the planner limits how many a track gets. The segment type names the
 * power-up by which the planner tells kinds apart. Turns within a segment cancel out, because
 * TrackPlan places the next segment by the end position alone, without a heading.
 */
using Rolvex.Content;

namespace Rolvex.Authoring;

/// <summary>Segments built round a teleport or an element that reacts to marbles.</summary>
public sealed class ElementSegments : SegmentBook
{
    protected override void Write()
    {
        WriteTeleports();
        WriteHoops();
        WriteToys();
        WritePins();
    }

    // The order in is the order out, so the sprint to the gate decides.
    void WriteTeleports()
    {
        // The index into Gates equals the lanes of the track that reaches it: 1 here, 3 and 2 in
        // the next two. TrackPlan.RepeatFault allows a track one teleport, so these segments
        // cannot share a race.
        Segment(400, SegmentType.SPEED, "Wormhole", lanes: 1)
            .Bots(speed: true)
            .Straight()
            .Shift(Left, 2)
            .NewColour()
            .Add(Teleports.Gates[1])
            .Focus(null)
            .Shift(Left, 2)
            .Runout();

        Segment(401, SegmentType.GHOST, "Three gates", lanes: 3)
            .Bots(ghost: true)
            .Straight()
            .Pins()
            .NewColour()
            .Add(Teleports.Gates[3])
            .Focus(null)
            .Straight()
            .Lanes(3)
            .Runout();

        Segment(402, SegmentType.GHOST, "Fences before the portal", lanes: 2)
            .Bots(ghost: true)
            .Straight()
            .Baffles()
            .NewColour()
            .Add(Teleports.Gates[2])
            .Focus(null)
            .Shift(Left, 2)
            .Runout();
    }

    void WriteHoops()
    {
        // The booster and the coins lie on different branches, so a marble gets one or the other
        // before the join.
        Segment(403, SegmentType.SPEED, "The boosted lane", lanes: 2)
            .Bots(speed: true)
            .Straight(2)
            .Fork(left => left.Add(Hoops.Booster).Straight(), right => right.Add(Coins.Straights[1]).Straight())
            .Join(2)
            .Runout();

        // Each bend is answered by an equal one the other way, so the segment leaves in the
        // direction in which it began.
        Segment(404, SegmentType.SPEED, "Boost, bend and boost again", lanes: 1)
            .Add(Hoops.Booster)
            .Bots(speed: true)
            .Bend(Right, 3)
            .Bend(Left, 3)
            .NewColour()
            .Add(Hoops.Booster)
            .Bend(Left, 3)
            .Bend(Right, 3)
            .Runout();

        // Only the right branch has the shrinking hoop; marbles from the left need the power-up
        // for the limbo bar. The grower stands after the last join, so both ways lead through it.
        Segment(405, SegmentType.SHRINK, "Through the shrinking hoop", lanes: 2)
            .Straight(2)
            .Fork(left => left.Straight(), right => right.Add(Hoops.Shrinker))
            .Join(1)
            .Bots(shrink: true, delay: 0.1f)
            .Straight(2)
            .LimboTurnout(
                Left,
                detour => detour.Elbow(Left).Straight(1).UTurn(Right, 1).Straight(1).Elbow(Left).Straight(2)
            )
            .Join(1)
            .Add(Hoops.Grower)
            .Runout();
    }

    void WriteToys()
    {
        // The bots' cue comes after the frog, so their boost is kept for the way out. RepeatFault
        // allows a track one frog.
        Segment(406, SegmentType.SPEED, "The hungry frog", lanes: 1)
            .Straight()
            .Shift(Left, 2)
            .NewColour()
            .Focus(new(3.2f, -1.5f, 4.5f))
            .Add(Frog.Monster)
            .Focus(null)
            .NewColour()
            .Straight()
            .Camera(TrackView.Usual)
            .Bots(speed: true)
            .Shift(Left, 2)
            .Runout();

        // A left elbow, a right U-turn and another left elbow add up to no turn.
        Segment(407, SegmentType.SPEED, "Run down the keyboard", lanes: 2)
            .Straight()
            .Straight(2)
            .Elbow(Left)
            .Bots(speed: true)
            .NewColour()
            .Add(GrandPiano.Keyboard)
            .NewColour()
            .UTurn(Right)
            .Straight(8)
            .Elbow(Left)
            .Runout();

        Segment(408, SegmentType.GHOST, "Pinball", lanes: 3)
            .Camera(TrackView.FromAbove)
            .Bots(ghost: true, ahead: 2)
            .Straight()
            .NewColour()
            .Add(PinballTable.Table)
            .NewColour()
            .Runout();

        // The coin straights are picked by width, so the index changes from 3 to 2 once the track
        // narrows.
        Segment(409, SegmentType.SPEED, "Gold rush", lanes: 3)
            .Bots(speed: true)
            .Add(Coins.Straights[3])
            .Lanes(2)
            .NewColour()
            .Shift(Right, 2)
            .Add(Coins.Straights[2])
            .Shift(Left, 2)
            .Runout();
    }

    // A pin fires for the player alone, so the bots are told to fire their own there.
    void WritePins()
    {
        // A power-up pin keeps a segment out of levels whose stars limit power-ups, unless the
        // level itself introduces it.
        Segment(410, SegmentType.JUMP, "The spring pin", lanes: 1)
            .Straight()
            .Bots(jump: true, ahead: 0.5f)
            .Add(PowerupPins.Straights[PowerupType.JUMP])
            .NewColour()
            .Elbow(Right)
            .Straight(2)
            .UTurn(Left, 1)
            .Straight(2)
            .Elbow(Right)
            .NewColour()
            .Lanes(2)
            .Landing(12)
            .Runout();

        Segment(411, SegmentType.SHRINK, "The pin and the limbo bar", lanes: 1)
            .Straight(2)
            .Bots(shrink: true, delay: 0.1f, ahead: 1)
            .Add(PowerupPins.Straights[PowerupType.SHRINK])
            .LimboTurnout(
                Right,
                detour => detour.Elbow(Right).Straight(2).UTurn(Left, 1).Straight(2).Elbow(Right).Straight(2)
            )
            .Join(2)
            .Runout();

        // The left way avoids the pin, but HasPowerupPin looks through the blocks of the whole
        // plan, so the planner still treats this as a pin segment.
        Segment(412, SegmentType.SPEED, "Pin or pennies", lanes: 1)
            .Straight(2)
            .Bots(speed: true, ahead: 3)
            .Fork(
                left => left.Add(Coins.Straights[1]).Straight(),
                right => right.Add(PowerupPins.Straights[PowerupType.SPEED]).Straight()
            )
            .Join(3)
            .Runout();
    }
}
