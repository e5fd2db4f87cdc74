/*
 * Registers the popups by pairing each type with the method that lays it out. Entries hold
 * delegates, so building the list creates no dialog. Most layouts live in the static classes
 * beside this one, grouped by subject. To add a popup, write a layout that takes it as its
 * parameter and add an entry here.
 */
namespace Rolvex.Content;

/// <summary>
/// Every popup of the game with its layout. A layout runs the first time a scene asks for that popup.
/// </summary>
public static class PopupTemplates
{
    /// <summary>
    /// Built once, when the class is first used. The type argument must fit the parameter of the
    /// layout, which the compiler checks. PopupDelay has no dialog, only a fading layer that isn't
    /// modal, so its layout is written in place. The five lessons share one layout and differ only
    /// in the power-up they pass, so Lesson makes the template itself. The other power-ups in the
    /// guide have no lesson here.
    /// </summary>
    public static IReadOnlyList<PopupTemplate> All { get; } =
    [
        PopupTemplate.Of<PopupGenericConfirm>(StockDialogs.Confirm),
        PopupTemplate.Of<PopupGenericInfo>(StockDialogs.Info),
        PopupTemplate.Of<PopupStatus>(StockDialogs.Status),
        PopupTemplate.Of<PopupAdvertising>(AdvertisingDialog.Build),
        PopupTemplate.Of<PopupDelay>(popup => popup.Sliding(PopupSlide.Fade, modal: false)),
        PopupTemplate.Of<PopupStartLevel>(LevelCard.Build),
        PopupTemplate.Of<PopupStartRace>(RacePopups.StartRace),
        PopupTemplate.Of<PopupSelectGroup>(RacePopups.SelectGroup),
        PopupTemplate.Of<PopupEliminated>(RacePopups.Eliminated),
        PopupTemplate.Of<PopupGameOver>(RacePopups.GameOver),
        PopupTemplate.Of<PopupWonRace>(RacePopups.WonRace),
        PopupTemplate.Of<PopupWonGolden>(RacePopups.WonGolden),
        PopupTemplate.Of<PopupObjectives>(RacePopups.Objectives),
        PopupTemplate.Of<PopupChooseMarble>(RacePopups.ChooseMarble),
        PopupTemplate.Of<PopupSynchronizingPhysics>(RacePopups.Synchronizing),
        PopupTemplate.Of<PopupNewMarbleUnlocked>(RewardPopups.NewMarble),
        PopupTemplate.Of<PopupCrownChestMarbleUnlocked>(RewardPopups.ChestMarble),
        PopupTemplate.Of<PopupVictoryChest>(RewardPopups.ChestNotice),
        PopupTemplate.Of<PopupPowerupInfo>(PowerUpPopups.Info),
        PopupTemplate.Of<PopupPowerupsTooltips>(PowerUpPopups.Tooltip),
        PowerUpPopups.Lesson<PopupTutorialSpeed>(PowerupType.SPEED),
        PowerUpPopups.Lesson<PopupTutorialJump>(PowerupType.JUMP),
        PowerUpPopups.Lesson<PopupTutorialShrink>(PowerupType.SHRINK),
        PowerUpPopups.Lesson<PopupTutorialGhost>(PowerupType.GHOST),
        PowerUpPopups.Lesson<PopupTutorialBrake>(PowerupType.BRAKE),
        PopupTemplate.Of<PopupSettings>(SettingsPopups.Settings),
        PopupTemplate.Of<PopupProfile>(SettingsPopups.Profile),
        PopupTemplate.Of<PopupFirstConsent>(SettingsPopups.FirstConsent),
        PopupTemplate.Of<PopupAdsConsent>(SettingsPopups.AdsConsent),
        PopupTemplate.Of<PopupRevokeMessage>(SettingsPopups.Revoke),
        PopupTemplate.Of<PopupRate>(SettingsPopups.Rate),
        PopupTemplate.Of<PopupDebug>(DebugPopups.Tracks),
        PopupTemplate.Of<PopupDebugOptions>(DebugPopups.Options),
    ];
}
