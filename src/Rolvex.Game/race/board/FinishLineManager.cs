/*
 * Fills the board from the first row down, for arrivals through showNext and for eliminated
 * marbles through showEliminatedNext; both end in FillRow. index is the next free row and position
 * the place to print. position also counts marbles that get no row, so later places stay right.
 * removedBalls outlives reset, so the board can be emptied while the eliminated skins are kept
 * until resetRemovedList.
 */
namespace Rolvex;

/// <summary>Fills the finish board, and remembers the skins eliminated in the current level.</summary>
public sealed class FinishLineManager
{
    public static readonly Color green = GameUtils.HexToColor(0x69FF70FF);
    public static readonly Color white = GameUtils.HexToColor(0xFFFFFFFF);
    /// <summary>
    /// The value is a mid grey, used for eliminated marbles and for the last row.
    /// </summary>
    public static readonly Color red = GameUtils.HexToColor(0x808080FF);

    const int HighestArrivalNote = 12;

    public PlayerFinishLineRow[] rows = [];

    int index;
    int position;

    /// <summary>Newest last.</summary>
    public List<byte> removedBalls { get; } = [];

    public void reset()
    {
        index = position = 0;
        foreach (PlayerFinishLineRow row in rows)
            row.Object.Active = false;
    }

    public void showNext(bool isLocalPlayer, Ball b, string playerName, byte meshID)
    {
        position++;
        // The last row is kept for the player.
        bool onLastRow = index == rows.Length - 1;
        // With 8 rows, opponents fill at most rows 0 to 6. A player who arrives 20th still gets
        // row 7, marked #20.
        if (index >= rows.Length || (onLastRow && !isLocalPlayer))
            return;
        Color background =
            onLastRow ? red
            : isLocalPlayer ? green
            : white;
        PlayerFinishLineRow row = FillRow(background, playerName, meshID, finished: true);
        GameUtils.refreshTime(row.seconds, row.centiSeconds, b.raceFinishTime);

        SoundManagerX sound = SoundManagerX.instance;
        if (!RaceState.instance.IsLevel(LevelType.MASSIVE))
            sound.setPreSource(b.getAudioSource());
        // FillRow has already moved index on, so index - 1 is the row just filled: note 0 for the
        // first row, rising to 12 at most.
        sound.play("arrive", Math.Clamp(index - 1, 0, HighestArrivalNote));
        sound.vibrate();
    }

    public void showEliminatedNext(string playerName, byte meshID)
    {
        position++;
        if (index < rows.Length)
            FillRow(red, playerName, meshID, finished: false);
    }

    public void showEliminatedList()
    {
        byte? playerSkin = RaceState.instance.selectedBall?.meshID;
        // Read backwards because the marble eliminated last placed best among the eliminated.
        for (int i = removedBalls.Count - 1; i >= 0; i--)
        {
            byte skin = removedBalls[i];
            showEliminatedNext(skin == playerSkin ? User.ReadPlayerNickname() : Names.Opponents[skin], skin);
        }
    }

    public void resetRemovedList() => removedBalls.Clear();

    public void addToRemoved(byte meshID) => removedBalls.Add(meshID);

    public void deleteFromRemoved(byte meshID)
    {
        // Marbles can share a skin, so the newest entry is the one to take back: the one Eliminate
        // has just added.
        int newest = removedBalls.LastIndexOf(meshID);
        if (newest >= 0)
            removedBalls.RemoveAt(newest);
    }

    PlayerFinishLineRow FillRow(Color background, string playerName, byte meshID, bool finished)
    {
        // Callers check that index is below rows.Length first.
        PlayerFinishLineRow row = rows[index++];
        row.SlideIn(background);
        row.star.Object.Active = finished && position == 1;
        row.position.Value = $"#{position}";
        row.playerName.Value = playerName;
        row.setMarbleIcon(meshID);
        row.showTimer(finished);
        return row;
    }
}
