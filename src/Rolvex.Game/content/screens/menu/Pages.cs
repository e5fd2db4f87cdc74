namespace Rolvex.Content;

/// <summary>What the menu's full-screen pages have in common.</summary>
static class Pages
{
    /// <summary>The room that <see cref="Header"/> takes.</summary>
    public const float HeaderHeight = 250;

    /// <summary>An opaque screen of soft dots on a colour that deepens downwards, out to the window's edges.</summary>
    public static Image Wallpaper(this Component parent, Color colour)
    {
        Image paper = parent.Picture(Sprites.Wallpaper(colour)).Named("Wallpaper").Stretched();
        paper.BlocksPointer = paper.Tiles = paper.Frame().CoversScreen = true;
        return paper;
    }

    /// <summary>A band across the top with the page's title, for the page to scroll under.</summary>
    public static Image Header(this Component parent, string title, Color band, Color ribbon)
    {
        // The band runs a little past the upright picture, so that on a wide window it ends there with rounded
        // corners, over the page's wallpaper, instead of running on flat to the window's edges; upright, its corners
        // are out of sight. It reaches past the window's top, so that only its lower corners are rounded.
        const float EndsPast = 48,
            Width = Canvas.WorldHeight * Screen.PortraitAspect + 2 * EndsPast,
            BandHeight = 150,
            Above = 60,
            Edge = 8,
            Lip = 18,
            Tall = BandHeight + Above,
            Inside = Tall - Edge;
        Image header = parent.Picture(null, Width, BandHeight).Named("Header").Tinted(Color.Clear);
        header.Pin(Anchor.Top, 0, -BandHeight / 2).BlocksPointer = true;
        header.Picture(Sprites.Rounded, Width, Tall).Named("Band").At(0, Above / 2).Tinted(Theme.Ink);
        header.Picture(Sprites.Rounded, Width - 2 * Edge, Inside).At(0, (Above + Edge) / 2).Tinted(band);
        header
            .Picture(Sprites.Rounded, Width - 2 * Edge, Inside)
            .At(0, (Above + Edge) / 2)
            .Tinted(Theme.Ink.WithAlpha(0.3f));
        header.Picture(Sprites.Rounded, Width - 2 * Edge, Inside - Lip).At(0, (Above + Edge + Lip) / 2).Tinted(band);
        header.Ribbon(title, ribbon, y: -62, width: 800);
        return header;
    }

    /// <summary>Puts the middle of a cell on a grid that hangs from the top of its parent.</summary>
    public static T InGrid<T>(this T cell, int index, int columns, Vector2 pitch, float top)
        where T : Component =>
        cell.Pin(
            Anchor.Top,
            (index % columns - (columns - 1) / 2f) * pitch.X,
            -top - (index / columns + 0.5f) * pitch.Y
        );
}
