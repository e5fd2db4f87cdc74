namespace Rolvex;

// Keeps the marble between the minimum speed of the block it rolls on and the speed cap.
public sealed partial class Ball
{
    public const float MAX_SPEED = 15;
    public const float MAX_SPEED_SQRT = MAX_SPEED * MAX_SPEED;

    public float currentVelocitySqrMagnitude;

    readonly BallSpeed speed;

    /// <summary>The minimum speed that the block the marble is on asks for.</summary>
    internal float MinSpeed => speed.MinSpeed;

    public void setVelocityControlledByGravity(bool value) => speed.setVelocityControlledByGravity(value);

    public void processSuperLoop(bool entrance) => speed.processSuperLoop(entrance);

    public void ApplyExplosionForce(float force, Vector3 position, float radius)
    {
        if (!reachedFinishLine)
            Body.AddExplosionForce(force, position, radius);
    }

    public void setMinSpeed(BlockMinSpeed kind) => speed.setMinSpeed(kind);

    internal void ForgetClimbing() => speed.ForgetClimbing();

    void checkMinMaxVelocity(float dt) => speed.checkMinMaxVelocity(dt);

    void SetSpeed(float value) => speed.SetSpeed(value);
}
