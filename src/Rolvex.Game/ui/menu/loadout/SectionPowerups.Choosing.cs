/*
 * Handles taps on power-ups and the answers to their tooltip. A tap on a slot or on the grid
 * records its origin in _availableClick and opens the tooltip, which is given the info, use and
 * remove handlers as callbacks. Info can lead on to use, and use and remove change a slot, set
 * updated and refresh the grid. Nothing is stored here; that waits for save, which looks at
 * updated.
 */
using static System.FormattableString;

namespace Rolvex;

// Tapping a power-up, and the choices that its tooltip offers.
public sealed partial class SectionPowerups
{
    /// <summary>The last tooltip was opened from the grid, not from a slot.</summary>
    bool _availableClick;

    public void equippedPowerupClick(PowerupType type)
    {
        hideTooltipPanel();
        _availableClick = false;
        if (SlotOf(type) is not { } slot)
            return;
        EngineLog.Info("Show tooltip options for already equipped powerup: {0}", type);
        ToggleTooltip(slot, offersRemove: true);
    }

    public void availableSlotPowerupClick(PowerupType type)
    {
        hideTooltipPanel();
        _availableClick = true;
        // The grid shows equipped powers as dotted, so a tap on the frame of one does nothing
        // more.
        if (!GridButtonOf(type).IsDotted())
            availablePowerupClick(type);
    }

    public void availablePowerupClick(PowerupType type)
    {
        hideTooltipPanel();
        _availableClick = true;
        PowerUpButton power = GridButtonOf(type);
        if (!power.IsMaterialEnabled)
        {
            SayLocked(type);
            return;
        }
        EngineLog.Info("Show tooltip options for available powerup: {0}", type);
        // The mark for a new power goes when its tooltip opens, not when a tap closes it; the
        // refresh below then hides the dot.
        if (!ToggleTooltip(power, offersRemove: false))
            return;
        User.RemovePowerNotification((int)type);
        refreshAvailableBtns();
    }

    public void onInfoClick(PowerupType type)
    {
        hideTooltipPanel();
        Popups.Get<PopupPowerupInfo>().show(type, _availableClick ? "EQUIP" : "OK", Answered);

        void Answered(bool pressed)
        {
            // The flag is read when the popup is answered. For a power opened from a slot the
            // button says OK and merely closes the popup.
            if (_availableClick && pressed)
                onUseClick(type);
        }
    }

    public void onUseClick(PowerupType type)
    {
        hideTooltipPanel();
        // INVALID stands for an empty slot, so finding none means the loadout is full. This is
        // tested before the lock, so a locked power with a full loadout gets the slot message.
        if (SlotOf(PowerupType.INVALID) is null)
            Say(
                "EMPTY SLOT REQUIRED",
                "There aren't slots available. Try removing an existing power from your loadout."
            );
        else if (IsUnlocked(type))
            equipPowerOnAvailableSlot(type);
        else
            SayLocked(type);
    }

    public void onRemoveClick(PowerupType type)
    {
        hideTooltipPanel();
        updated = true;
        // The slot is emptied, not taken out, so the other powers keep their positions.
        SlotOf(type)?.SetAsSlot(PowerupType.INVALID);
        refreshAvailableBtns();
    }

    public void equipPowerOnAvailableSlot(PowerupType type)
    {
        updated = true;
        // Takes the first gap in slot order: with slots 0 and 2 filled, the power goes into slot
        // 1.
        if (SlotOf(PowerupType.INVALID) is { } empty)
        {
            empty.SetAsType(type);
            SoundManagerX.playSafe("marble_collect");
        }
        refreshAvailableBtns();
    }

    public void hideTooltipPanel() => Popups.instance.ClearAllPopupsOfType<PopupPowerupsTooltips>();

    static void SayLocked(PowerupType type)
    {
        int level = PowerUpsManager.GetPowerupAvailableLevel(type);
        Say("NOT AVAILABLE YET", Invariant($"This power is only available at level {level} onward."));
    }

    static void Say(string title, string text) => Popups.Get<PopupGenericInfo>().show(title, text, "OK");

    /// <summary>True when the tooltip opens; one that was showing this power-up closes instead.</summary>
    bool ToggleTooltip(PowerUpButton button, bool offersRemove)
    {
        var tooltip = Popups.Get<PopupPowerupsTooltips>();
        // Both tests matter: a tooltip open for another power must move to this one, not close.
        if (tooltip.IsVisible() && tooltip.powerup == button.powerType)
        {
            tooltip.dismiss();
            return false;
        }
        // Turns the button's world position into the canvas's own space, in which the tooltip is
        // placed.
        Vector3 place = AssetsManager.instance.canvas.Transform.InverseTransformPoint(button.Transform.Position);
        tooltip.show(button.powerType, place, offersRemove, onInfoClick, onUseClick, onRemoveClick);
        return true;
    }
}
