/*
 * Builds six hidden rows and returns them in order from the top, for other code to fill in and
 * show. Build pins a scaled board to the top right corner; Row lays out the place, marble, name,
 * time, star and skull of one row and hands them to its PlayerFinishLineRow.
 */
namespace Rolvex.Content;

/// <summary>The rows that slide in as marbles finish or drop out.</summary>
static class FinishBoard
{
    const int Rows = 6;
    const float Scale = 0.74f;
    const float Width = 780,
        Height = 88,
        Pitch = 94;

    /// <summary>
    /// Sets only X and keeps the row's own Y, so one clip serves all the rows. At the board's scale
    /// of 0.74 the start at 950 lies 703 units right of the resting place, beyond the screen's
    /// edge.
    /// </summary>
    static readonly AnimationClip SlideIn = new AnimationClip("FinishRow", 0.4f).Number<UIRect>(
        "",
        (row, x) => row.AnchoredPosition = row.AnchoredPosition with { X = x },
        (0, 950),
        (0.4f, 0, Ease.Overshoot)
    );

    // Tracks run from the top left to the bottom right, so this corner leaves the last marble's fate in view.
    public static PlayerFinishLineRow[] Build(UIRect hud)
    {
        // Half the scaled width is 0.74 × 780 / 2, about 289, so the further 20 is the gap left
        // between the board and the screen's right edge.
        UIRect board = hud.Node("FinishBoard").Pin(Anchor.TopRight, -Scale * Width / 2 - 20, -326);
        board.LocalScale = new(Scale);
        return [.. Enumerable.Range(0, Rows).Select(i => Row(board).At(0, -i * Pitch))];
    }

    static PlayerFinishLineRow Row(UIRect board)
    {
        Image row = board
            .Picture(Sprites.Tile(Color.White), Width, Height)
            .Named("FinishRow")
            .Hidden()
            .Playing(SlideIn);
        UIRect face = row.Node("Face", Width).At(0, 4);
        // Keeps the name readable on the grey rows.
        face.Picture(Sprites.Rounded, 360, 58).Pin(Anchor.Left, 360).Tinted(Color.White.WithAlpha(0.5f));
        face.Picture(Sprites.Glass, 206, 62).Pin(Anchor.Right, -116);
        face.Marble(60, out MeshRenderer marble).Pin(Anchor.Left, 170);

        Text name = face.Paragraph("", 305, 60, Theme.LabelSize).Pin(Anchor.Left, 372).Aligned(TextAlignment.Left);
        name.Font = Font.Heavy;
        name.Wraps = name.RichText = false;
        // Leading zeros matter here: 7 hundredths must read .07 and not .7.
        ScorePanel hundredths = face.Counter(digits: 2, height: 44, zeros: true).Pin(Anchor.Right, -60, -5);
        hundredths.Label(".", 44, 30).Pin(Anchor.Left, -10, 1);

        return row.Object.Add(
            new PlayerFinishLineRow
            {
                position = face.Label("", 48, 100).Pin(Anchor.Left, 80),
                star = face.Icon(Icons.Star, 92).Pin(Anchor.Left, -10, 4).Turned(12),
                ball = marble,
                playerName = name,
                seconds = face.Counter(digits: 3, height: 58).Pin(Anchor.Right, -152),
                centiSeconds = hundredths,
                skull = face.Icon(Icons.Skull, 64).Pin(Anchor.Right, -116).Object,
            }
        );
    }
}
