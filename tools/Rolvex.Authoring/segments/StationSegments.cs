/*
 * Builds the one-lane segments that lead a marble through a selector or into a station. Station
 * covers those with nothing but a straight before the block; the two selectors are written out
 * because the track goes on behind them.
 */
using Rolvex.Content;

namespace Rolvex.Authoring;

/// <summary>
/// Segments that end the race and start a level. They are played by signature, never in the campaign.
/// </summary>
public sealed class StationSegments : SegmentBook
{
    protected override void Write()
    {
        Segment(490, SegmentType.MENUSELECTOR, "Marble selector", lanes: 1)
            .Straight()
            .Add(MarbleSelector.Plain)
            .Straight()
            .Runout();

        // The lambdas follow the selector's exits: the normal one carries on along plain track,
        // while the golden one leads directly into the massive station.
        Segment(491, SegmentType.MENUSELECTOR, "Marble selector with a golden exit", lanes: 1)
            .Straight()
            .Branch(
                MarbleSelector.WithGoldenExit,
                normal => normal.Straight().Shift(Left, 2).Straight(2),
                golden => golden.Yellow().Add(LevelStations.Massive)
            )
            .Join(1)
            .Runout();

        Station(492, "Elimination station", LevelStations.Elimination);
        Station(493, "Massive station", LevelStations.Massive);
        Station(494, "Tutorial station", LevelStations.Tutorial);
    }

    void Station(int id, string description, BlockDesign station) =>
        Segment(id, SegmentType.MENUSTATIONNUMBER, description, lanes: 1).Straight().Add(station).Runout();
}
