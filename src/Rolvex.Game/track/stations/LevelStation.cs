/*
 * Serves as the common base of the stations that start a level, and works in two directions.
 * ballGoesIn hides an arriving marble, requests the level type given to the constructor and resets
 * the race. releaseBall puts a marble on the track through PutOnTrack, which sets pushBallOut;
 * OnUpdate then calls Push in each frame of a running race until Push clears the flag.
 */
namespace Rolvex;

/// <summary>A machine that ends the race and starts a level of one kind when a marble rolls into it.</summary>
public abstract class LevelStation(LevelType starts) : ShufflerBase, ILevelStation
{
    protected const float PushSpeed = 2;

    const float ZoomSeconds = 1;
    const int HiddenFrames = 2;

    public Vector3 cam_position_from_ball = new(0, 0.1f, -0.5f);

    protected bool pushBallOut;
    protected Ball ball = null!;
    protected Block block = null!;

    int counter;

    public virtual ushort Number { get; set; }
    public bool StartingBallPosition { get; set; }

    static RaceState Race => RaceState.instance;

    protected override void OnUpdate()
    {
        // A marble released before the race runs waits here, and its hidden frames are not counted
        // down yet.
        if (pushBallOut && Race.raceRunning)
            Push();
    }

    public override void register() => pushBallOut = false;

    public override void unregister() => pushBallOut = false;

    public void ballGoesIn(Ball marble)
    {
        marble.visible = false;
        Race.cameraFollow.setPositionFromBall(cam_position_from_ball);
        Race.cameraFollow.zoomInAndHold(ZoomSeconds);
        LevelRequest.Make(starts);
        Race.resetAll();
    }

    public virtual void releaseBall(Ball marble)
    {
        // With 2, the first Push only lowers the counter to 1; the second reaches 0, shows the
        // marble and pushes it.
        counter = HiddenFrames;
        marble.visible = false;
        PutOnTrack(marble);
        Race.cameraFollow.ball = marble;
        Race.cameraFollow.setCameraToBallInmediately();
    }

    /// <summary>
    /// Needs a station block that belongs to a segment whose last block is set.
    /// </summary>
    protected virtual Block FindStartBlock() => Require<Block>().segment!.last!;

    /// <summary>Runs in every frame of the race in which a marble is waiting to be pushed out.</summary>
    protected virtual void Push()
    {
        if (--counter > 0)
            return;
        pushBallOut = false;
        ball.visible = true;
        ball.getRigibody().AddForce(block.orientation * PushSpeed, ForceMode.VelocityChange);
        Race.forceRefreshColliders = true;
    }

    protected void PutOnTrack(Ball marble)
    {
        ball = marble;
        Race.cameraFollow.zoomInToBallInmediately();
        Race.cameraFollow.setPositionFromBall(cam_position_from_ball);
        Race.cameraFollow.zoomOutToDefault(ZoomSeconds);
        // Kept in the field because Push later takes its direction from the same block.
        block = FindStartBlock();
        ball.resetAllForces(includingPhysics: true);
        ball.resetAllEffects();
        ball.setNewPathSegment(block.PathNode.outs[0], Vector3.Zero, forced: true);
        // A block's position lies on its floor.
        ball.Transform.Position = block.pos + Vector3.UnitY * Ball.Radius;
        // Set last, when ball and block are both ready for Push.
        pushBallOut = true;
    }
}
