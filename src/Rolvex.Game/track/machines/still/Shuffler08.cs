namespace Rolvex;

/// <summary>The helter-skelter, on which a marble's boosts count fourfold.</summary>
public sealed class Shuffler08 : ShufflerBase
{
    protected override void Paint(Vector2 uv) => PaintChildren(uv, "Shuffler08_Axis");
}
