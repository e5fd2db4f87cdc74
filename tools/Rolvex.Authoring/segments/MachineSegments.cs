/*
 * Writes segments 300 to 325, each of which leads the track into a ready-made machine design and
 * away again. Write goes through them in id order, split over three methods. Haunt, Leap and Dish
 * build the opening that ghost and jump segments share and hand back an unfinished plan; the
 * caller adds the way out and closes it with Runout. Speed segments are spelled out from Segment
 * itself. Pieces are appended to the plan one after another, so the order of the chained calls is
 * the order of the track.
 */
using Rolvex.Content;

namespace Rolvex.Authoring;

/// <summary>A segment around each machine. A ghost passes the obstacles on a slope; a jump clears a queue.</summary>
public sealed class MachineSegments : SegmentBook
{
    /// <summary>For machines that have a face.</summary>
    static readonly Vector3 FromAhead = new(-0.2f, 0.47f, -0.68f);

    protected override void Write()
    {
        WriteStill();
        WriteMoving();
        WriteTriggered();
    }

    /// <summary>
    /// The speed segments match their width to the machine by hand: 304 and 308 start with two
    /// lanes and call Lanes(3) before Add, where Haunt compares the widths itself. If the entry of
    /// a design changes, check the steps before its Add.
    /// </summary>
    void WriteStill()
    {
        Segment(300, SegmentType.SPEED, "Ski jump", lanes: 3)
            .Bots(speed: true)
            .Straight()
            .NewColour()
            .Add(SkiJump.Design)
            .NewColour()
            .Straight()
            .Runout();
        Haunt(301, "Snake pass", 2, Snake.Design).Shift(Left).Lanes(2).Runout();
        Segment(302, SegmentType.SPEED, "Helter-skelter", lanes: 1)
            .Camera(TrackView.FromTheSide)
            .Straight()
            .Bots(speed: true, ahead: 1)
            .Add(HelterSkelter.Design)
            .NewColour()
            .Straight()
            .Lanes(2)
            .Runout();
        Segment(303, SegmentType.SPEED, "Mogul run", lanes: 3)
            .Bots(speed: true, ahead: 2)
            .Straight()
            .NewColour()
            .Add(Moguls.Design)
            .NewColour()
            .Shift(Left)
            .Runout();
        Segment(304, SegmentType.SPEED, "Pick a pipe", lanes: 2)
            .Lanes(3)
            .Bots(speed: true)
            .NewColour()
            .Add(OrganPipes.Design)
            .NewColour()
            .Shift(Right)
            .Runout();
        Haunt(305, "Down the stairs", 3, Staircase.Design).Straight().Lanes(2).Runout();
        Segment(306, SegmentType.SPEED, "First through the hourglass", lanes: 3)
            .Bots(speed: true)
            .Straight()
            .NewColour()
            .Add(Hourglass.Design)
            .NewColour()
            .Lanes(2)
            .Shift(Right)
            .Runout();
        Haunt(307, "Bumper table", 3, BumperTable.Design).Runout();
        Segment(308, SegmentType.SPEED, "Trampoline", lanes: 2)
            .Camera(TrackView.FromTheSide)
            .Bots(speed: true)
            .Lanes(3)
            .Add(Trampoline.Design)
            .NewColour()
            .Straight(6)
            .Runout();
        Dish(309, "Close encounter", Saucer.Design).Lanes(2).Runout();
    }

    void WriteMoving()
    {
        Haunt(310, "Sliding bars", 3, SlidingBars.Design).Shift(Right).Runout();
        Leap(311, "The mixer", MixingBowl.Design, TrackView.FromAbove).Landing(4).Runout();
        Haunt(312, "Mallet alley", 2, Mallets.Design).Lanes(2).Runout();
        Dish(313, "The carousel", Carousel.Design).Baffles().Shift(Right).Runout();
        Haunt(314, "Turnstiles", 3, Turnstiles.Design).Lanes(2).Shift(Left).Runout();
        Haunt(315, "Flippers", 2, Flippers.Design).Runout();
        Haunt(316, "The rolling mill", 3, RollingMill.Design).Runout();
        Haunt(317, "Piston row", 3, Pistons.Design).Shift(Left).Runout();
    }

    void WriteTriggered()
    {
        Haunt(318, "The claw", 2, Claw.Design).Baffles().Lanes(2).Runout();
        Haunt(319, "Into the fan", 3, GiantFan.Design, FromAhead).Lanes(2).Runout();
        Leap(320, "Tea time", Teacup.Design).Landing(4).Runout();
        // Bots(speed: true) comes after the machine here and in 322, with open track still to
        // follow; the speed segments in WriteStill have it before Add.
        Segment(321, SegmentType.SPEED, "A spoonful at a time", lanes: 1)
            .Camera(TrackView.FromTheSide)
            .Straight()
            .NewColour()
            .Add(Spoon.Design)
            .NewColour()
            .Straight(2)
            .Bots(speed: true)
            .Hoops()
            .Straight()
            .Runout();
        Segment(322, SegmentType.SPEED, "Through the hoop", lanes: 1)
            .Camera(TrackView.FromTheSide)
            .Straight()
            .NewColour()
            .Add(Springboard.Design)
            .NewColour()
            .Bots(speed: true)
            .Straight(8)
            .Runout();
        Leap(323, "Hole in one", PuttingGreen.Design, TrackView.FromAbove).Landing().Runout();
        Leap(324, "Love, peace or wealth", MouseHouse.Design, FromAhead).Landing(4).Pins().Runout();
        Haunt(325, "Star lift", 2, StarLift.Design).Shift(Right).Runout();
    }

    // Each machine has a straight before it, for the marbles that it knocks back.
    SegmentPlan Haunt(int id, string description, int lanes, BlockDesign machine, Vector3? view = null)
    {
        // A view such as TrackView.Usual cannot be a constant default argument, so null stands for
        // it. Only 319 passes a view of its own.
        var plan = Segment(id, SegmentType.GHOST, description, lanes).Camera(view ?? TrackView.Usual);
        // The lead-in depends on the first entry, so a design needs at least one. With lanes 2 and
        // an entry of 2 the plan gets Straight(3); with lanes 3 and an entry of 2 it gets Lanes(2)
        // instead, and that narrowing is the approach. Either way the track has the machine's
        // width before Add.
        int width = machine.Entries[0].Lanes;
        (lanes == width ? plan.Straight(3) : plan.Lanes(width)).Bots(ghost: true, ahead: -1);
        // A NewColour on each side sets the machine off from the track around it.
        return plan.NewColour().Add(machine).NewColour();
    }

    /// <summary>
    /// The starting width is read from the machine's first entry, so TakeOff can lead into it with
    /// no Lanes step between: a design entered on 2 lanes makes a segment that begins with 2. The
    /// Landing is left to the caller, because its length differs.
    /// </summary>
    SegmentPlan Leap(int id, string description, BlockDesign machine, Vector3? view = null) =>
        Segment(id, SegmentType.JUMP, description, machine.Entries[0].Lanes)
            .Camera(view ?? TrackView.FromTheSide)
            .TakeOff(at: 2)
            .Add(machine)
            .NewColour();

    /// <summary>
    /// The width is fixed at two lanes, not read from the machine, so this opening is for designs
    /// entered on two.
    /// </summary>
    SegmentPlan Dish(int id, string description, BlockDesign machine) =>
        Segment(id, SegmentType.GHOST, description, lanes: 2)
            .Camera(TrackView.FromAbove)
            .Straight()
            .Bots(ghost: true)
            .NewColour()
            .Add(machine)
            .NewColour();
}
