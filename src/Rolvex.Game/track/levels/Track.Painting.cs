/*
 * Chooses block colours from the player's progress when initialise calls Paint, before the meshes
 * are merged. Paint takes the menu or the level route by the track's type. Both end in
 * Block.SetColour, one with a palette cell and the other with a named colour.
 */
namespace Rolvex;

// A race is painted by colour group, a level's last race in two special colours, and the tower by episode.
public sealed partial class Track
{
    const int RaceColours = 5;

    static readonly (BlockColour Bright, BlockColour Dark)[] SpecialColours =
    [
        (BlockColour.Pink, BlockColour.Green),
        (BlockColour.Cian, BlockColour.Purple),
        (BlockColour.White, BlockColour.Black),
        (BlockColour.Orange, BlockColour.Blue),
    ];
    static readonly (int Column, int Row)[] EpisodeCells = [(13, 2), (7, 6), (1, 4), (11, 3)];

    public static BlockColour getSpecialColourBasedOnLevel(bool bright)
    {
        // Max keeps a negative level from giving a negative index, and the remainder cycles the
        // pairs: level 5 gives 5 % 4 = 1, Cian and Purple.
        var colours = SpecialColours[Math.Max(0, Progression.LastUnlockedLevel) % SpecialColours.Length];
        return bright ? colours.Bright : colours.Dark;
    }

    void Paint(IEnumerable<Block> blocks)
    {
        if (type == LevelType.MENU)
            PaintMenuBlocksBasedOnEpisode(blocks);
        else
            PaintAllBlocks(blocks);
    }

    static void PaintAllBlocks(IEnumerable<Block> blocks)
    {
        bool isLastRace = Progression.IsAtLastTrackFromLevel();
        int trackColour = (int)LevelsManager.instance.TrackColour();
        foreach (Block block in blocks)
        {
            // With trackColour 3, group 4 gives (3 + 4) % 5 = 2.
            block.SetColour(
                isLastRace
                    ? getSpecialColourBasedOnLevel(bright: int.IsEvenInteger(block.colourGroup))
                    : (BlockColour)((trackColour + block.colourGroup) % RaceColours)
            );
        }
    }

    static void PaintMenuBlocksBasedOnEpisode(IEnumerable<Block> blocks)
    {
        // An episode outside the table gives cell (0, 0) instead of throwing.
        var (column, row) = EpisodeCells.ElementAtOrDefault(Progression.CurrentEpisode);
        foreach (Block block in blocks)
            block.SetColour(column, row);
    }
}
