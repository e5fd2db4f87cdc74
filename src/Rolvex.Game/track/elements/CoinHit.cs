/*
 * Hides the coin, shows the blast and reports the pick-up on the first touch, then destroys the
 * parent object a second later, so this object must have a parent.
 */
namespace Rolvex;

/// <summary>Bursts a collectible when a marble touches it, and then removes it.</summary>
public sealed class CoinHit : BallTrigger
{
    const float BlastSeconds = 1;

    public SceneObject coin = null!;
    public SceneObject blast = null!;

    float destroy_timer;
    bool triggered;

    protected override void OnUpdate()
    {
        if (triggered && (destroy_timer += Time.Delta) >= BlastSeconds)
            Transform.Parent!.Object.Destroy();
    }

    protected override void OnBallEnter(Ball ball)
    {
        // The hidden coin doubles as the mark that it was taken, so a second marble can't collect
        // it.
        if (!coin.Active)
            return;
        coin.Active = false;
        blast.Active = true;
        destroy_timer = 0;
        triggered = true;
        RolvexGame.InstanceOrNull?.collectablePicked(GetInParents<Collectible>()!, ball);
    }
}
