namespace Rolvex.Content;

/// <summary>
/// The widgets every screen is built from, in units of a 1080 by 1920 screen. Each call adds one in the middle of its
/// parent, in front of those made before; rows, columns and grids place their children themselves.
/// </summary>
public static partial class Kit
{
    // A line of type, as a share of its size.
    const float LineHeight = 1.25f;
    const int NameLines = 2;

    /// <summary>An empty rectangle.</summary>
    public static UIRect Node(this Component parent, string name, float width = 0, float height = 0) =>
        UIRect.Create(name, parent.Transform).Sized(width, height);

    /// <summary>Without a sprite, plain colour.</summary>
    public static Image Picture(this Component parent, Sprite? sprite, float width = 0, float height = 0) =>
        parent.Node(sprite?.Texture.Name ?? "Colour", width, height).Object.Add(new Image { Sprite = sprite });

    public static Image Icon(this Component parent, Sprite icon, float size) => parent.Picture(icon, size, size);

    /// <summary>A coloured slab that touches do not pass through.</summary>
    public static Image Panel(this Component parent, Color colour, float width = 0, float height = 0)
    {
        Image panel = parent.Picture(Sprites.Panel(colour), width, height);
        panel.BlocksPointer = true;
        return panel;
    }

    /// <summary>Paper, for a <see cref="Paragraph"/>.</summary>
    public static Image Card(this Component parent, float width, float height) =>
        parent.Picture(Sprites.Card, width, height);

    /// <summary>A dark hollow, for a <see cref="Label"/>, slots or a bar.</summary>
    public static Image Well(this Component parent, float width, float height) =>
        parent.Picture(Sprites.Well, width, height);

    /// <summary>One line of heavy white type with an ink outline; it shrinks rather than overflow.</summary>
    public static Text Label(this Component parent, string text, float size = Theme.LabelSize, float width = 800) =>
        parent.Node("Label", width, size * LineHeight).Object.Add(HeavyType(text, size));

    /// <summary>
    /// A <see cref="Label"/> that breaks onto a second line, rather than shrink, when its words are too wide, so
    /// that a long name is set at the size of the short ones beside it.
    /// </summary>
    public static Text Name(this Component parent, string text, float size, float width)
    {
        Text name = parent.Label(text, size, width);
        name.Wraps = true;
        name.Frame().Size = new(width, NameLines * size * LineHeight);
        return name;
    }

    /// <summary>The text of a <see cref="Label"/>, to add to an object that is there already.</summary>
    public static Text HeavyType(string text, float size) =>
        new()
        {
            Value = text,
            Font = Font.Heavy,
            FontSize = size,
            Wraps = false,
            OutlineColor = Theme.Ink,
            OutlineWidth = 0.11f,
            ShadowDrop = 0.07f,
        };

    /// <summary>Sentences in ink that wrap, and shrink to fit their box.</summary>
    public static Text Paragraph(
        this Component parent,
        string text,
        float width,
        float height,
        float size = Theme.BodySize
    ) =>
        parent
            .Node("Paragraph", width, height)
            .Object.Add(
                new Text
                {
                    Value = text,
                    FontSize = size,
                    Color = Theme.Ink,
                }
            );

    /// <summary>A card with a paragraph on it.</summary>
    public static Text Note(this Component parent, string text, float width, float height) =>
        parent.Card(width, height).Paragraph(text, width - 90, height - 70);

    /// <summary>Children side by side, as wide as they need.</summary>
    public static LineLayout Row(this Component parent, float height, float spacing = 24) =>
        parent.Node("Row", 0, height).Object.Add(new LineLayout { Spacing = spacing, FitContent = true });

    /// <summary>Children one below the other, as tall as they need.</summary>
    public static LineLayout Column(this Component parent, float width, float spacing = 24) =>
        parent
            .Node("Column", width)
            .Object.Add(
                new LineLayout
                {
                    Vertical = true,
                    Spacing = spacing,
                    FitContent = true,
                }
            );

    public static GridLayout Grid(
        this Component parent,
        int columns,
        float cellWidth,
        float cellHeight,
        float spacing = 20
    ) =>
        parent
            .Node("Grid", columns * (cellWidth + spacing) - spacing)
            .Object.Add(
                new GridLayout
                {
                    Columns = columns,
                    CellSize = new(cellWidth, cellHeight),
                    Spacing = spacing,
                    FitContent = true,
                }
            );

    /// <summary>
    /// A clipped window onto its <see cref="ScrollView.Content"/>, which is given a height or a fitting layout.
    /// </summary>
    public static ScrollView Scroll(this Component parent, float width, float height, float contentHeight = 0)
    {
        UIRect window = parent.Node("Scroll", width, height);
        window.Object.Add(new UIGroup { Clips = true });
        UIRect content = window.Node("Content", width, contentHeight).Pin(Anchor.Top);
        content.Pivot = Anchor.Top;
        return window.Object.Add(new ScrollView { Content = content });
    }

    /// <summary>
    /// A progress bar in its well; <paramref name="fill"/> is the image whose fill amount shows the progress.
    /// </summary>
    public static Image Bar(this Component parent, Color colour, float width, float height, out Image fill)
    {
        Image well = parent.Well(width, height);
        fill = well.Picture(Sprites.Bar(colour)).Stretched(new(5, 5, 5, 7));
        return well;
    }

    /// <summary>The hidden red dot named "notification", on the parent's top right corner.</summary>
    public static Image Badge(this Component parent, float size = 56)
    {
        Image dot = parent.Icon(Sprites.RoundButton(Theme.Red), size).Pin(Anchor.TopRight, -size / 3, -size / 3);
        dot.Label("!", size * 0.62f, size).At(0, size * 0.05f);
        return dot.Named("notification").Playing(Motions.Pulse).Hidden();
    }

    /// <summary>Three dots that hop while the game waits.</summary>
    public static UIRect Spinner(this Component parent)
    {
        const float dotSize = 56;
        UIRect dots = parent.Node("Spinner", 4 * dotSize, 2 * dotSize);
        Color[] colours = [Theme.Pink, Theme.Gold, Theme.Green];
        for (int i = 0; i < colours.Length; i++)
            dots.Icon(Sprites.RoundButton(colours[i]), dotSize).At((i - 1) * 1.4f * dotSize, 0);
        return dots.Playing(Motions.Hops);
    }
}
