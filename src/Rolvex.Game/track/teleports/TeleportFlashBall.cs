namespace Rolvex;

/// <summary>The flash of a marble going through a teleport. At the exit, the marble appears when it ends.</summary>
public sealed class TeleportFlashBall : Component
{
    /// <summary>Both null for the flash at an entry.</summary>
    public TeleportControl? teleport;
    public Ball? ball;

    public void animationEnd()
    {
        if (teleport.IsAlive() && ball is not null)
            teleport.teleportFlashBallEnds(ball);
        Object.Destroy();
    }
}
