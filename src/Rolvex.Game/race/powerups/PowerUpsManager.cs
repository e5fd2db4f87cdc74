/*
 * Keeps the number of uses of each type and matches the screen effects to the state of the
 * player's marble. The counters are arrays indexed by the type's number, so a type must lie from 0
 * to Types - 1. The two process methods can be called again and again: each compares the wanted
 * state with the one on show, and plays sound and flash just on a change.
 */
namespace Rolvex;

/// <summary>Fires the player's power-ups, counts their use and drives what the player sees of them.</summary>
public sealed partial class PowerUpsManager
{
    /// <summary>So many uses, or entries, that a race never runs out of them.</summary>
    public const int NoLimit = 999999999;

    public bool placingPinActive;
    public PowerupType placingType;

    readonly int[] powerupUsageCounter = new int[Types];
    readonly int[] powerupPREVUsageCounter = new int[Types];
    readonly int[] maxPowerupUsagePerTrack = [.. Enumerable.Repeat(NoLimit, Types)];

    public AssetsManager assets => AssetsManager.instance;

    static Ball? Player => RaceState.instance.selectedBall;

    static SoundManagerX Sound => SoundManagerX.instance;

    public static void SetButtonsTransparency(float alpha)
    {
        foreach (PowerUpButton button in AssetsManager.instance.powerupButtons)
            button.setTransparency(alpha);
    }

    public int getAmountLeft(PowerupType type) => maxPowerupUsagePerTrack[(int)type] - powerupUsageCounter[(int)type];

    public void increaseTimesUsedCounter(PowerupType type) => powerupUsageCounter[(int)type]++;

    /// <summary>
    /// Copies values, so the two arrays stay apart: 3 uses saved and 2 more made give 5, and
    /// restore brings back 3. After reset, restore gives zeros until the next save.
    /// </summary>
    public void saveCurrentValues() => powerupUsageCounter.CopyTo(powerupPREVUsageCounter, 0);

    public void restore() => powerupPREVUsageCounter.CopyTo(powerupUsageCounter, 0);

    public void reset()
    {
        Array.Clear(powerupUsageCounter);
        Array.Clear(powerupPREVUsageCounter);
    }

    public void update(float dt) { }

    public void processSpeedBoosterEffect()
    {
        SceneObject effect = assets.speedBoosterEffect;
        if (
            Player is not { visible: true } ball
            || !(ball.powerups.isSpeedBoosterActive() || ball.powerups.isRamBoosterActive())
        )
        {
            effect.Active = false;
            return;
        }
        // Moves the effect before the early return, so that it follows the marble on each call;
        // effect.Active then tells whether sound and flash have been given.
        effect.Transform.Position = ball.Position;
        if (effect.Active)
            return;
        effect.Active = true;
        if (ball.powerups.isSpeedBoosterActive())
        {
            Sound.play("rocket", 1, 0);
            Flash(PowerupType.SPEED, true);
        }
        if (ball.powerups.isRamBoosterActive())
            Flash(PowerupType.RAM, false);
    }

    public void processGhostEffect()
    {
        if (Player is not { } ball || RolvexGame.InstanceOrNull?.materialManager is not { } materials)
            return;
        bool ghost = ball.powerups.isGhost();
        // The material's own state is the memory of the last call, so starting and stopping happen
        // once for each change.
        if (ghost == materials.isGhostInMaterial())
            return;
        if (ghost)
        {
            materials.startXray();
            Sound.play("speed_booster", 1, 0);
            Flash(PowerupType.GHOST, true);
        }
        else
        {
            materials.stopXray();
            Sound.play("speed_booster_inv");
        }
    }

    void Flash(PowerupType type, bool flashing) => assets.getPowerupButtonByType(type)?.showFlashing(flashing);
}
