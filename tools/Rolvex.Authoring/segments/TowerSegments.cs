using Rolvex.Content;

namespace Rolvex.Authoring;

/// <summary>
/// The segments of the four menu towers. Each is written as its runs across one face of the tower, to the right
/// and back in turn. After an odd number of runs it goes round the corner; after an even number the next segment
/// starts on the same face. A segment of one run must never have a face to itself: scrolling could step past it.
/// </summary>
public sealed class TowerSegments : SegmentBook
{
    const int QuartersPerUnit = 4;
    const int ShortestDrop = 8;

    // A station and its stars stand higher than the track, and must fit under the run above.
    const int StationHeadroom = 9;

    static readonly BlockDesign Pipe = TowerPipes.Straights[1];
    static readonly BlockDesign Slope = TowerPipes.Straights[2];
    static readonly BlockDesign Slide = TowerPipes.Straights[3];
    static readonly BlockDesign Station = TowerStation.Block;
    static readonly BlockDesign Prize = TowerPowerupBox.Block;
    static readonly BlockDesign Elevator = TowerElevator.Block;
    static readonly BlockDesign Stairs = TowerToys.Stairs;
    static readonly BlockDesign Waves = TowerToys.Waves;
    static readonly BlockDesign Hoops = TowerToys.Hoops;
    static readonly BlockDesign Pinwheel = TowerToys.Pinwheel;
    static readonly BlockDesign Curl = TowerToys.Curls[Right];
    static readonly BlockDesign CurlBack = TowerToys.Curls[Left];

    protected override void Write()
    {
        Runs(
            Segment(1000, SegmentType.MENUSTART, "Under the roof", 1),
            [TowerPipes.Start, Station, Pipe],
            [Pipe, Hoops, Pipe]
        );
        Face(2000, "The cannon", [Pipe, TowerCannon.Block]);

        Face(1002, "The screw lift", [Pipe, Station, Pipe], [Elevator]);
        Face(1010, "Curl and back", [Station, Pipe, Hoops], [Pipe, CurlBack, Pipe]);
        Face(1013, "Down the xylophone", [Pipe, Pipe, Station], [Stairs, Pipe]);
        Face(1016, "Pinwheel lane", [Pipe, Station, Pipe], [Pipe, Pinwheel, Pipe]);
        Face(1019, "Lifted", [Station, Pipe, Pinwheel], [Elevator]);
        Face(1020, "Through the hoops", [Hoops, Station, Slide]);
        Face(1021, "Curl and swell", [Pipe, Station, Curl], [Waves, Pipe]);
        Face(1022, "Xylophone and hoops", [Station, Pipe, Pipe], [Hoops, Stairs]);
        Face(1024, "Last curl", [Pipe, Pipe, Station], [Pipe, CurlBack, Pinwheel]);
        Face(1026, "Lift and slide", [Station, Pipe, Pipe], [Elevator], [Slope, Hoops, Pipe]);
        Face(1028, "Up again", [Pipe, Pipe, Station], [Elevator]);
        Face(1029, "Rolling sea", [Station, Pipe, Pipe], [Pipe, Waves]);
        Face(1030, "Steps home", [Pipe, Pipe, Station], [Pipe, Stairs]);
        Face(1031, "Windy corner", [Pinwheel, Station, Slide]);
        Face(1032, "Curl under the hoops", [Hoops, Pipe, Station], [CurlBack, Pipe, Pipe]);
        Face(1035, "Round the corner", [Pipe, Station, Slide]);
        Face(1037, "Pinwheel and swell", [Station, Pipe, Pipe], [Pinwheel, Waves]);
        Face(
            1033,
            "The mouse run",
            [Pipe, Station, Pipe],
            [Pipe, Hoops, Pipe],
            [TowerPipes.MouseRun],
            [Pipe, Pipe, Pipe]
        );

        // A prize comes before its segment's station: it is won on the way to that level.
        Face(1017, "Prize and curl", [Pipe, Pipe, Prize], [Pipe, CurlBack, Pipe], [Pipe, Station, Pipe]);
        Face(1036, "Prize and swell", [Pipe, Prize, Pipe], [Waves, Pipe], [Pipe, Station, Pipe]);
        Face(1038, "Prize and pinwheel", [Prize, Pipe, Pipe], [Pinwheel, Pipe, Pipe], [Pipe, Station, Pipe]);
        Face(1039, "Prize and xylophone", [Pipe, Prize, Pipe], [Stairs, Pipe], [Station, Pipe, Pipe]);
        Face(1040, "Prize and hoops", [Pipe, Pipe, Prize], [Pipe, Hoops, Pipe], [Station, Pipe, Pinwheel]);
    }

    void Face(int id, string description, params BlockDesign[][] runs) =>
        Runs(Segment(id, SegmentType.MENU, description, lanes: 1), runs);

    static void Runs(SegmentPlan plan, params BlockDesign[][] runs)
    {
        bool turnsCorner = int.IsOddInteger(runs.Length);
        foreach (var (index, run) in runs.Index())
        {
            int first = plan.Blocks.Count;
            Array.ForEach(run, block => plan.Add(block));
            if (run[^1].Exits.Count == 0)
                return;
            if (turnsCorner && index == runs.Length - 1)
                plan.Orientation(-90).Add(TowerPipes.Elbow);
            else if (int.IsEvenInteger(index))
                plan.Add(TowerPipes.Drops[ShortestDrop]);
            else
                DropToWholeUnit(plan, first, turnsCorner ? [.. runs[^1], TowerPipes.Elbow] : []);
        }
    }

    /// <summary>The last drop clears the run above it, and makes the segment end on a whole unit.</summary>
    static void DropToWholeUnit(SegmentPlan plan, int firstOfRun, BlockDesign[] stillToCome)
    {
        float lowest = plan.Blocks.Skip(firstOfRun).Min(block => block.Design.Dots.Min(dot => block.Place(dot).Y));
        int least = StationHeadroom + Quarters(Math.Max(0, plan.End.Position.Y - lowest));
        int fallen = Quarters(-plan.End.Position.Y - stillToCome.Sum(block => block.Exits[0].Position.Y));
        plan.Add(
            TowerPipes.Drops[
                Enumerable.Range(least, QuartersPerUnit).First(drop => (fallen + drop) % QuartersPerUnit == 0)
            ]
        );
    }

    static int Quarters(float units) => Maths.RoundToInt(units * QuartersPerUnit);
}
