using System.Globalization;

namespace Rolvex;

// The texts, panels and buttons over a race.
public sealed partial class AssetsManager
{
    public SafeAreaSamsungS10 safeArea = null!;
    public Text track_number = null!;
    public Text track_number_next = null!;
    public ScorePanel profile_coins = null!;

    /// <summary>By digit.</summary>
    public Sprite[] digits = [];

    /// <summary>Top row first.</summary>
    public PlayerFinishLineRow[] playersFinishLineRows = [];
    public TrackProgressPanel trackProgressPanel = null!;
    public SceneObject skullIcon = null!;
    public SceneObject flyingStarPrefab = null!;
    public SceneObject flyingCrownPrefab = null!;

    /// <summary>In slot order.</summary>
    public PowerUpButton[] powerupButtons = [];
    public UIOptionButton lBtn = null!;
    public UIOptionButton backToMainMenuBtn = null!;
    public UIOptionButton? objectivesBtn;
    public UIOptionButton torvaneMoreGamesBtn = null!;
    public UIOptionButton settingsBtn = null!;
    public UIOptionButton profileBtn = null!;
    public UIOptionButton acceptBtn = null!;
    public UIOptionButton cancelBtn = null!;

    /// <summary>
    /// Shows or hides the power-up buttons, in the levels that have them; every other button is hidden.
    /// </summary>
    public void setUIButtonsVisibility(bool visible)
    {
        bool shown =
            visible && RaceState.InstanceOrNull?.current_level?.type is LevelType.RACE or LevelType.ELIMINATION;
        foreach (PowerUpButton button in powerupButtons)
            button.Object.Active = shown;
        setUIConfirmButtonsVisibility(false);
        Popups.instance.ClearAllPopupsOfType<PopupDebugOptions>();
        objectivesBtn?.Object.Active = false;
        Popups.instance.ClearAllPopupsOfType<PopupObjectives>();
        backToMainMenuBtn.Object.Active = false;
    }

    /// <param name="visible">Has no effect: pins are placed without confirming, so the two buttons stay hidden.</param>
    public void setUIConfirmButtonsVisibility(bool visible)
    {
        acceptBtn.Object.Active = cancelBtn.Object.Active = false;
        acceptBtn.resetImage();
        cancelBtn.resetImage();
    }

    public void refreshTrackNumber(ushort number)
    {
        track_number.Value = number.ToString(CultureInfo.InvariantCulture);
        track_number_next.Value = (number + 1).ToString(CultureInfo.InvariantCulture);
    }

    public void resetPowerupButtons()
    {
        if (!RolvexGame.InstanceOrNull.IsAlive())
            return;
        foreach (PowerUpButton button in powerupButtons)
        {
            button.restart(PowerUpsManager.PowerupChargeUpSpeedAtStart[(int)button.powerType]);
            button.setAmountLeft(PowerUpsManager.NoLimit);
        }
    }

    public PowerUpButton? getPowerupButtonByType(PowerupType type)
    {
        foreach (PowerUpButton button in powerupButtons)
        {
            if (button.powerType == type)
                return button;
        }
        return null;
    }

    public bool pressPowerupButtonByType(PowerupType type)
    {
        PowerUpButton? button = getPowerupButtonByType(type);
        button?.btn.ExecuteClick();
        return button != null;
    }

    /// <summary>
    /// Draws the eye to the objectives button, in whichever scene is running when an objective is met.
    /// </summary>
    public static void FlashObjectivesButton(int objective, List<Reward>? rewards) =>
        instance?.objectivesBtn?.Get<UIGamePlayObjectivesButton>()?.flashIcon();
}
