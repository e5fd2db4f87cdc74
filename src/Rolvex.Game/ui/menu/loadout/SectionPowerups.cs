/*
 * Keeps the slots of the current bank and the grid of powers in step with the stored loadout.
 * OnStart wires up the buttons and the tabs, then refreshBank selects the stored bank and fills
 * the slots. The slots themselves hold the edited loadout, and the grid is redrawn from them after
 * a change. They are written back by save when updated is set, which happens on a change of bank,
 * on closing, on disabling and on pausing.
 */
namespace Rolvex;

/// <summary>The loadout editor: the slots of one bank, above a grid of every power-up.</summary>
public sealed partial class SectionPowerups : Component
{
    static readonly SceneSingleton<SectionPowerups> live = new(
        "SectionPowerups is only there in the menu.",
        () => Scenes.Find<SectionPowerups>(includeInactive: true)
    );

    /// <summary>In slot order.</summary>
    public PowerUpButton[] equipped = [];

    /// <summary>Each lies in a frame: a button with an image and children named "notification" and "padlock".</summary>
    public PowerUpButton[] available = [];
    public LoadoutEquippedPanel loadoutPanel = null!;
    public Sprite powerupEnabled = null!;
    public Sprite powerupDisabled = null!;

    /// <summary>The loadout has been changed since the tab was opened.</summary>
    public bool updated;

    /// <summary>
    /// The bank that the slots now show and that save writes to; the two must change together.
    /// </summary>
    int bank;

    /// <summary>Null outside the menu scene.</summary>
    public static SectionPowerups? instance => live.OrNull;

    protected override void OnStart()
    {
        foreach (PowerUpButton button in equipped.Concat(available))
        {
            button.restart(PowerUpButton.InstantCharge);
            button.setAmountLeft(PowerUpsManager.NoLimit);
        }
        // The lambda reads powerType at the time of the click, so a slot can change its power
        // without being wired up again.
        foreach (PowerUpButton slot in equipped)
            slot.btn.onClick += () => equippedPowerupClick(slot.powerType);
        foreach (PowerUpButton power in available)
        {
            FrameOf(power).Require<UIOptionButton>().onClick += () => availableSlotPowerupClick(power.powerType);
            power.btn.onClick += () => availablePowerupClick(power.powerType);
        }
        loadoutPanel.onChanged += changeLoadoutBank;
        refreshBank();
    }

    // The game may be closed, or killed in the background, with the editor still open.
    protected override void OnDisable() => save();

    protected override void OnPause(bool paused)
    {
        // Does not look at paused, so going to the background and coming back both save.
        if (IsRunning)
            save();
    }

    public void refreshBank()
    {
        bank = User.ReadPowerupsBank();
        loadoutPanel.OnTabChange(bank);
        // Once OnStart has subscribed, the tab change above already reads the bank. This call
        // covers a refresh that comes before that.
        readBank();
    }

    public void SaveAndClose()
    {
        save();
        hideTooltipPanel();
        Object.Active = false;
    }

    public void readBank()
    {
        for (int slot = 0; slot < equipped.Length; slot++)
            equipped[slot].SetAsSlot(PowerUpsManager.EquippedInBank(bank, slot));
        refreshAvailableBtns();
    }

    public void changeLoadoutBank(int index)
    {
        hideTooltipPanel();
        // Must come before bank changes: after an edit in bank 0, a tap on tab 1 has to write the
        // slots to 0. The other way round they would overwrite bank 1.
        save();
        bank = index;
        User.SetPowerupsBank(bank);
        readBank();
    }

    public void save()
    {
        // Empty slots are passed on as INVALID, so the position in the list is the slot number
        // that readBank asks for.
        if (updated)
            PowerUpsManager.Equip(bank, [.. equipped.Select(slot => slot.powerType)]);
    }

    /// <summary>
    /// Works out the whole grid from the slots and the player's progress, so it has to run after
    /// any slot changes.
    /// </summary>
    public void refreshAvailableBtns()
    {
        foreach (PowerUpButton power in available)
        {
            PowerupType type = power.powerType;
            bool inLoadout = SlotOf(type) is not null,
                unlocked = IsUnlocked(type);
            Transform frame = FrameOf(power);
            frame.Find("notification")!.Object.Active = User.IsNewPower((int)type);
            frame.Find("padlock")!.Object.Active = !unlocked;
            // The enabled frame means that the power can be equipped now; a locked power and one
            // already in a slot both get the other sprite.
            frame.Require<Image>().Sprite = unlocked && !inLoadout ? powerupEnabled : powerupDisabled;
            power.ShowMaterialAs(unlocked);
            if (inLoadout)
                power.SetAsDotted(showIcon: true);
            else
                power.SetAsType(type);
        }
    }

    static Transform FrameOf(PowerUpButton power) => power.Transform.Parent!;

    static bool IsUnlocked(PowerupType type) => PowerUpsManager.GetPowerupsAvailableByProgression().Contains(type);

    /// <summary>
    /// Gives the first match, or null. Asked for INVALID, it finds the first empty slot.
    /// </summary>
    PowerUpButton? SlotOf(PowerupType type) => Array.Find(equipped, slot => slot.powerType == type);

    /// <summary>
    /// Throws if the grid lacks the power, unlike SlotOf.
    /// </summary>
    PowerUpButton GridButtonOf(PowerupType type) => available.First(power => power.powerType == type);
}
