using Rolvex.Content;

namespace Rolvex.Authoring;

/// <summary>
/// Grander finishes for the last race of a level, one for each width. Their ids come after the usual ends'.
/// </summary>
public sealed class Finales : SegmentBook
{
    public static readonly int[] Ids = [110, 111, 112];

    protected override void Write()
    {
        Finale(Ids[0], "Loop to the line", lanes: 1)
            .Camera(TrackView.FromTheSide)
            .Booster()
            .Loop(Left)
            .NewColour()
            .Lanes(3)
            .Hoops()
            .FinishLine();
        Finale(Ids[1], "The end of the rainbow", lanes: 2).Hoops().Lanes(3).Hoops().Hoops().FinishLine();
        Finale(Ids[2], "Victory bridge", lanes: 3).Bridge().NewColour().Ramp().FinishLine();
    }

    SegmentPlan Finale(int id, string description, int lanes) =>
        Segment(id, SegmentType.END, description, lanes).Bots(speed: true);
}
