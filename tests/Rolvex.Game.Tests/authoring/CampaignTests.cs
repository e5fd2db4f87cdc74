using Rolvex.Authoring;

namespace Rolvex.Tests;

public sealed class CampaignTests
{
    const int RacesPerLevel = 5;
    const int RacesPerEpisode = 50;
    const int FirstMachineId = 300;

    [GameFact]
    public void The_master_list_uses_every_segment_and_keeps_its_surprises_for_later()
    {
        int[][] tracks = MasterList();
        var raceSegments = SegmentBook
            .All.Values.Where(segment => PaysForAPowerup(segment.Type))
            .Select(segment => segment.Id);

        Assert.Equal(200, tracks.DistinctBy(track => string.Join('.', track)).Count());
        Assert.Empty(raceSegments.Except(tracks.SelectMany(track => track)));
        Assert.Equal(
            16,
            LevelOf(Array.FindIndex(tracks, track => track.Any(id => SegmentBook.All[id].Type == SegmentType.GHOST)))
        );
        var episodes = tracks
            .Chunk(RacesPerEpisode)
            .Select(races => races.SelectMany(track => track).ToArray())
            .ToArray();
        for (int i = 1; i < episodes.Length; i++)
        {
            Assert.True(episodes[i].Length > episodes[i - 1].Length, $"Episode {i} is no longer than the one before.");
            Assert.Contains(episodes[i].Except(episodes[..i].SelectMany(ids => ids)), id => id >= FirstMachineId);
        }
    }

    [GameFact]
    public void No_pin_fires_for_the_player_on_a_level_that_limits_powerups()
    {
        var spoiled =
            from race in MasterList().Index()
            let level = LevelOf(race.Index)
            where Campaign.Levels[level - 1].Stars.Any(star => star.LimitsPowerups)
            from block in race.Item.SelectMany(id => SegmentBook.All[id].Blocks)
            where block.Design.Name.StartsWith("STRAIGHT_PIN_", StringComparison.Ordinal)
            select level;

        Assert.Empty(spoiled);
    }

    static int[][] MasterList() =>
        [
            .. File.ReadAllLines(Path.Combine(ResourceFiles.Folder(), "levels", "master.txt"))
                .Select(line => TrackPlan.Parse(line).Ids),
        ];

    static int LevelOf(int race) => race / RacesPerLevel + 1;

    static bool PaysForAPowerup(SegmentType type) =>
        type is SegmentType.SPEED or SegmentType.JUMP or SegmentType.SHRINK or SegmentType.GHOST;
}
