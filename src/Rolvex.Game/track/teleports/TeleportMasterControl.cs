namespace Rolvex;

/// <summary>The machine of a teleport block, which only takes the block's paint.</summary>
public sealed class TeleportMasterControl : ShufflerBase
{
    protected override void Paint(Vector2 uv) => ShufflerUtils.swapColour(uv, Object);
}
