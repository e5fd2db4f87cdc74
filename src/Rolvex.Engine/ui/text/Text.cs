namespace Rolvex.Engine;

/// <summary>Words shrunk to fit a rectangle, with bold and colour tags, an outline and a drop shadow.</summary>
public sealed class Text : Graphic
{
    // Of the font size: thin carets vanish in small or scaled-down fields.
    const float CaretWidth = 0.1f;

    public string Value = "";
    public Font Font = Font.Body;
    public float FontSize = 48;
    public TextAlignment Alignment = TextAlignment.Centre;
    public bool Wraps = true;

    /// <summary>Off for what a player has typed.</summary>
    public bool RichText = true;
    public Color OutlineColor = Color.Black;

    /// <summary>In ems, up to <see cref="GlyphAtlas.Spread"/>.</summary>
    public float OutlineWidth;

    /// <summary>How far below the letters the outline is repeated, in ems.</summary>
    public float ShadowDrop;

    readonly TextLayout layout = new();

    /// <summary>The room the words take as they are laid out now.</summary>
    public Vector2 Extent => Layout.Extent;
    public int LineCount => Layout.LineCount;

    /// <summary>The font size after any shrinking.</summary>
    public float FittedSize => Layout.Size;

    /// <summary>The letter that an input field's caret stands before.</summary>
    internal int? Caret { get; set; }

    TextLayout Layout => layout.Update(Value ?? "", new(Font, FontSize, Alignment, Wraps, RichText), Rect.Size);

    internal override void Draw(UIDrawList list)
    {
        TextLayout lines = Layout;
        Vector2 centre = Rect.Area.Center;
        Color outline = OutlineColor.WithAlpha(OutlineColor.A * Color.A);
        if (ShadowDrop > 0)
            list.Letters(lines, centre - Vector2.UnitY * ShadowDrop * lines.Size, outline, OutlineWidth, tagged: false);
        if (OutlineWidth > 0)
            list.Letters(lines, centre, outline, OutlineWidth, tagged: false);
        list.Letters(lines, centre, Color, grow: 0, tagged: true);
        if (Caret is { } index)
            DrawCaret(
                list,
                centre + (index < lines.Letters.Length ? lines.Letters[index].Position : lines.End),
                lines.Size
            );
    }

    void DrawCaret(UIDrawList list, Vector2 foot, float em) =>
        list.Fill(new(foot.X, foot.Y - 0.15f * em, CaretWidth * em, em), Color);
}
