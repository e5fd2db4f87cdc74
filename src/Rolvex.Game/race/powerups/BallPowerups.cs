/*
 * Holds the countdowns of one marble's power-ups and turns them into pushes, flicker and a shield.
 * SetBallOwner must come first, as nearly everything here reads _ball. StartSpeed, StartGhost and
 * Brake set timers and looks; processTimers, meant for each physics step, does the counting and
 * the pushing. The shrink and EMP timers are counted apart, by CheckRestoreSizeTimer and
 * CheckEMPTimer, with the time step that their caller passes. The shield has no timer here: its
 * MagicShield object holds it.
 */
namespace Rolvex;

/// <summary>The power-ups acting on one marble: their timers and the forces they apply each physics step.</summary>
public sealed partial class BallPowerups
{
    const float SpeedImpulse = 35;
    const float BrakeImpulse = -70;
    const float GhostFlashSeconds = 0.1f;
    const float DisarmedSeconds = 5;
    const float BrakeEffectScale = 2;

    /// <summary>The motion saved at a take-off or a tutorial stop, or set by a respawn.</summary>
    public Vector3 lastVelocity,
        lastTorque;
    public float speedBoosterTimer;
    public float brakeBoosterTimer;
    public float ghostBoosterTimer;

    Ball _ball = null!;
    float _restoreSizeTimer;
    float ghostFlashingTimer;
    float EMPAffectedTimer;
    MagicShield? shield;

    static RaceState Race => RaceState.instance;

    static AssetsManager Assets => AssetsManager.instance;

    static SoundManagerX Sound => SoundManagerX.instance;

    Rigidbody Body => _ball.getRigibody();

    public void SetBallOwner(Ball ball)
    {
        _ball = ball;
        initialiseAILoadout();
    }

    public bool isShrinked() => _restoreSizeTimer > 0;

    public bool isGhost() => ghostBoosterTimer > 0;

    public bool isSpeedBoosterActive() => speedBoosterTimer > 0;

    public bool isBrakeBoosterActive() => brakeBoosterTimer > 0;

    public bool isEMPAffected() => EMPAffectedTimer > 0;

    public bool isShieldBoosterActive() => shield.IsAlive();

    public void resetAllForces()
    {
        _botActions.Clear();
        ResetAllTimers();
    }

    /// <summary>
    /// Leaves EMPAffectedTimer and the bomb's fuse running, so a reset neither re-arms a marble nor
    /// defuses a bomb. The ghost layer and the shrunken size are not touched here, just their
    /// timers.
    /// </summary>
    public void ResetAllTimers()
    {
        ghostFlashingTimer = brakeBoosterTimer = ghostBoosterTimer = speedBoosterTimer = 0;
        ResetRamTimer();
        removeShield();
        _restoreSizeTimer = 0;
        ResetJumpTimers();
    }

    public void ResetBrakeTimer() => brakeBoosterTimer = 0;

    /// <summary>Clears what the timers leave: the saved motion, the kind of the last take-off, the counters.</summary>
    public void ClearSavedState()
    {
        lastVelocity = lastTorque = Vector3.Zero;
        ForgetTakeOff();
        ForgetRamRing();
        ResetFuse();
    }

    public void processTimers()
    {
        float dt = Time.FixedDelta;
        if (Countdown.Runs(ref speedBoosterTimer, dt))
            Push(SpeedImpulse);
        if (Countdown.Runs(ref brakeBoosterTimer, dt))
            Push(BrakeImpulse);
        if (_ball.isRollingBomb)
            Push(BombImpulse);
        if (Countdown.Runs(ref ramBoosterTimer, dt))
            ChargeAhead();
        if (Countdown.Runs(ref ghostBoosterTimer, dt))
            Flicker(dt);
        // Comes last because BombBlowsUp takes the marble out of the race.
        if (_ball.isRollingBomb)
            processRollingBombTimer();
    }

    public void StartSpeed()
    {
        _ball.showTrail = true;
        speedBoosterTimer = PowerUpsManager.EffectTime(PowerupType.SPEED);
    }

