/*
 * Keeps two lists of ids, each as comma-joined decimal text under its own preferences key. The
 * public methods only choose the key, and the private helpers do the work. Each call reads the
 * text afresh through GamePrefs, and a change writes the whole list back, without calling
 * GamePrefs.Save.
 */
using System.Globalization;

namespace Rolvex;

// The marbles and power-ups that the menu marks as new.
public static partial class User
{
    public const string NEW_MARBLES_NOTIFICATIONS = "new_marbles_notifications";
    public const string NEW_POWERUPS_NOTIFICATIONS = "new_powerups_notifications";

    const char BadgeSeparator = ',';

    public static string[] ReadMarblesNotifications() => ReadBadges(NEW_MARBLES_NOTIFICATIONS);

    public static bool IsNewMarble(int id) => HasBadge(NEW_MARBLES_NOTIFICATIONS, id);

    public static bool NotifyNewMarble(int id) => AddBadge(NEW_MARBLES_NOTIFICATIONS, id);

    public static bool RemoveMarbleNotification(int id) => RemoveBadge(NEW_MARBLES_NOTIFICATIONS, id);

    public static string[] ReadPowersNotifications() => ReadBadges(NEW_POWERUPS_NOTIFICATIONS);

    public static bool IsNewPower(int id) => HasBadge(NEW_POWERUPS_NOTIFICATIONS, id);

    public static bool NotifyNewPower(int id) => AddBadge(NEW_POWERUPS_NOTIFICATIONS, id);

    public static bool RemovePowerNotification(int id) => RemoveBadge(NEW_POWERUPS_NOTIFICATIONS, id);

    /// <summary>
    /// Splitting an empty text would give one empty piece, and adding 7 would then store ",7".
    /// </summary>
    static string[] ReadBadges(string key) =>
        GamePrefs.GetString(key) is { Length: > 0 } stored ? stored.Split(BadgeSeparator) : [];

    /// <summary>
    /// Whole pieces are compared, so 1 is not found in "12".
    /// </summary>
    static bool HasBadge(string key, int id) => ReadBadges(key).Contains(id.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Gives false and writes nothing when the id is already listed, which keeps ids unique.
    /// </summary>
    static bool AddBadge(string key, int id)
    {
        var badges = ReadBadges(key);
        var badge = id.ToString(CultureInfo.InvariantCulture);
        if (badges.Contains(badge))
            return false;

        GamePrefs.SetString(key, string.Join(BadgeSeparator, badges.Append(badge)));
        return true;
    }

    static bool RemoveBadge(string key, int id)
    {
        var badges = ReadBadges(key).ToList();
        if (!badges.Remove(id.ToString(CultureInfo.InvariantCulture)))
            return false;

        // Removing the only id stores an empty text, which ReadBadges reads as no badges.
        GamePrefs.SetString(key, string.Join(BadgeSeparator, badges));
        return true;
    }
}
