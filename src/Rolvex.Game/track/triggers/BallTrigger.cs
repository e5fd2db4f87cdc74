namespace Rolvex;

/// <summary>A trigger volume that reacts to marbles and to nothing else.</summary>
public abstract class BallTrigger : Component, ITriggerEnter
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Get<Ball>() is { } ball)
            OnBallEnter(ball);
    }

    protected abstract void OnBallEnter(Ball ball);
}
