/*
 * Checks the tower that the menu builds, both through the started game and by calling
 * MenuTrack.CreateMenuTrack on an empty track. The tests read the result from the scene: station
 * numbers, stars, locks, wall bounds, and the error that a signature gives. The game is started
 * first in each test, because the level shapes the tower and LevelsManager supplies the segments.
 */
using Rolvex.Playtest;

namespace Rolvex.Tests;

public class MenuTrackTests : TowerTest
{
    [GameFact]
    public void Stations_show_their_numbers_stars_and_locks()
    {
        TowerRig.GiveStars(6, 2);
        game.StartAtLevel(7);

        // Level 7 is unlocked, so of the ten stations before the last, 8, 9 and 10 are locked and
        // 7 alone has the active effect. The last station, number 11, is left out of those checks.
        Assert.Equal(Enumerable.Range(1, 11), TowerRig.Stations.Select(station => (int)station.number));
        Assert.Equal(
            [8, 9, 10],
            TowerRig.Stations[..^1].Where(station => station.lockIcon!.Active).Select(station => (int)station.number)
        );
        Assert.Equal(7, TowerRig.Stations[..^1].Single(station => station.currentActiveEffect!.Active).number);
        MenuStation played = TowerRig.Station(6);
        Assert.Equal([true, true, false], played.starsON.Select(star => star.Active));
        Assert.Equal([false, false, true], played.starsOFF.Select(star => star.Active));

        // A number uses only the digit group for its length: 42 lights d2 and leaves d1 and d3
        // dark. For 1234 the digits stop at 999 while number keeps 1234.
        foreach (var (number, shown) in ((ushort, string)[])[(7, "7||"), (42, "|42|"), (1234, "||999")])
        {
            played.RefreshDigits(number);
            Assert.Equal((number, shown), (played.number, $"{Read(played.d1)}|{Read(played.d2)}|{Read(played.d3)}"));
        }

        static string Read(MenuStationDigits[] places) =>
            string.Concat(
                places.SelectMany(place => Enumerable.Range(0, 10).Where(digit => place.digits[digit].Active))
            );
    }

    /// <summary>
    /// A pending transition makes the numbering start ten lower: 11 - 10 = 1, otherwise 11.
    /// </summary>
    [GameTheory]
    [InlineData(true, 1)]
    [InlineData(false, 11)]
    public void An_episode_that_is_still_to_be_reached_is_numbered_with_the_levels_before_it(
        bool transitionPending,
        int firstNumber
    )
    {
        game.StartAtLevel(11);
        User.SaveShowLevelTransition(transitionPending);
        Track tower = TrackUtils.CreateEmptyTrack()!;
        MenuTrack.CreateMenuTrack(tower, LevelsManager.instance.segmentsSourceDTOsList, 11, out _, out _);
        Assert.Equal(firstNumber, tower.GetInChildren<MenuStation>(includeInactive: true)!.number);
    }

    [GameTheory]
    [InlineData(1, 1)]
    [InlineData(31, 3)]
    public void The_walls_run_without_a_gap_from_one_roof_to_far_below_the_cannon(int level, int storeyCount)
    {
        game.StartAtLevel(level);
        var storeys = Scenes.FindAll<MenuTowerPart>().OrderByDescending(storey => storey.Transform.Position.Y).ToList();
        Assert.Equal(storeyCount, storeys.Count);
        Assert.Same(storeys[0], storeys.Single(storey => storey.roof.Active));

        // Starts at 0, the top of the highest walls; every storey's upper edge must then meet the
        // lower edge of the one above.
        float reached = 0;
        foreach (MenuTowerPart storey in storeys)
        {
            SceneObject walls = storey.normal_walls.Active ? storey.normal_walls : storey.mouse_doors_walls;
            Bounds bounds = walls.GetInChildren<MeshRenderer>()!.Bounds!.Value;
            Assert.Equal(reached, bounds.Max.Y, 0.01);
            reached = bounds.Min.Y;
        }
        Assert.Equal(TowerRig.Stations[^1].Transform.Position.Y - 19.5f, reached, 0.01);
    }

    [GameFact]
    public void A_short_signature_is_reported_and_built_and_an_unknown_segment_is_refused()
    {
        game.StartAtLevel(1);
        Assert.True(Build("1000.1030.2000", out Segment? last, out string error));
        Assert.Equal(("2000", ""), (last!.id, error));
        // Three segments still build, although exactly one error is logged; the unknown 26 makes
        // the call return false and is named in the message.
        Assert.Equal("Menu signature needs to have 10 segments and segment 2000", Assert.Single(Host.Errors).Message);

        Assert.False(Build("1000.26.2000", out _, out error));
        Assert.Contains("26", error);

        static bool Build(string signature, out Segment? last, out string error) =>
            MenuTrack.CreateMenuTrack(
                TrackUtils.CreateEmptyTrack()!,
                LevelsManager.instance.segmentsSourceDTOsList,
                signature,
                1,
                out last,
                out error
            );
    }
}
