namespace Rolvex;

// Holding the marble still, letting it go, and clearing what acts on it.
public sealed partial class Ball
{
    float frozen;

    public void setKinematic(bool kinematic)
    {
        Body.IsKinematic = kinematic;
        if (!kinematic)
            Race.forceRefreshColliders = true;
    }

    /// <summary>Hangs the marble in place, touching nothing, for some seconds.</summary>
    public void SetFrozenTimer(float seconds)
    {
        if (seconds <= 0)
            return;
        setKinematic(true);
        getCollider().Enabled = false;
        frozen = seconds;
    }

    public void resumeFromTutorialPoint()
    {
        setKinematic(false);
        RestoreSavedMotion();
    }

    public void resetAllForces(bool includingPhysics)
    {
        powerups.resetAllForces();
        speed.ClearControl();
        StopTrail();
        deactivateMagnet();
        fallOffTheTrack = false;
        setGhostLayer(false);
        currentVelocitySqrMagnitude = 0;
        if (includingPhysics)
            ResetBody();
        Transform.LocalScale = defaultScale;
        ForgetTimeInTheAir();
    }

    public void resetAllEffects()
    {
        _playCrowdSoundSuperJump = 0;
        restoreSizeIfSmall(force: true);
        setGhostLayer(false);
        powerups.ResetAllTimers();
    }

    /// <summary>Clears all that acts on the marble, for a respawn or a new race; its place on the track stays.</summary>
    public void reinitialise()
    {
        raceFinishTime = 0;
        lastMod = null;
        pendingToBeRemoved = false;
        resetAllForces(includingPhysics: true);
        resetAllEffects();
        powerups.ResetEMPAffectedTimer();
        powerups.ClearSavedState();
        speed.Reset();
        magnet.Reset();
        ForgetContacts();
        ForgetFinish();
        _restoringDefaultSize = SelfDestructionTimeLimit = 0;
    }

    /// <summary>
    /// Makes the marble as new for a race that starts from the grid: in the race and seen, off the track it raced on
    /// (the block it was on, how far it got, what the block asked of it, its place), and clear of all that acted on it.
    /// </summary>
    public void LeaveTheTrack()
    {
        racing = true;
        visible = true;
        reachedFinishLine = false;
        racePosition = -1;
        insideMenuStation = null;
        path.Reset();
        speed.ForgetBlockMinimum();
        falling.Reset();
        setMassBasedOnMeshID();
        _direction = Vector3.Zero;
        powerups.initIndependentBotActionsTimer(FirstDecisionDelay);
        reinitialise();
        // Last, because taking down a shield that is still up plays a sound.
        audioSourceIndex = 0;
    }

    public void restoreBallToStartingLine()
    {
        reinitialise();
        PlaySound("ball_floor_bounce");
    }

    void ResetBody()
    {
        getCollider().Enabled = true;
        frozen = 0;
        _lastPosition = Position;
        Body.UseGravity = true;
        Body.Velocity = Body.AngularVelocity = Vector3.Zero;
    }

    bool ThawsNow(float dt)
    {
        if (!Countdown.Expires(ref frozen, dt))
            return false;
        setKinematic(false);
        getCollider().Enabled = true;
        RestoreSavedMotion();
        PlaySound("ball_floor_bounce");
        return true;
    }

    void RestoreSavedMotion()
    {
        Body.AngularVelocity = powerups.lastTorque;
        Body.Velocity = powerups.lastVelocity;
    }
}
