namespace Rolvex;

/// <summary>Three pipes side by side, each with a fall of its own.</summary>
public sealed class Shuffler12 : ShufflerBase
{
    protected override void Paint(Vector2 uv) => PaintChildren(uv, "Shuffler12_Base", "Shuffler12_Pipes_Green");
}
