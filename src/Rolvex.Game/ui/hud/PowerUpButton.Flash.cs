/*
 * Keeps the button's icon animated while the power-up's effect lasts on the marble. showFlashing
 * starts it, then process calls Flash on each step until EffectLasts turns false; with no live
 * marble the flash stays on.
 */
namespace Rolvex;

public sealed partial class PowerUpButton
{
    const float ShortestFlash = 0.05f;
    const int AirborneSteps = 3;

    float _flashingTimer;
    Animator? _flashing;

    public bool flashingActive { get; private set; }

    public void showFlashing(bool active)
    {
        flashingActive = active;
        if (active)
            _flashingTimer = 0;
        RefreshFlashLook();
        // Comes after RefreshFlashLook, which paints an idle icon white and would wipe this tint.
        showAsEnabled(!active && !InTutorial && charging >= 1 && charged);
    }

    void Flash(float deltaTime)
    {
        _flashingTimer += deltaTime;
        // Without the 0.05 s minimum, an effect not yet reported as active would end the flash at
        // once.
        if (PlayerMarble is not { } marble || _flashingTimer < ShortestFlash || EffectLasts(marble))
            return;
        flashingActive = false;
        RefreshFlashLook();
    }

    /// <summary>
    /// Types without a case count as lasting, so their flash ends only through showFlashing(false).
    /// </summary>
    bool EffectLasts(Ball marble) =>
        powerType switch
        {
            PowerupType.SPEED => marble.powerups.isSpeedBoosterActive(),
            PowerupType.SHRINK => marble.IsSmallerThanDefault(),
            PowerupType.JUMP => marble.hasntCollidedTimer(AirborneSteps),
            PowerupType.GHOST => RolvexGame.InstanceOrNull?.materialManager.isGhostInMaterial() == true,
            PowerupType.SHIELD => marble.powerups.isShieldBoosterActive(),
            _ => true,
        };

    void RefreshFlashLook()
    {
        if (Icon is not { } icon)
            return;
        _flashing ??= icon.Object.Require<Animator>();
        _flashing.Enabled = flashingActive;
        if (flashingActive)
            _flashing.SetBool("state", true);
        else
            icon.Color = Color.White;
    }
}
