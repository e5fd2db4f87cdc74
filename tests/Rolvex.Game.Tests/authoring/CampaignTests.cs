/*
 * Checks the campaign's master list of tracks against the segment book, the block catalogue and
 * the levels' stars. Each test reads the list through MasterList, where a track's position is its
 * race index, and LevelOf turns that index into a level. The first test follows how the list grows
 * from episode to episode, the second that each machine is in use where it belongs, and the third
 * that pins keep off certain levels.
 */
using Rolvex.Authoring;
using Rolvex.Content;

namespace Rolvex.Tests;

public sealed class CampaignTests
{
    const int RacesPerLevel = 5;
    /// <summary>
    /// Must stay a multiple of RacesPerLevel, so that episodes begin with a level: 50 / 5 is ten
    /// levels.
    /// </summary>
    const int RacesPerEpisode = 50;
    /// <summary>
    /// Each episode after the first must bring in a segment numbered from here up that no earlier
    /// one had.
    /// </summary>
    const int FirstMachineId = 300;

    [GameFact]
    public void The_master_list_uses_every_segment_and_keeps_its_surprises_for_later()
    {
        int[][] tracks = MasterList();
        var raceSegments = SegmentBook
            .All.Values.Where(segment => PaysForAPowerup(segment.Type))
            .Select(segment => segment.Id);

        // Tracks are the same only when they have the same segments in the same order.
        Assert.Equal(200, tracks.DistinctBy(track => string.Join('.', track)).Count());
        Assert.Empty(raceSegments.Except(tracks.SelectMany(track => track)));
        // The first ghost segment must come in races 75 to 79, as 75 / 5 + 1 = 16. With none at
        // all, FindIndex gives -1, which LevelOf turns into level 1, and the test fails too.
        Assert.Equal(
            16,
            LevelOf(Array.FindIndex(tracks, track => track.Any(id => SegmentBook.All[id].Type == SegmentType.GHOST)))
        );
        var episodes = tracks
            .Chunk(RacesPerEpisode)
            .Select(races => races.SelectMany(track => track).ToArray())
            .ToArray();
        // Starts at 1 because the first episode has none before it. Length counts segments, not
        // races.
        for (int i = 1; i < episodes.Length; i++)
        {
            Assert.True(episodes[i].Length > episodes[i - 1].Length, $"Episode {i} is no longer than the one before.");
            Assert.Contains(episodes[i].Except(episodes[..i].SelectMany(ids => ids)), id => id >= FirstMachineId);
        }
    }

    [GameFact]
    public void Every_machine_and_element_has_a_block_of_its_own_that_is_raced_or_sits_on_the_tower()
    {
        using var host = new HeadlessHost();
        new SceneObject("Shared").Add(TrackContent.Fill(new SharedAssets()));
        TrackContent.Fill(new SceneObject("Assets").Add<AssetsManager>());
        var raced = MasterList().SelectMany(track => track).ToHashSet();
        // Maps each component type to the names of the blocks that carry it, parts that are
        // switched off included. Types are matched exactly, so a subclass does not count for its
        // base.
        var carriers = BlockCatalogue
            .All.Where(design => !design.IsGeneric)
            .SelectMany(design =>
                BlockTemplates
                    .Of(design)
                    .GetAllInChildren<Component>(includeInactive: true)
                    .Select(part => (Kind: part.GetType(), design.Name))
            )
            .ToLookup(carrier => carrier.Kind, carrier => carrier.Name);
        Type[] elements =
        [
            typeof(TeleportControl),
            typeof(MonsterFrog),
            typeof(PianoKey),
            typeof(PinballFlipper),
            typeof(PinHit),
            typeof(TimerPin),
            typeof(BallModifier),
            typeof(CoinHit),
            typeof(BoxSwitcher),
            typeof(BlockSwitcher),
        ];
        Type[] flowChangers = [typeof(Shuffler15), typeof(Shuffler16), typeof(Shuffler17), typeof(Shuffler18)];
        // Shufflers are found by reflection, so a new one is checked without being listed here;
        // elements have to be added by hand.
        var kinds = typeof(IShuffler)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IShuffler)) && type.IsClass && !type.IsAbstract)
            .Concat(elements);

        Assert.All(
            kinds,
            kind =>
            {
                // A kind that no block carries gives an empty set, then no segments, and fails
                // just below under its own name.
                var blocks = carriers[kind].ToHashSet();
                var segments = SegmentBook
                    .All.Values.Where(plan => plan.Blocks.Any(block => blocks.Contains(block.Design.Name)))
                    .ToList();
                Assert.True(segments.Count > 0, $"No segment has a {kind.Name}.");
                if (flowChangers.Contains(kind))
                    Assert.All(
                        segments,
                        plan =>
                            Assert.True(
                                plan.Type is SegmentType.MENUSELECTOR or SegmentType.MENUSTATIONNUMBER
                                    && !raced.Contains(plan.Id),
                                $"{kind.Name} is on segment {plan.Id}."
                            )
                    );
                else
                    Assert.True(
                        segments.Exists(plan =>
                            raced.Contains(plan.Id) || plan.Type is SegmentType.MENU or SegmentType.MENUSTART
                        ),
                        $"{kind.Name} is on no raced segment and not on the tower."
                    );
            }
        );
    }

    [GameFact]
    public void No_pin_fires_for_the_player_on_a_level_that_limits_powerups()
    {
        // Levels count from 1 and the array from 0: race 12 is in level 3, which is Levels[2].
        var spoiled =
            from race in MasterList().Index()
            let level = LevelOf(race.Index)
            where Campaign.Levels[level - 1].Stars.Any(star => star.LimitsPowerups)
            from block in race.Item.SelectMany(id => SegmentBook.All[id].Blocks)
            where block.Design.Name.StartsWith("STRAIGHT_PIN_", StringComparison.Ordinal)
            select level;

        Assert.Empty(spoiled);
    }

    /// <summary>
    /// One track to a line. Moving a line moves its race, and perhaps its level.
    /// </summary>
    static int[][] MasterList() =>
        [
            .. File.ReadAllLines(Path.Combine(ResourceFiles.Folder(), "levels", "master.txt"))
                .Select(line => TrackPlan.Parse(line).Ids),
        ];

    /// <summary>
    /// Whole-number division: races 0 to 4 are level 1, race 5 begins level 2.
    /// </summary>
    static int LevelOf(int race) => race / RacesPerLevel + 1;

    static bool PaysForAPowerup(SegmentType type) =>
        type is SegmentType.SPEED or SegmentType.JUMP or SegmentType.SHRINK or SegmentType.GHOST;
}
