namespace Rolvex;

/// <summary>A machine without moving parts, whose base takes the block's colour.</summary>
public sealed class ShufflerBaseColour : ShufflerBase
{
    protected override void Paint(Vector2 uv) => PaintChildren(uv, "base");
}
