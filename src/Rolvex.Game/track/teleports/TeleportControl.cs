namespace Rolvex;

// INTERIM
public sealed class TeleportControl : Component
{
    public void reset() { }

    public void teleportBall(Ball ball, BoxTrigger box) { }
}
