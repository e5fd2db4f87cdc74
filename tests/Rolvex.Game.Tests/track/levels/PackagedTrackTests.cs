/*
 * Builds a level from each race segment in the loaded game data, one at a time, and checks that
 * its path reaches the finish and takes in every block. Any warning logged along the way fails the
 * test too.
 */
using Rolvex.Playtest;

namespace Rolvex.Tests;

public class PackagedTrackTests
{
    [GameFact]
    public void Every_race_segment_links_from_the_start_to_the_finish_with_no_block_left_out()
    {
        using var game = new WindowlessGame();
        // Setting up a race first gets the game running, before its level manager is asked for
        // records.
        new RaceRig(game).SetUpOrThrow(RacePlan.Tutorial);
        LevelsManager levels = LevelsManager.instance;
        // The range goes by enum value: start segments are left out, end segments are included.
        IEnumerable<SegmentDto> records = levels.segmentsSourceDTOsList.Where(record =>
            record.type is > SegmentType.START and <= SegmentType.END
        );

        Assert.All(
            records.Select(record => record.id),
            id =>
            {
                // The signature must be accepted first, since generateTrack builds from it.
                Assert.True(levels.setCustomSignature(id), levels.lastError);
                Track level = levels.generateTrack(LevelType.ELIMINATION)!;
                level.initialise();

                // The path has to end at the last block of the last segment, not somewhere before
                // it.
                Assert.Same(levels.segments[^1].last!.path, level.pathBuilder.End);
                Assert.Empty(
                    level
                        .GetAllInChildren<Block>()
                        .Where(block => block.path == null)
                        .Select(block => block.Name)
                        .ToList()
                );
                // Removed at once so that levels do not pile up in the one game shared by all
                // segments.
                level.Object.DestroyNow();
            }
        );
        Assert.DoesNotContain(game.Host.Log, line => line.Level >= LogLevel.Warning);
    }
}
