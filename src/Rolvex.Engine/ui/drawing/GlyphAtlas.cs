namespace Rolvex.Engine;

/// <summary>
/// The letters drawn so far, each as its distance to its own edge, one byte a pixel: 128 on the edge, more inside.
/// One copy serves every size and every outline width.
/// </summary>
public sealed class GlyphAtlas
{
    public const int Side = 1024;

    /// <summary>How far from the edge distances are kept, in ems.</summary>
    public const float Spread = 0.16f;
    const int PixelsPerEm = 56;

    readonly Dictionary<(Font, char), (Rect Ems, Rect Uv)> glyphs = [];
    int x,
        y,
        rowHeight;

    public byte[] Pixels { get; } = new byte[Side * Side];

    /// <summary>Changes whenever the pixels do.</summary>
    public int Version { get; private set; }

    internal (Rect Ems, Rect Uv) this[Font font, char character] =>
        glyphs.TryGetValue((font, character), out var known)
            ? known
            : glyphs[(font, character)] = Paint(font.Outline(character));

    (Rect, Rect) Paint(Silhouette outline)
    {
        if (outline.Contours.Count == 0)
            return default;
        Vector2 corner = outline.Min - new Vector2(Spread),
            size = (outline.Max + new Vector2(Spread) - corner) * PixelsPerEm;
        int width = (int)size.X + 1,
            height = (int)size.Y + 1;
        MakeRoom(width, height);
        Parallel.For(0, height, row => PaintRow(outline, corner, row, width));

        Vector2 cell = new(x, y),
            extent = new(width, height);
        x += width + 1;
        rowHeight = Math.Max(rowHeight, height + 1);
        Version++;
        return (
            Rect.FromCorners(corner, corner + extent / PixelsPerEm),
            Rect.FromCorners(cell / Side, (cell + extent) / Side)
        );
    }

    void PaintRow(Silhouette outline, Vector2 corner, int row, int width)
    {
        for (int column = 0; column < width; column++)
        {
            float distance = outline.Distance(corner + new Vector2(column + 0.5f, row + 0.5f) / PixelsPerEm);
            Pixels[(y + row) * Side + x + column] = (byte)(Maths.Clamp01(0.5f - distance / (2 * Spread)) * 255 + 0.5f);
        }
    }

    void MakeRoom(int width, int height)
    {
        if (x + width > Side)
            (x, y, rowHeight) = (0, y + rowHeight, 0);
        if (y + height <= Side)
            return;

        // Full: start afresh, and the letters still in use come back as they are drawn.
        glyphs.Clear();
        Array.Clear(Pixels);
        (x, y, rowHeight) = (0, 0, 0);
    }
}
