using System.Globalization;

namespace Rolvex;

// When the player played, and when the crown chest opens again.
public static partial class User
{
    public const string FIRST_PLAY_KEY = "firstPlay";
    public const string FIRST_DAILY_SESSION_KEY = "firstDailySession";
    public const string CROWN_CHEST_COOLDOWN = "crown_chest_cool_down";
    public const string LAST_CHEST_COLLECTION = "lastChestCollection";

    public static DateTime FirstPlay { get; set; }

    /// <summary>When the first session of the current calendar day began.</summary>
    public static DateTime FirstDailySession { get; set; }

    public static void UpdateSessionInfo()
    {
        FirstPlay = ReadOrRecordNow(FIRST_PLAY_KEY);

        var profile = GameData.instance.playerProfile;
        if (string.IsNullOrEmpty(profile.create_date))
            profile.create_date = PlayerProfile.FormatCreateDate(FirstPlay);

        var now = Clock.Now;
        if (!ReadDateTimeFromPrefs(FIRST_DAILY_SESSION_KEY, out var firstToday) || firstToday.Date != now.Date)
        {
            firstToday = now;
            WriteDateTimeToPrefs(FIRST_DAILY_SESSION_KEY, now);
        }
        FirstDailySession = firstToday;
    }

    /// <summary>
    /// The end of the crown chest's cool-down; now when there is none. An end stored while the clock ran ahead is
    /// brought back to the next opening, and kept so, so a clock put right never leaves the chest shut for more than
    /// a day.
    /// </summary>
    public static DateTime GetCrownChestCooldownTime()
    {
        ReadDateTimeFromPrefs(CROWN_CHEST_COOLDOWN, out var stored);
        var end = Inventory.NoLaterThanNextOpening(stored);
        if (end != stored)
        {
            EngineLog.Warning(
                "The crown chest's cool-down was to end at {0:u}, later than a cool-down can: it now ends at {1:u}.",
                stored,
                end
            );
            SetCrownChestCooldownTime(end);
        }
        return end;
    }

    public static void SetCrownChestCooldownTime(DateTime end) => WriteDateTimeToPrefs(CROWN_CHEST_COOLDOWN, end);

    public static DateTime ReadLastChestCollectionDate() => ReadOrRecordNow(LAST_CHEST_COLLECTION);

    public static void SaveLastChestCollectionDate() => WriteDateTimeToPrefs(LAST_CHEST_COLLECTION, Clock.Now);

    /// <summary>Gives false, and now, when the key is absent or does not hold a date.</summary>
    public static bool ReadDateTimeFromPrefs(string key, out DateTime date)
    {
        var isNumber = long.TryParse(GamePrefs.GetString(key), CultureInfo.InvariantCulture, out var binary);
        var stored = isNumber ? StoredDate.Decode(binary) : null;
        date = stored ?? Clock.Now;
        return stored.HasValue;
    }

    public static void WriteDateTimeToPrefs(string key, DateTime date) =>
        GamePrefs.SetString(key, StoredDate.Encode(date).ToString(CultureInfo.InvariantCulture));

    static DateTime ReadOrRecordNow(string key)
    {
        if (!ReadDateTimeFromPrefs(key, out var date))
            WriteDateTimeToPrefs(key, date);
        return date;
    }
}
