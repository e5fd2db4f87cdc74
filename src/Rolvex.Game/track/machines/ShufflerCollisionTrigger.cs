namespace Rolvex;

/// <summary>Tells a machine of the marbles that touch this collider or enter this volume.</summary>
public sealed class ShufflerCollisionTrigger : BallTrigger, IContactEnter
{
    public bool onlyOnce;

    /// <summary>The object that carries the machine.</summary>
    public SceneObject shuffler = null!;

    public bool triggered { get; private set; }

    public void OnContactEnter(Collision collision) => OnTriggerEnter(collision.Collider);

    protected override void OnBallEnter(Ball ball)
    {
        if ((onlyOnce && triggered) || shuffler.Get<IShuffler>() is not { } machine)
            return;
        machine.ballCollisionFromTrigger(ball);
        triggered = true;
    }
}
