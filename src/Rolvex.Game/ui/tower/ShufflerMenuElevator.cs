namespace Rolvex;

/// <summary>The tower's screw lift. It starts when the marble comes, and keeps turning.</summary>
public sealed class ShufflerMenuElevator : ShufflerBase
{
    public MenuElevatorSpiral spiral = null!;

    public override void ballCollisionFromTrigger(Ball ball) => spiral.Enabled = true;

    protected override void Paint(Vector2 uv) => PaintChildren(uv, "base", "spiral", "pipes");
}
