/*
 * Shows the look of one power-up, charges up as increaseTime is called, and on the touch of the
 * player's marble fires that power-up at a strength set by the charge. setType must come first, as
 * it picks both the look and the effect.
 */
namespace Rolvex;

/// <summary>A pin on the track that fires a speed, jump or shrink power-up at the player's marble.</summary>
public sealed class TimerPin : BallTrigger
{
    public const int TOTAL_SECS = 6;
    public const float MAX_TIME = 5.75f;

    const int StagesPerSecond = 2;
    const int LastStage = 5;

    public SceneObject jump = null!;
    public SceneObject shrink = null!;
    public SceneObject time = null!;
    public SceneObject speed = null!;
    public PowerupType type;
    public BallExplotion explodeEffect = null!;

    /// <summary>The seconds that it has been charged for.</summary>
    public float elapsedTime;

    /// <summary>The stage of the charge.</summary>
    public int colour;

    /// <summary>The look that is shown.</summary>
    public SceneObject? pin;
    public SceneObject? icon;

    public void setType(PowerupType shown)
    {
        type = shown;
        // All looks are hidden first, so that a change of type leaves no old one showing. The type
        // is stored even when it has no look; OnBallEnter then ignores it.
        jump.Active = shrink.Active = time.Active = speed.Active = false;
        pin = shown switch
        {
            PowerupType.SPEED => speed,
            PowerupType.SHRINK => shrink,
            PowerupType.JUMP => jump,
            _ => null,
        };
        // The icon is the first child of the look, so each look needs one.
        icon = pin?.Transform.GetChild(0).Object;
        if (pin is null)
            EngineLog.Error("Type was not found");
        else
            pin.Active = true;
    }

    public void increaseTime(float seconds)
    {
        elapsedTime += seconds;
        int stage = (int)MathF.Floor(elapsedTime * StagesPerSecond);
        // At 1.3 s the stage is 2. From 3 s on the stage is above the last, so the colour keeps
        // its value while the time still grows.
        if (stage <= LastStage)
            colour = stage;
    }

    public void destroy() => Object.Destroy();

    protected override void OnBallEnter(Ball ball)
    {
        if (!ball.IsPlayer || type is not (PowerupType.JUMP or PowerupType.SHRINK or PowerupType.SPEED))
            return;
        explodeEffect.showExplotionParticles(Transform.Position);
        PowerUpsManager powerups = RolvexGame.instance.powerupsManager;
        // A charge of 2.3 s gives 0.4, and 5.75 s or more gives 1. Jump and shrink use it; the
        // speed booster takes no strength.
        float power = MathF.Min(1, elapsedTime / MAX_TIME);
        if (type == PowerupType.JUMP)
            powerups.jump(power, (Transform.Position - ball.Position).Normalized());
        else if (type == PowerupType.SHRINK)
            powerups.shrink(power);
        else
            powerups.speedBooster();
    }
}
