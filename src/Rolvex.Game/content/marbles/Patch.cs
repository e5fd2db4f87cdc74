namespace Rolvex.Content;

/// <summary>Where a spot lies within its patch of the sphere.</summary>
/// <param name="Local">The spot, seen from above the patch's middle.</param>
/// <param name="Edge">Distance to the border with the next patch.</param>
public readonly record struct Patch(int Index, Vector2 Local, float Edge)
{
    public float Distance => Local.Length();

    /// <summary>A number from 0 to 1 of the patch's own.</summary>
    public float Chance => Brush.Chance(Index + 1);

    public uint Pick(params ReadOnlySpan<uint> colours) => colours[Index % colours.Length];
}
