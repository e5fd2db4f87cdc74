namespace Rolvex;

/// <summary>The way into a marble selector.</summary>
public sealed class Shuffler15_BallIN : BallTrigger
{
    public Shuffler15 ballSelector = null!;

    protected override void OnBallEnter(Ball ball) => ballSelector.ballGoesIn(ball);
}
