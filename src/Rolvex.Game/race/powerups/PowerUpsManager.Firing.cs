/*
 * Takes a request from a button down to the marble. executePowerup tests the button's charge and
 * the EMP, then Fire picks the operation; a direct call to Fire skips both tests. Each operation
 * first asks MarbleFor for the player's marble, then starts the effect on its BallPowerups and
 * counts the use through Used, with camera, sound or slow motion where it has them. A result of
 * true means that it fired: only then does executePowerup restart the button and report the
 * objective.
 */
namespace Rolvex;

// One operation for each power-up; each says whether it fired.
public sealed partial class PowerUpsManager
{
    const float LongSlowMotion = 0.25f;
    const float ShockwaveSlowMotion = 0.2f;
    const float ShortSlowMotion = 0.1f;

    ICameraFollow Camera => assets.cameraFollow;

    /// <summary>The player asks for a power-up with its button or key.</summary>
    public void executePowerup(PowerupType powerup)
    {
        // A type without a button is ignored, without even the refusal sound.
        if (assets.getPowerupButtonByType(powerup) is not { } button)
            return;
        // With no marble selected the EMP test counts as false, and Fire then returns false, since
        // MarbleFor finds no marble.
        if (!button.charged || (Player?.powerups.isEMPAffected() ?? false))
        {
            Refuse();
        }
        else if (Fire(powerup))
        {
            button.restart(0);
            Objectives.UpdateTarget(TargetType.USE_POWER_IN_TRACK, Progression.RaceIndex, (long)powerup);
        }
    }

    public bool speedBooster()
    {
        if (MarbleFor(PowerupType.SPEED) is not { } ball)
            return Refuse();
        ball.powerups.StartSpeed();
        Camera.zoomOutroBall(inLength: 5, outLength: 1, moveToBestPosition: false);
        return Used(PowerupType.SPEED);
    }

    public bool shrink(float power = 1)
    {
        if (MarbleFor(PowerupType.SHRINK) is not { } ball)
            return Refuse();
        ball.powerups.StartShrink();
        Sound.play("BallReduceSize", 1, 0);
        Flash(PowerupType.SHRINK, true);
        Camera.zoomIntroBall(fromDefault: true, inLength: 0.15f, outLength: 3);
        TimeManager.instance.slowsDown(LongSlowMotion);
        return Used(PowerupType.SHRINK);
    }

    public bool jump(float power, Vector3 direction)
    {
        if (MarbleFor(PowerupType.JUMP) is not { } ball)
            return Refuse();
        // BallPowerups.jump does nothing without gravity, but MayFire has already asked for it, so
        // a use is not counted for a jump that did not happen.
        ball.powerups.jump(1, direction);
        ball.showTrail = true;
        Camera.zoomIntroBall(fromDefault: true, inLength: 0.1f, outLength: 3);
        TimeManager.instance.slowsDown(LongSlowMotion);
        Sound.play("jump", 1, 0);
        Flash(PowerupType.JUMP, true);
        return Used(PowerupType.JUMP);
    }

    public bool ghostBooster(float power = 1)
    {
        if (MarbleFor(PowerupType.GHOST) is not { } ball)
            return Refuse();
        ball.showTrail = true;
        ball.powerups.StartGhost();
        return Used(PowerupType.GHOST);
    }

    public bool decoy() => Deploy(PowerupType.DECOY, static powerups => powerups.decoy());

    public bool placeBrickWall() => Deploy(PowerupType.BRICK_WALL, static powerups => powerups.placeBrickWall());

    public bool shield() => Deploy(PowerupType.SHIELD, static powerups => powerups.activateShield(), flashes: true);

    public bool EMP() => Deploy(PowerupType.EMP, static powerups => powerups.EMPEffect());

    public bool rollingBomb() => Deploy(PowerupType.BOMB, static powerups => powerups.dropRollingBomb());

    public bool shockwave()
    {
        // The slow motion and the zoom wait for a successful Deploy, so a refused shockwave leaves
        // the camera alone.
        if (!Deploy(PowerupType.SHOCKWAVE, static powerups => powerups.shockwaveEffect()))
            return false;
        PullBack(ShockwaveSlowMotion);
        return true;
    }

    public bool Ram()
    {
        if (MarbleFor(PowerupType.RAM) is not { } ball)
            return false;
        ball.powerups.Ram();
        PullBack(ShortSlowMotion);
        return Used(PowerupType.RAM);
    }

    public bool Brake()
    {
        if (MarbleFor(PowerupType.BRAKE) is not { } ball)
            return Refuse();
        ball.powerups.Brake();
        PullBack(ShortSlowMotion);
        return Used(PowerupType.BRAKE);
    }

    /// <summary>Fires a type whatever the state of its button.</summary>
    public bool Fire(PowerupType type) =>
        type switch
        {
            PowerupType.SPEED => speedBooster(),
            PowerupType.SHRINK => shrink(),
            PowerupType.JUMP => jump(1, Player?.GetJumpExplosionDirection() ?? Vector3.Zero),
            PowerupType.GHOST => ghostBooster(),
            PowerupType.DECOY => decoy(),
            PowerupType.BRICK_WALL => placeBrickWall(),
            PowerupType.SHIELD => shield(),
            PowerupType.SHOCKWAVE => shockwave(),
            PowerupType.RAM => Ram(),
            PowerupType.EMP => EMP(),
            PowerupType.BRAKE => Brake(),
            PowerupType.BOMB => rollingBomb(),
            _ => false,
        };

    /// <summary>The player's marble, when that type may fire on it and has a use left in this race.</summary>
    Ball? MarbleFor(PowerupType type) =>
        getAmountLeft(type) > 0 && Player is { } ball && ball.powerups.MayFire(type, byBot: false) ? ball : null;

    /// <summary>
    /// Shared path for effects that need nothing but the marble. It turns a request down silently,
    /// unlike the operations that return Refuse(). The flashes value goes on to the button: false
    /// still calls showFlashing, with false.
    /// </summary>
    bool Deploy(PowerupType type, Action<BallPowerups> effect, bool flashes = false)
    {
        if (MarbleFor(type) is not { } ball)
            return false;
        effect(ball.powerups);
        Flash(type, flashes);
        return Used(type);
    }

    void PullBack(float slowMotion)
    {
        TimeManager.instance.slowsDown(slowMotion);
        Camera.zoomOutroBall(inLength: 1, outLength: 0.5f, moveToBestPosition: false);
    }

    bool Used(PowerupType type)
    {
        // The count goes up after the effect has started, so MarbleFor has compared the uses made
        // before this one.
        increaseTimesUsedCounter(type);
        Sound.vibrate();
        return true;
    }

    /// <summary>
    /// Returns false so that an operation can play the sound and report failure in one statement.
    /// </summary>
    static bool Refuse()
    {
        Sound.play("countup");
        return false;
    }
}