    public void StartShrink() =>
        _ball.setSize(Ball.ShrunkSize, PowerUpsManager.EffectTime(PowerupType.SHRINK), force: true);

    public void StartGhost()
    {
        ghostBoosterTimer = PowerUpsManager.EffectTime(PowerupType.GHOST);
        ghostFlashingTimer = 0;
        _ball.setGhostLayer(true);
    }

    public void Brake()
    {
        // Without this, a boost still running would take back half of the brake's push, 35 of 70 a
        // step.
        speedBoosterTimer = 0;
        brakeBoosterTimer = PowerUpsManager.EffectTime(PowerupType.BRAKE);
        SceneObject effect = Effects.AmongMarbles(Assets.BrakeEffectPrefab, _ball.Position);
        effect.Transform.LocalScale = new Vector3(BrakeEffectScale);
        effect.Require<BrakeEffect>().ball = _ball;
        Sound.play("brake", _ball.Volume(0.6f));
    }

    public void setRestoreSizeTimer(float seconds) => _restoreSizeTimer = seconds;

    public void resetRestoreSizeTimer(bool force)
    {
        _restoreSizeTimer = 0;
        _ball.restoreSizeIfSmall(force);
    }

    // Paused while a loop or a magnet has the marble.
    public void CheckRestoreSizeTimer(float dt)
    {
        // The gravity test must stay ahead of Expires: && stops there, and the timer keeps its
        // value until the marble rolls free.
        if (isShrinked() && Body.UseGravity && Countdown.Expires(ref _restoreSizeTimer, dt))
            resetRestoreSizeTimer(force: false);
    }

    public void activateShield()
    {
        // The golden marble recharges faster than a shield runs out.
        removeShield();
        shield = Effects.AmongMarbles(Assets.magicShieldPrefab, _ball.Position).Require<MagicShield>();
        shield.timer = PowerUpsManager.EffectTime(PowerupType.SHIELD);
        shield.ball = _ball;
        _ball.PlaySound("shield_on", 0.5f);
        VibrateForPlayer();
    }

    public void removeShield()
    {
        // A shield that is gone already passes silently, so activateShield can call this in any
        // case.
        if (!shield.IsAlive())
            return;
        shield.Object.Destroy();
        shield.ball = null;
        shield = null;
        _ball.PlaySound("shield_off", 0.5f);
    }

    public void applyEMP()
    {
        EMPAffectedTimer = DisarmedSeconds;
        _ball.resetAllForces(includingPhysics: false);
        _ball.resetAllEffects();
        processTimers();
    }

    public void CheckEMPTimer(float dt)
    {
        if (Countdown.Expires(ref EMPAffectedTimer, dt))
            ResetEMPAffectedTimer();
    }

    public void ResetEMPAffectedTimer()
    {
        EMPAffectedTimer = 0;
        // The buttons belong to the player, so a bot's recovery must leave them alone.
        if (_ball.IsPlayer)
            PowerUpsManager.SetButtonsTransparency(1);
    }

    /// <summary>
    /// The impulse is not scaled by the step's length, so a change of the physics rate changes the
    /// total push of a boost.
    /// </summary>
    void Push(float impulse) =>
        Body.AddForce(_ball.Heading * (impulse * _ball.extraPowerAddedToSpeedBooster), ForceMode.Impulse);

    void Flicker(float dt)
    {
        // This runs once more as the timer reaches zero, and that last pass takes the marble off
        // the ghost layer.
        if (!isGhost())
        {
            _ball.setGhostLayer(false);
            return;
        }
        ghostFlashingTimer += dt;
        if (ghostFlashingTimer < GhostFlashSeconds)
            return;
        ghostFlashingTimer = 0;
        _ball.setMeshColour(!_ball.isGhostMesh);
    }

    /// <summary>
    /// Called ahead of the event that changes the motion: before the blast in TakeOff, and before
    /// the body turns kinematic in StopForTutorial.
    /// </summary>
    void SaveMotion() => (lastVelocity, lastTorque) = (Body.Velocity, Body.AngularVelocity);

    void VibrateForPlayer()
    {
        if (_ball.IsPlayer)
            Sound.vibrate();
    }
}
