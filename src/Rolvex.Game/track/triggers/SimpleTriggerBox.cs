namespace Rolvex;

/// <summary>A trigger volume for machines and menu pieces to listen to.</summary>
public sealed class SimpleTriggerBox : BallTrigger
{
    public event Action<Ball>? onBallHit;

    protected override void OnBallEnter(Ball ball) => onBallHit?.Invoke(ball);
}
