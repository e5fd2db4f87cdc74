namespace Rolvex;

/// <summary>A claw that starts to grab at the track when a marble arrives.</summary>
public sealed class ShufflerClaw : ShufflerBase
{
    public Animator anim = null!;

    public override void ballCollisionFromTrigger(Ball ball) => anim.Enabled = true;

    /// <summary>For its animation to call; the claw has nothing to reset.</summary>
    public void resetAll() { }

    public void animationComplete() { }

    protected override void Paint(Vector2 uv) => PaintChildren(uv, "base");
}
