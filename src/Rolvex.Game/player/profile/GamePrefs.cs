namespace Rolvex;

/// <summary>
/// The gateway to the preferences store. A number reads as one whether it was stored as text or as a whole float; a
/// value that still cannot be read as asked reads as absent.
/// </summary>
public static class GamePrefs
{
    // Automated play must not touch a real player's save, so it keeps its values here.
    static readonly Dictionary<string, object> _prefs = [];

    static bool InMemory => RolvexApp.AUTO_PLAY_SET_FROM_SYSTEM;

    public static int GetInt(string key, int defaultValue = 0) =>
        (InMemory ? TryRecall(key, out int value) : Preferences.TryGetInt(key, out value)) ? value : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0) =>
        (InMemory ? TryRecall(key, out float value) : Preferences.TryGetFloat(key, out value)) ? value : defaultValue;

    public static string GetString(string key, string defaultValue = "") =>
        (InMemory ? TryRecall(key, out string? value) : Preferences.TryGetString(key, out value))
            ? value!
            : defaultValue;

    public static void SetInt(string key, int value) => Set(key, value, Preferences.Set);

    public static void SetFloat(string key, float value) => Set(key, value, Preferences.Set);

    public static void SetString(string key, string value) => Set(key, value, Preferences.Set);

    public static bool HasKey(string key) => InMemory ? _prefs.ContainsKey(key) : Preferences.HasKey(key);

    public static void Save()
    {
        if (!InMemory)
            Preferences.Flush();
    }

    /// <summary>The data folder, once, after the first failed save of the run.</summary>
    public static bool TryTakeSaveFailure(out string folder)
    {
        folder = "";
        return !InMemory && Preferences.TryTakeSaveFailure(out folder);
    }

    /// <summary>Once, when no saved copy could be read at start: where the damaged file is kept.</summary>
    public static bool TryTakeReadFailure(out string keptAs)
    {
        keptAs = "";
        return !InMemory && Preferences.TryTakeReadFailure(out keptAs);
    }

    /// <summary>Once, when a stored value could not be read: where the save is kept as it was.</summary>
    public static bool TryTakeUnreadValue(out string keptAs)
    {
        keptAs = "";
        return !InMemory && Preferences.TryTakeUnreadValue(out keptAs);
    }

    /// <summary>Once, when the data folder could not be held for the run: where it is.</summary>
    public static bool TryTakeUnheldFolder(out string folder)
    {
        folder = "";
        return !InMemory && Preferences.TryTakeUnheldFolder(out folder);
    }

    public static void DeleteAll()
    {
        if (InMemory)
            _prefs.Clear();
        else
            Preferences.DeleteAll();
    }

    static void Set<T>(string key, T value, Action<string, T> store)
        where T : notnull
    {
        if (InMemory)
            _prefs[key] = value;
        else
            store(key, value);
    }

    static bool TryRecall<T>(string key, out T? value)
    {
        var stored = _prefs.GetValueOrDefault(key);
        value = stored is T typed ? typed : default;
        return stored is T;
    }
}
