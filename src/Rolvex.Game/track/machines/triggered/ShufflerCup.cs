namespace Rolvex;

/// <summary>A cup that catches marbles and tips them on.</summary>
public sealed class ShufflerCup() : HoldingShuffler(SoundManagerX.BALL_SELECTOR_RELEASE, ReleaseSoundLead)
{
    public Animator anim = null!;

    public override void ballCollisionFromTrigger(Ball ball) => Hold(ball, SettlingSeconds);

    /// <summary>
    /// Plays on from where the animation is, so that a second marble does not jerk a tipping cup upright.
    /// </summary>
    public void dropBall() => anim.Enabled = true;

    public override void resetAll()
    {
        base.resetAll();
        anim.Enabled = false;
    }

    protected override void OnTimeUp() => dropBall();
}
