namespace Rolvex;

/// <summary>
/// A teleport's exit: collects the marbles that enter and lets them out one by one, in the same order.
/// </summary>
/// <remarks>It takes every teleport entry of its level for its own, so a level may hold only one.</remarks>
public sealed class TeleportControl : Component
{
    const float FlashDistance = 3;

    /// <summary>The block on which released marbles rejoin the path.</summary>
    public Block startingPath = null!;
    public SceneObject teleportOutRings = null!;

    /// <summary>Seconds after the first arrival at which it stops waiting for the rest.</summary>
    public float startTeleportingAtTimeout = 3;
    public float teleportInterval = 0.5f;
    public float teleportOutForce = 2;

    readonly HashSet<BoxTrigger> acceptedTriggers = [];
    readonly Queue<Ball> balls = [];
    readonly List<Ball> teleporting_balls = [];
    bool teleporting;
    float timer;
    float timeout;
    SceneObject? container;
    List<TeleportRingsContainer> teleportRings = [];
    int startTeleportingAtTotalBalls;

    static RaceState Race => RaceState.instance;
    static RolvexGame Game => RolvexGame.instance;

    protected override void OnUpdate()
    {
        if (teleporting)
            ReleaseWhenDue();
        else if (balls.Count > 0 && (timeout += Time.Delta) >= startTeleportingAtTimeout)
            startTeleporting();
    }

    public void reset()
    {
        Track level = Race.current_level!;
        teleportRings = level.GetAllInChildren<TeleportRingsContainer>();
        startTeleportingAtTotalBalls = Race.totalRacingBallsStarted;
        balls.Clear();
        teleporting_balls.Clear();
        teleporting = false;
        timer = timeout = 0;
        container?.Destroy();
        container = Object.AddChild("Flashes", Vector3.UnitZ * FlashDistance);
        acceptedTriggers.Clear();
        acceptedTriggers.UnionWith(
            level.GetAllInChildren<BoxTrigger>().Where(box => box.triggerType == BoxTriggerType.TELEPORT)
        );
    }

    public void teleportBall(Ball ball, BoxTrigger box)
    {
        if (!acceptedTriggers.Contains(box) || !ball.Object.Active)
            return;
        SoundManagerX.instance.play(SoundManagerX.TELEPORT_IN, ball.index == 0 ? 1 : Ball.QuietVolume);
        balls.Enqueue(ball);
        ball.resetAllEffects();
        ball.resetAllForces(includingPhysics: true);
        if (ball.IsPlayer)
            Game.materialManager.resetAll();
        ball.visible = false;
        AnimateRings(teleportRings[box.triggerIndex].Object);
        FlashAt(box, ball.Position);
        if (balls.Count >= startTeleportingAtTotalBalls)
            startTeleporting();
    }

    public void startTeleporting()
    {
        teleporting = true;
        if (Race.selectedBall is { } player && balls.Contains(player))
            setCameraPositionToTeleport();
    }

    public void executeTeleport(Ball ball)
    {
        startingPath.enableCollider(true);
        var flash = Game.teleportFlashBallPrefab.Clone(container!.Transform).Require<TeleportFlashBall>();
        flash.teleport = this;
        flash.ball = ball;
    }

    public void teleportFlashBallEnds(Ball ball)
    {
        if (!teleporting_balls.Remove(ball) || !ball.IsAlive())
            return;
        AnimateRings(teleportOutRings);
        ball.setNewPathSegment(startingPath.path, Vector3.Zero, forced: true);
        ball.visible = true;
        ball.Transform.Position = Transform.Position;
        ball.getRigibody().AngularVelocity = Vector3.Zero;
        ball.getRigibody().Velocity = Transform.Forward * -teleportOutForce;
        ball.PlaySound(SoundManagerX.TELEPORT_OUT, volumeForOthers: 1);
    }

    public void setCameraPositionToTeleport() => Race.cameraFollow.priority_position = Transform.Position;

    // The timer runs on while nobody waits, so that latecomers are not held up.
    void ReleaseWhenDue()
    {
        timer += Time.Delta;
        if (timer < teleportInterval || !balls.TryDequeue(out Ball? ball))
            return;
        timer -= teleportInterval;
        teleporting_balls.Add(ball);
        executeTeleport(ball);
    }

    static void AnimateRings(SceneObject group)
    {
        foreach (TeleportRingView ring in group.GetAllInChildren<TeleportRingView>())
            ring.animate();
    }

    // A trigger is sized by its scale, which must not stretch the flash.
    static void FlashAt(BoxTrigger box, Vector3 position)
    {
        SceneObject flash = Game.teleportFlashBallPrefab.Clone(position, box.Transform.Rotation, box.Transform);
        flash.Transform.LocalScale = Vector3.One / box.Transform.WorldScale;
    }
}
