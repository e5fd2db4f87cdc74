namespace Rolvex;

// Leaving the track through the air: by jumping, or by being blasted.
public sealed partial class BallPowerups
{
    const int ContactsToSettle = 10;
    const float JumpSeconds = 3;
    const float JumpDepth = 5;
    const float JumpRadius = 15;
    const float BlastRadius = 5;

    public float jumping;

    /// <summary>Block contacts left before a jump or blast counts as over.</summary>
    public int jumpActivated;

    bool tookOffByChoice;

    public bool IsJumpingTimerRunning() => jumping > 0;

    public bool IsInJump() => jumpActivated > 0 && tookOffByChoice;

    public bool IsBlasted() => jumpActivated > 0 && !tookOffByChoice;

    void ResetJumpTimers() => (jumping, jumpActivated) = (0, 0);

    void ForgetTakeOff() => tookOffByChoice = false;

    public void jump(float power, Vector3 direction)
    {
        if (!Body.UseGravity)
            return;
        Vector3 belowAndBehind = _ball.Position - direction - Vector3.UnitY * JumpDepth;
        TakeOff((power * 100000 + 50000) * 1.25f, belowAndBehind, JumpRadius, voluntary: true);
        Race.createSmallExplotion(_ball.Position);
    }

    public void jumpShockwave(Vector3 centre, float power)
    {
        if (Body.UseGravity)
            TakeOff(power * 150000 + 100000, centre, BlastRadius, voluntary: false);
    }

    // A flight that runs nearly along an axis is straightened, so that it comes down on the pipe it was aimed at.
    public void processJumpingTimer(float dt)
    {
        if (Countdown.Runs(ref jumping, dt) && jumpActivated >= 1)
            Body.Velocity = Ball.SnapToAxis(Body.Velocity);
    }

    void TakeOff(float force, Vector3 centre, float radius, bool voluntary)
    {
        jumpActivated = ContactsToSettle;
        tookOffByChoice = voluntary;
        jumping = JumpSeconds;
        _ball.jumpingPath = _ball.currentPath;
        SaveMotion();
        _ball.ApplyExplosionForce(force, centre, radius);
        Race.cameraFollow.unlock();
        Race.forceRefreshColliders = true;
        if (_ball.IsPlayer)
            RolvexApp.instance.jumped = voluntary;
    }
}
