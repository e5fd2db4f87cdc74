/*
 * Passes its own object to ShufflerUtils for recolouring, naming no children.
 */
namespace Rolvex;

/// <summary>The staircase.</summary>
public sealed class Shuffler13 : ShufflerBase
{
    protected override void Paint(Vector2 uv) => ShufflerUtils.swapColour(uv, Object);
}
