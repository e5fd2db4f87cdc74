namespace Rolvex.Content;

// The game's own widgets, with their fields filled.
public static partial class Kit
{
    /// <summary>A number in digit images, right-aligned in the room for all its digits.</summary>
    public static ScorePanel Counter(
        this Component parent,
        int digits,
        float height,
        bool zeros = false,
        bool leftAligned = false
    )
    {
        float pitch = height * 0.56f;
        UIRect panel = parent.Node("Counter", digits * pitch, height);
        for (int i = 0; i < digits; i++)
        {
            Sprite zero = Sprites.Digits[0];
            panel
                .Picture(zero, height * zero.Size.X / zero.Size.Y, height)
                .Pin(Anchor.Left, (i + 0.5f) * pitch)
                .Object.Add(new DigitSwitcher());
        }
        return panel.Object.Add(new ScorePanel { fillWithZeros = zeros, orientationLeftToRight = leftAligned });
    }

    /// <summary>A 3D marble; what comes back is its square, to place it by.</summary>
    public static UIRect Marble(this Component parent, float diameter, out MeshRenderer marble, int skin = 0)
    {
        UIRect square = parent.Node("Marble", diameter, diameter);
        square.Icon(Sprites.Dot, diameter * 1.04f + 8).Tinted(Theme.Ink);
        marble = Marbles.Icon(square, diameter, skin);
        return square;
    }

    /// <summary>A <see cref="Marble"/> that turns, and whose skin the rules choose.</summary>
    public static UIRect TurningMarble(this Component parent, float diameter, out UIBall ball)
    {
        UIRect square = parent.Marble(diameter, out MeshRenderer marble);
        ball = marble.Object.Add(new UIBall());
        return square;
    }

    /// <summary>
    /// The place of a marble that is not known yet. A <see cref="Marble"/> of the same size covers it.
    /// </summary>
    public static Image MysteryMarble(this Component parent, float diameter) =>
        parent.Icon(Icons.MysteryMarble, diameter);

    /// <summary>A framed screen for a film, as wide as a dialog.</summary>
    public static VideoPlayer Television(this Component parent)
    {
        UIRect set = parent.Node("Television", DialogWidth, 440);
        UIRect screen = set.Node("Screen").Stretched(12);
        screen.Object.Add(new UIGroup { Clips = true });
        set.Picture(Sprites.Bezel).Stretched();
        return screen.Object.Add(new VideoPlayer());
    }

    /// <summary>A star and a description, to go on a card.</summary>
    public static UILevelObjective Objective(this Component parent, float width, float height = 120)
    {
        UIRect row = parent.Node("Objective", width, height);
        float star = height * 0.92f,
            indent = star + 24;
        return row.Object.Add(
            new UILevelObjective
            {
                starOFF = row.Icon(Icons.StarEmpty, star).Pin(Anchor.Left, star / 2),
                starON = row.Icon(Icons.Star, star).Pin(Anchor.Left, star / 2).Hidden(),
                description = row.Paragraph("", width - indent, height - 10, Theme.LabelSize)
                    .At(indent / 2, 0)
                    .Aligned(TextAlignment.Left),
            }
        );
    }
}
