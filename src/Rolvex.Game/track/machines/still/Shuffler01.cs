namespace Rolvex;

/// <summary>The ski jump: a ramp, and a bar that parts the marbles where they land.</summary>
public sealed class Shuffler01 : ShufflerBase
{
    protected override void Paint(Vector2 uv) => PaintChildren(uv, "Shuffler01_Ramp", "Shuffler01_Bar");
}
