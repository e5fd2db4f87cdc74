namespace Rolvex;

// INTERIM
public sealed class Ball : Component
{
    public BallPowerups powerups = new();
    public bool reachedFinishLine;
    public float currentVelocitySqrMagnitude;

    public Vector3 getDirection() => default;

    public float cameraSpeedFactor() => 1;

    public bool isGoldenBall() => false;

    public bool IsSmallerThanDefault() => false;

    public bool hasntCollidedTimer(int frames) => false;
}
