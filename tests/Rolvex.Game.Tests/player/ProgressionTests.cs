/*
 * Checks how finished races move the player through levels, stations, episodes and the master
 * track list. Start sets the level, or is left out to stay outside any level, and each "/" in Play
 * ends one race through Progression.IncrementProgression. Progression is static, so the steps
 * within a test build on one another. RecreateWithTracksPerLevel swaps the level length for the
 * tests that need three tracks instead of five.
 */
using static Rolvex.Tests.PlayerData;

namespace Rolvex.Tests;

public sealed class ProgressionTests : HostedTest
{
    [GameFact]
    public void The_tutorial_is_one_race_and_every_later_level_five()
    {
        Start(0);
        // Level 0 has a single race, yet that race is not reported as the last track.
        Assert.False(Progression.IsAtLastTrackFromLevel());
        Play("/");
        Assert.Equal((1, 1, true), (Progression.ActiveLevel, Progression.LastUnlockedLevel, Progression.BallWasFired));
        Assert.True(Progression.LevelFinished);

        // Cleared here so that the assertion further down can show that ordinary levels leave it
        // alone.
        Progression.BallWasFired = false;
        // Four ended races put the player at race index 4, the last of five, with level 2 still
        // locked.
        Play("/ / / /");
        Assert.True(Progression.IsAtLastTrackFromLevel());
        Assert.False(Progression.IsUnlockedLevel(2));
        Assert.False(Progression.LevelFinished);

        Play("/");
        Assert.True(Progression.LevelFinished);
        // Two races into level 2 the master index is 5 * (2 - 1) + 2 = 7; the tutorial is not
        // counted in it.
        Play("/ /");
        Assert.Equal((2, 2, false), (Progression.ActiveLevel, Progression.LastUnlockedLevel, Progression.BallWasFired));
        Assert.False(Progression.LevelFinished);
        Assert.Equal(7, Progression.GetMasterTrackIndex());
    }

    [GameFact]
    public void Replaying_a_level_unlocks_nothing_and_returns_to_its_station()
    {
        // Level 2 lies well below the last unlocked one, so finishing it must leave the 7 alone.
        Progression.LastUnlockedLevel = 7;
        Start(2);
        Play("/ / / / /");

        Assert.Equal((2, 7, 0), (Progression.ActiveLevel, Progression.LastUnlockedLevel, Progression.RaceIndex));
        Assert.True(Progression.LevelFinished);
        Assert.Equal((2, true), (Progression.ShownStation, Progression.ShowStarAnimation));
    }

    [GameFact]
    public void A_race_outside_any_level_changes_nothing()
    {
        // Without a Start no level is active, which reads as -1.
        Play("/");

        Assert.Equal((-1, 0, 0), (Progression.ActiveLevel, Progression.LastUnlockedLevel, Progression.RaceIndex));
        Assert.False(Progression.ShowStarAnimation || Progression.LevelFinished);
    }

    [GameFact]
    public void Episodes_and_master_tracks_follow_the_levels_length()
    {
        // Ten levels make an episode, counted from level 1: 10 is still in episode 0, 11 opens
        // episode 1 and 41 episode 4.
        foreach (var (level, episode) in new[] { (0, 0), (10, 0), (11, 1), (41, 4) })
        {
            Progression.LastUnlockedLevel = level;
            Assert.Equal(episode, Progression.LastUnlockedEpisode);
        }

        // Track 12 is 5 * (3 - 1) + 2, so level 3 at race 2. With three tracks per level it is 3 *
        // (5 - 1) + 0, so level 5 at race 0, and the list shrinks to 198, the largest multiple of
        // 3 within 200.
        Progression.DebugJumpToMasterTrack(12);
        Assert.Equal((3, 2, 200), (Progression.LastUnlockedLevel, Progression.RaceIndex, Progression.TrackListLength));

        Progression.RecreateWithTracksPerLevel(3);
        Progression.DebugJumpToMasterTrack(12);
        Assert.Equal((5, 0, 198), (Progression.LastUnlockedLevel, Progression.RaceIndex, Progression.TrackListLength));
    }

    [GameFact]
    public void The_stations_are_the_tutorial_then_one_elimination_after_another()
    {
        Progression.RecreateWithTracksPerLevel(3);
        var stations = Progression.Stations;

        Assert.Equal(100_000, stations.Count);
        Assert.Equal(new ProgressionStation(LevelType.TUTORIAL, 1), stations[0]);
        Assert.All(
            [stations[1], stations[40], stations[^1]],
            station => Assert.Equal(new ProgressionStation(LevelType.ELIMINATION, 3), station)
        );
        // Walks the whole list to show that enumerating it agrees with Count and with the indexer.
        var (walked, last) = (0, default(ProgressionStation));
        foreach (var station in stations)
            (walked, last) = (walked + 1, station);
        Assert.Equal((stations.Count, stations[^1]), (walked, last));
        Assert.Throws<ArgumentOutOfRangeException>(() => stations[stations.Count]);
        Assert.Throws<ArgumentOutOfRangeException>(() => stations[-1]);
    }
}
