namespace Rolvex;

/// <summary>A fan across the track that starts up when a marble arrives.</summary>
public sealed class ShufflerGiantFan : ShufflerBase
{
    public Animator anim = null!;

    public override void ballCollisionFromTrigger(Ball ball) => anim.Enabled = true;
}
