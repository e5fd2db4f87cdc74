namespace Rolvex;

/// <summary>A saucer that hovers over the hole of a tray.</summary>
public sealed class ShufflerFlashGordon : ShufflerBase
{
    protected override void Paint(Vector2 uv) => PaintChildren(uv, "flash_gordon_plate", "flash_gordon_tray");
}
