using System.Runtime.InteropServices;

namespace Rolvex.Content;

/// <summary>
/// The one texture of every track piece, machine and prop: the block colours along the bottom, the menu's grid
/// cells at the top right, and between them a cube of every other colour for <see cref="Swatch"/> to pick from.
/// </summary>
public static class Palette
{
    const int Levels = 32;
    const int CubeColumns = 256;
    const int CubeCell = 2;
    const int CubeBottom = 256;
    const int CubeRows = Levels * Levels * Levels / CubeColumns;
    const int BlockColourWidth = 68;
    const int BlockColourHeight = 60;
    const uint Unpainted = 0xE6EBF5;

    /// <summary>
    /// Texels across. Every area of the layout is an even number of its pixels wide and tall, with the cube's cells
    /// two, so half its resolution keeps every colour under the same coordinates in a quarter of the memory.
    /// </summary>
    public const int Resolution = PaletteUv.Size / 2;

    const int PixelsPerTexel = PaletteUv.Size / Resolution;

    static readonly (BlockColour Colour, uint Rgb)[] BlockColours =
    [
        (BlockColour.Blue, 0x1E9BFF),
        (BlockColour.Green, 0x45D63F),
        (BlockColour.Orange, 0xFF8A1C),
        (BlockColour.Purple, 0xA552FF),
        (BlockColour.Red, 0xFF3D54),
        (BlockColour.Yellow, 0xFFD621),
        (BlockColour.Cian, 0x22DDEE),
        (BlockColour.Pink, 0xFF69B9),
        (BlockColour.Black, 0x4D4A86),
        (BlockColour.White, 0xCFD8F2),
        (BlockColour.Brown, 0xC07C42),
        (BlockColour.BrownDark, 0x7A4626),
        (BlockColour.Cream, 0xFFEDC4),
    ];

    // Each episode's track, stations and tower are chosen to stand out from one another.
    static readonly (int Column, int Row, uint Rgb)[] MenuCells =
    [
        (13, 2, 0x1FA9FF),
        (13, 4, 0x8CE63C),
        (7, 6, 0xFF8C4A),
        (2, 0, 0xFFE9A8),
        (14, 4, 0x2FD3C4),
        (1, 4, 0xFF4FA3),
        (6, 4, 0xFFE03D),
        (8, 3, 0x8F6BFF),
        (11, 3, 0xFFB81F),
        (9, 4, 0x4B62E3),
        (0, 0, 0xFF5C6C),
    ];

    public static Texture Texture { get; } = new("palette", Resolution, Resolution, Paint) { Smooth = false };

    internal static Vector2 Nearest(Color colour)
    {
        return CubeCentre((Level(colour.R) * Levels + Level(colour.G)) * Levels + Level(colour.B));

        static int Level(float channel) => Maths.RoundToInt(channel * (Levels - 1));
    }

    static Vector2 CubeCentre(int index) =>
        new Vector2((index % CubeColumns + 0.5f) * CubeCell, CubeBottom + (index / CubeColumns + 0.5f) * CubeCell)
        / PaletteUv.Size;

    static byte[] Paint()
    {
        var pixels = new byte[Resolution * Resolution * 4];
        Fill(pixels, new Vector2(0.5f), PaletteUv.Size, PaletteUv.Size, Color.Rgb(Unpainted));
        foreach (var (colour, rgb) in BlockColours)
            Fill(pixels, PaletteUv.Of(colour), BlockColourWidth, BlockColourHeight, Color.Rgb(rgb));
        foreach (var (column, row, rgb) in MenuCells)
            Fill(pixels, PaletteUv.Cell(column, row), PaletteUv.CellSize, PaletteUv.CellSize, Color.Rgb(rgb));
        for (int index = 0; index < CubeColumns * CubeRows; index++)
        {
            var levels = new Vector3(index / Levels / Levels, index / Levels % Levels, index % Levels);
            Fill(pixels, CubeCentre(index), CubeCell, CubeCell, new Color(new Vector4(levels / (Levels - 1), 1)));
        }
        return pixels;
    }

    /// <summary>An area given in the layout's pixels, around its centre.</summary>
    static void Fill(byte[] pixels, Vector2 centre, int width, int height, Color colour)
    {
        (width, height) = (width / PixelsPerTexel, height / PixelsPerTexel);
        // The texel whose centre is nearest the area's own: under a centre that falls between two, the higher.
        int left = (int)MathF.Floor(centre.X * Resolution - width / 2f + 0.5f);
        int bottom = (int)MathF.Floor(centre.Y * Resolution - height / 2f + 0.5f);
        Span<byte> rgba = stackalloc byte[4];
        colour.WriteTo(rgba);
        var whole = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
        for (int y = bottom; y < bottom + height; y++)
            whole.Slice(y * Resolution + left, width).Fill(MemoryMarshal.Read<uint>(rgba));
    }
}
