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
        ignoreClimbingUp = minVelocityReached = false;
        holdMinVelocityTimeout = 0;
        _minSpeedIncreaseFactor = FirstSpeedUp;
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

    public void reinitialise()
    {
        raceFinishTime = 0;
        lastMod = null;
        pendingToBeRemoved = false;
        resetAllForces(includingPhysics: true);
        resetAllEffects();
        powerups.ResetEMPAffectedTimer();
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
