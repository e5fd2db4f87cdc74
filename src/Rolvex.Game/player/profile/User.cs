using System.Globalization;
using System.Text;

namespace Rolvex;

/// <summary>The player's persisted values: one read, with its default, and one write for each key.</summary>
public static partial class User
{
    public const string CURRENT_PROGRESSION_LEVEL_KEY = "currentProgressionLevel";
    public const string SHOW_TRANSITION_KEY = "showLevelTransition";
    public const string STARTUP_COUNTER_KEY = "startUpCounter";
    public const string RATE_APP_DONE_KEY = "userAcceptedToRateApp";
    public const string LAST_RATE_POPUP_COUNTER_KEY = "lastRatePopupCounter";
    public const string NEXT_RATE_POPUP_COUNTER_KEY = "nextRatePopupCounter";
    public const string PLAYER_BALL_KEY = "playerBall";
    public const string SETTINGS_SOUND_KEY = "settingsSound";
    public const string SETTINGS_VIBRATION_KEY = "settingsVibration";
    public const string TARGETED_ADS_CONSENT_KEY = "targetedAdsConsent";
    public const string COUNTRY_CODE_KEY = "countryCode";
    public const string CREATE_DAY_KEY = "createDay";
    public const string PLAYER_NICKNAME_KEY = "playerNickname";
    public const string POWERUP_EQUIPPED_BANK = "powerupEquippedBank";
    public const string POWERUP_EQUIPPED = "powerupEquipped{0}_{1}";
    public const string FIRST_CONSENT_DISPLAYED = "firstConsentDisplayed";
    public const string ADS_CONSENT_DISPLAYED = "adsConsentDisplayed";

    /// <summary>The stored value of a loadout slot that holds no power-up.</summary>
    public const int EmptySlot = -1;

    /// <summary>The most characters of a nickname: as many as the name tags and the finish board have room for.</summary>
    public const int LongestNickname = 16;

    const string DefaultNickname = "YOU!";
    const int MusicAndEffects = 2;
    const int VibrationOn = 1;
    const int UserNameIdLength = 8;

    static readonly CompositeFormat PowerupEquippedFormat = CompositeFormat.Parse(POWERUP_EQUIPPED);

    /// <summary>The name given to the analytics service; the nickname shown in races is another value.</summary>
    public static string Name { get; set; } = "";

    public static string GenerateUserName(string userId) =>
        "GUEST_" + userId[..Math.Min(userId.Length, UserNameIdLength)].ToLowerInvariant();

    public static int ReadSavedProgressionLevel() => GamePrefs.GetInt(CURRENT_PROGRESSION_LEVEL_KEY);

    public static void SaveCurrentProgressionLevel(int level)
    {
        if (!LevelsManager.instance.playAnyAtRandom)
            GamePrefs.SetInt(CURRENT_PROGRESSION_LEVEL_KEY, level);
    }

    public static bool ReadShowLevelTransition() => ReadFlag(SHOW_TRANSITION_KEY);

    public static void SaveShowLevelTransition(bool show)
    {
        SaveFlag(SHOW_TRANSITION_KEY, show);
        GamePrefs.Save();
    }

    public static int ReadStartupCounter() => GamePrefs.GetInt(STARTUP_COUNTER_KEY);

    public static void SetStartUpCounter(int count) => GamePrefs.SetInt(STARTUP_COUNTER_KEY, count);

    /// <summary>0 when not answered, 1 when the player chose to rate, 2 when they chose never to.</summary>
    public static int ReadRateAppDone() => GamePrefs.GetInt(RATE_APP_DONE_KEY);

    public static void SaveRateAppDone(int answer) => GamePrefs.SetInt(RATE_APP_DONE_KEY, answer);

    public static int ReadLastRateAppCounter() => GamePrefs.GetInt(LAST_RATE_POPUP_COUNTER_KEY);

    public static void SaveLastRateAppCounter(int startUps) => GamePrefs.SetInt(LAST_RATE_POPUP_COUNTER_KEY, startUps);

    public static int ReadNextRateAppCounter() => GamePrefs.GetInt(NEXT_RATE_POPUP_COUNTER_KEY);

