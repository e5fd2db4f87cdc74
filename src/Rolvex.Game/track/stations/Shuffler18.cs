/*
 * Spins its cylinder and, unlike the base station, lets a marble out visible from the start and
 * leaves the camera's target alone.
 */
namespace Rolvex;

/// <summary>The station that starts the tutorial.</summary>
public sealed class Shuffler18() : LevelStation(LevelType.TUTORIAL)
{
    const float DegreesPerSecond = 30;

    public SceneObject cylinder = null!;

    protected override void OnUpdate()
    {
        cylinder.Transform.Rotate(Vector3.UnitX * DegreesPerSecond * Time.Delta);
        base.OnUpdate();
    }

    public override void releaseBall(Ball marble)
    {
        marble.visible = true;
        PutOnTrack(marble);
    }

    /// <summary>
    /// Replaces the base countdown, so the push comes in the first frame of a running race, along
    /// world X whatever the block's orientation.
    /// </summary>
    protected override void Push()
    {
        pushBallOut = false;
        ball.getRigibody().AddForce(Vector3.UnitX * PushSpeed, ForceMode.VelocityChange);
    }
}
