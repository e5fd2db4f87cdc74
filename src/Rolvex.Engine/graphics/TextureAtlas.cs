namespace Rolvex.Engine;

/// <summary>
/// A square grid of pictures, too many to keep at full sharpness: each is painted only when it is drawn, at the size
/// it is needed. A mesh shows the one cell in which its texture coordinates, moved by the material's offset, lie.
/// </summary>
/// <param name="paintCell">The pixels of a cell, given its number and the length of its side.</param>
public sealed class TextureAtlas(string name, int columns, Func<int, int, byte[]> paintCell)
    : Texture(name, columns, columns, () => [])
{
    /// <summary>Cells are numbered in rows from the top left.</summary>
    public int CellAt(Vector2 uv) =>
        (int)Maths.Repeat(MathF.Floor((1 - uv.Y) * Height), Height) * Width
        + (int)Maths.Repeat(MathF.Floor(uv.X * Width), Width);

    public Vector2 CentreOf(int cell) => new((cell % Width + 0.5f) / Width, 1 - (cell / Width + 0.5f) / Height);

    /// <summary>The texture offset that moves a mesh from the first cell to this one.</summary>
    public Vector2 OffsetOf(int cell) => CentreOf(cell) - CentreOf(0);

    public byte[] PaintCell(int cell, int size) => paintCell(cell, size);
}
