namespace Rolvex;

// Leaving the track or stopping for good, and being put back.
public sealed partial class Ball
{
    public const float TIMEOUT_OF_INACTIVITY = 5;
    public const float INVALID_GROUND_LIMIT = -1000000000;

    const int LostAfterFrames = 300;
    const float RespawnAhead = 0.2f;
    const float RespawnAbove = 0.25f;

    /// <summary>The height below which a marble has fallen off.</summary>
    public static float GROUND_LIMIT { get; set; } = INVALID_GROUND_LIMIT;

    public bool pendingToBeRemoved;
    public bool fallOffTheTrack;

    /// <summary>A decoy's lifetime left, in seconds.</summary>
    public float SelfDestructionTimeLimit;

    readonly BallFalling falling;

    bool HasFallen =>
        GROUND_LIMIT > INVALID_GROUND_LIMIT && (Position.Y < GROUND_LIMIT || hasntCollidedTimer(LostAfterFrames));

    /// <summary>Notes where the marble stands, to put it back there should it fall before touching a block.</summary>
    public void RememberGridPlace() => falling.RememberGridPlace();

    public void ballFallOffTheTrack()
    {
        if (isDecoy)
        {
            LeaveRaceAtOnce();
            return;
        }
        fallOffTheTrack = true;
        Race.forceRefreshColliders = true;
    }

    public void removeBallFromRace()
    {
        pendingToBeRemoved = true;
        Race.forceRefreshColliders = true;
    }

    public void LeaveRaceAtOnce()
    {
        removeBallFromRace();
        Race.removeFromRace(this);
    }

    /// <summary>
    /// Puts the marble back on the block it jumped from or was last on, and holds it there for a time.
    /// </summary>
    public void resetPositionToLast(float freeze)
    {
        PlaySound("respawn");
        reinitialise();
        PathSegment? target = jumpingPath ?? currentPath;
        PlaceOn(target);
        falling.GoBackTo(target);
        jumpingPath = null;
        RestoreSavedMotion();
        if (freeze > 0)
            SetFrozenTimer(freeze);
        else
            PlaySound("ball_floor_bounce");
    }

    void PlaceOn(PathSegment? node)
    {
        powerups.lastTorque = powerups.lastVelocity = Vector3.Zero;
        if (node is null)
        {
            Transform.Position = falling.GridPlace;
            return;
        }
        setNewPathSegment(node, Vector3.Zero, forced: true);
        Block block = node.block;
        powerups.lastVelocity = block.orientation;
        Transform.Position = block.pos + block.orientation * RespawnAhead + Vector3.UnitY * RespawnAbove;
    }

    bool DropsOut(float dt)
    {
        // In slow motion several frames pass before the next step puts the marble back: one fall, one report.
        if (fallOffTheTrack)
            return true;
        if (HasFallen)
            Fall();
        else if (inactivityTimeout(dt))
            removeBallFromRace();
        else if (isDecoy && Countdown.Expires(ref SelfDestructionTimeLimit, dt))
            LeaveRaceAtOnce();
        else
            return false;
        return true;
    }

    bool inactivityTimeout(float dt)
    {
        if (!Physics.AutoSimulation || reachedFinishLine || !isParticipating())
            return false;
        _collisionFreeFrameCounter++;
        _collisionFreeTimer += dt;
        return falling.HasBeenIdleTooLong(dt);
    }

    void Fall()
    {
        if (IsPlayer)
            ReportPlayerFall();
        EngineLog.Info(
            ".... ball {0} fall of the track, _collisionFreeFrameCounter:{1}, _collisionFreeTimer:{2}, transform.position.y:{3}",
            index,
            _collisionFreeFrameCounter,
            _collisionFreeTimer,
            Position.Y
        );
        ballFallOffTheTrack();
    }

    void ReportPlayerFall()
    {
        RolvexApp app = RolvexApp.instance;
        string segmentId = currentSegment?.id ?? "";
        if (app.jumped)
            app.increaseFallOffCounter(segmentId);
        else
            app.falloffInvoluntary++;
        Tracking.trackRace(
            app.jumped ? Tracking.TYPE_JUMP_FALL : Tracking.TYPE_INVOLUNTARY_FALL,
            $"{segmentId}|{getCurrentBlock()?.Object.Name}"
        );
        app.jumped = false;
        if (RolvexApp.AUTO_PLAY)
            AssetsManager.instance.DebugText(app.GetDebugInfo());
    }
}
