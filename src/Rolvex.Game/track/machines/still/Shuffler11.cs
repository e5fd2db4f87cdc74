/*
 * Recolours its own object through ShufflerUtils rather than painting named children.
 */
namespace Rolvex;

/// <summary>The mogul field.</summary>
public sealed class Shuffler11 : ShufflerBase
{
    protected override void Paint(Vector2 uv) => ShufflerUtils.swapColour(uv, Object);
}
