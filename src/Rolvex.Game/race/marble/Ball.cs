namespace Rolvex;

// INTERIM
public sealed class Ball : Component
{
    public BallPowerups powerups = new();

    public bool isGoldenBall() => false;

    public bool IsSmallerThanDefault() => false;

    public bool hasntCollidedTimer(int frames) => false;
}
