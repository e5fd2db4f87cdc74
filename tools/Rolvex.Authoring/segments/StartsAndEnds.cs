using Rolvex.Content;

namespace Rolvex.Authoring;

/// <summary>
/// The grids for one to six marbles in each width, the two grids for 48, and a finish for each width.
/// </summary>
public sealed class StartsAndEnds : SegmentBook
{
    // By number of marbles, then by the width that the race begins with.
    static readonly int[][] StartIds =
    [
        [1, 59, 60],
        [58, 57, 56],
        [55, 54, 44],
        [53, 52, 51],
        [50, 49, 48],
        [47, 46, 45],
    ];

    protected override void Write()
    {
        for (int marbles = 1; marbles <= StartIds.Length; marbles++)
        for (int lanes = 1; lanes <= StartIds[marbles - 1].Length; lanes++)
            Start(StartIds[marbles - 1][lanes - 1], marbles, lanes);

        Segment(17, SegmentType.START, "Forty-eight through three portholes", lanes: 3)
            .Add(Starts.ThreeHoles)
            .Straight()
            .Pins()
            .Lanes(2)
            .Runout();

        Segment(18, SegmentType.START, "Forty-eight in the paddock", lanes: 3)
            .Add(Starts.Paddock)
            .Straight()
            .Pins()
            .Runout();

        Segment(5, SegmentType.END, "Sprint to the line", lanes: 1)
            .Bots(speed: true)
            .Straight()
            .Lanes(3)
            .Ramp()
            .FinishLine();

        Segment(4, SegmentType.END, "Last bend", lanes: 2).Bots(speed: true).Shift(Right, 2).Ramp().FinishLine();

        Segment(23, SegmentType.END, "Photo finish", lanes: 3).Bots(speed: true).Straight(6).Ramp().FinishLine();
    }

    void Start(int id, int marbles, int lanes)
    {
        int trayLanes = Math.Max(lanes, Starts.LanesFor(marbles));
        var start = Segment(id, SegmentType.START, $"Start for {marbles} onto {lanes}", trayLanes)
            .Add(Starts.Rows[(trayLanes, marbles)]);
        // Without the pins, the middle of the row would lead into every narrowing.
        if (marbles > 1)
            start.Straight(1).Pins().Pins();
        else
            start.Straight(2);
        start.Lanes(lanes).Runout();
    }
}
