namespace Rolvex;

/// <summary>A trigger volume that steers the camera when the right marble enters.</summary>
public abstract class CameraTrigger : BallTrigger
{
    /// <summary>
    /// Holds only until the first frame: in play the trigger acts on every entry, as after a respawn.
    /// </summary>
    public bool onlyOnce;
    public bool hit;

    protected virtual bool IsSpent => onlyOnce && hit;

    protected override void OnStart() => onlyOnce = hit = false;

    protected sealed override void OnBallEnter(Ball ball)
    {
        if (IsSpent || AssetsManager.InstanceOrNull?.CameraFollowOrNull is not { } camera || !ReactsTo(ball, camera))
            return;
        hit = true;
        Steer(camera);
    }

    protected virtual bool ReactsTo(Ball ball, ICameraFollow camera) => ball == camera.ball;

    protected abstract void Steer(ICameraFollow camera);
}