    public static void SaveNextRateAppCounter(int startUps) => GamePrefs.SetInt(NEXT_RATE_POPUP_COUNTER_KEY, startUps);

    public static byte ReadBallPlayer() => (byte)GamePrefs.GetInt(PLAYER_BALL_KEY);

    public static void SetBallPlayer(int skinId) => GamePrefs.SetInt(PLAYER_BALL_KEY, (byte)skinId);

    public static byte ReadSettingsSound() => (byte)GamePrefs.GetInt(SETTINGS_SOUND_KEY, MusicAndEffects);

    public static void SetSettingsSound(int volumeState) => GamePrefs.SetInt(SETTINGS_SOUND_KEY, (byte)volumeState);

    public static byte ReadSettingsVibration() => (byte)GamePrefs.GetInt(SETTINGS_VIBRATION_KEY, VibrationOn);

    public static void SetSettingsVibration(int on) => GamePrefs.SetInt(SETTINGS_VIBRATION_KEY, (byte)on);

    public static bool ReadTargetedAdsConsent() => ReadFlag(TARGETED_ADS_CONSENT_KEY);

    public static void SaveTargetedAdsConsent(bool consent) => SaveFlag(TARGETED_ADS_CONSENT_KEY, consent);

    public static bool ReadFirstConsentDisplayed() => ReadFlag(FIRST_CONSENT_DISPLAYED);

    public static void SaveFirstConsentDisplayed(bool displayed) => SaveFlag(FIRST_CONSENT_DISPLAYED, displayed);

    public static bool ReadAdsConsentDisplayed() => ReadFlag(ADS_CONSENT_DISPLAYED);

    public static void SaveAdsConsentDisplayed(bool displayed) => SaveFlag(ADS_CONSENT_DISPLAYED, displayed);

    public static string ReadCountryCode() => GamePrefs.GetString(COUNTRY_CODE_KEY);

    public static void SaveCountryCode(string code) => GamePrefs.SetString(COUNTRY_CODE_KEY, code);

    public static string ReadCreateDate() => GamePrefs.GetString(CREATE_DAY_KEY);

    public static void SaveCreateDate(string day) => GamePrefs.SetString(CREATE_DAY_KEY, day);

    /// <summary>A stored name that was not typed here is cut as a typed one would be: it is drawn on name tags.</summary>
    // A stored name is the player's even when it is empty, or nothing is left of it once cleaned: only a name never
    // stored reads as the default.
    public static string ReadPlayerNickname() => FitNickname(GamePrefs.GetString(PLAYER_NICKNAME_KEY, DefaultNickname));

    public static void SetPlayerNickname(string nickname) =>
        GamePrefs.SetString(PLAYER_NICKNAME_KEY, FitNickname(nickname));

    // Without line breaks or other controls, and no longer than the name field takes.
    static string FitNickname(string name)
    {
        var kept = new StringBuilder(LongestNickname);
        foreach (var rune in name.EnumerateRunes())
        {
            if (Rune.IsControl(rune))
                continue;
            if (kept.Length + rune.Utf16SequenceLength > LongestNickname)
                break;
            kept.Append(rune.ToString());
        }
        return kept.ToString();
    }

    public static int ReadPowerupsBank() => GamePrefs.GetInt(POWERUP_EQUIPPED_BANK);

    public static void SetPowerupsBank(int bank) => GamePrefs.SetInt(POWERUP_EQUIPPED_BANK, bank);

    public static int ReadPowerupEquipped(int bank, int slot) => GamePrefs.GetInt(SlotKey(bank, slot), EmptySlot);

    public static void SetPowerupEquipped(int bank, int slot, int value) =>
        GamePrefs.SetInt(SlotKey(bank, slot), value);

    static string SlotKey(int bank, int slot) =>
        string.Format(CultureInfo.InvariantCulture, PowerupEquippedFormat, bank, slot);

    static bool ReadFlag(string key) => GamePrefs.GetInt(key) > 0;

    static void SaveFlag(string key, bool value) => GamePrefs.SetInt(key, value ? 1 : 0);
}
