namespace Rolvex;

/// <summary>Where the colours lie in the palette texture that every track piece is textured with.</summary>
public static class PaletteUv
{
    public const int Size = 1024;
    public const int CellSize = 16;

    /// <summary>The far corner of the area at the bottom left whose vertices take the paint.</summary>
    public static readonly Vector2 RecolourableLimit = Pixel(216, 126);

    public static Vector2 Of(BlockColour colour) =>
        colour switch
        {
            BlockColour.Blue => Pixel(34, 95),
            BlockColour.Green => Pixel(34, 32),
            BlockColour.Orange => Pixel(178, 95),
            BlockColour.Purple => Pixel(106, 32),
            BlockColour.Red => Pixel(178, 32),
            BlockColour.Yellow => Pixel(106, 95),
            BlockColour.Cian => Pixel(638, 32),
            BlockColour.Pink => Pixel(638, 95),
            BlockColour.Black => Pixel(568, 32),
            BlockColour.White => Pixel(568, 95),
            BlockColour.Brown => Pixel(708, 95),
            BlockColour.BrownDark => Pixel(708, 32),
            BlockColour.Cream => Pixel(262, 88),
            _ => Vector2.Zero,
        };

    /// <summary>The centre of a grid cell, counted from the top right corner.</summary>
    public static Vector2 Cell(int column, int row) => Pixel(CellCentre(column), CellCentre(row));

    public static bool IsRecolourable(Vector2 uv) => uv.X < RecolourableLimit.X && uv.Y < RecolourableLimit.Y;

    static int CellCentre(int cell) => Size - (CellSize * cell + CellSize / 2);

    static Vector2 Pixel(int u, int v) => new Vector2(u, v) / Size;
}
