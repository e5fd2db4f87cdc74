namespace Rolvex.Engine;

/// <summary>
/// The saved integers, floats and texts, by key. A value of another type than asked for reads as absent.
/// </summary>
public static class Preferences
{
    static PreferenceStore Store => Runtime.Current.System<PreferenceStore>();

    public static bool HasKey(string key) => Store.Get(key) is not null;

    public static bool TryGetInt(string key, out int value) => TryGet(key, 0, out value);

    public static bool TryGetFloat(string key, out float value) => TryGet(key, 0f, out value);

    public static bool TryGetString(string key, out string value) => TryGet(key, "", out value);

    public static int GetInt(string key, int fallback = 0) => TryGetInt(key, out int value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        TryGetFloat(key, out float value) ? value : fallback;

    public static string GetString(string key, string fallback = "") =>
        TryGetString(key, out string value) ? value : fallback;

    public static void Set(string key, int value) => Store.Set(key, value);

    /// <summary>JSON has no infinity and no NaN: such a value clears the key.</summary>
    public static void Set(string key, float value) => Store.Set(key, float.IsFinite(value) ? value : null);

    public static void Set(string key, string value) => Store.Set(key, value);

    public static void DeleteAll() => Store.Clear();

    /// <summary>Writes the changes to disk. Going to the background and quitting do so too.</summary>
    public static void Flush() => Store.Flush();

    /// <summary>The data folder, once, after the first save of this run that failed.</summary>
    public static bool TryTakeSaveFailure(out string folder) => Store.TryTakeSaveFailure(out folder);

    /// <summary>Once, when no saved copy could be read at start: where the damaged file is kept.</summary>
    public static bool TryTakeReadFailure(out string keptAs) => Store.TryTakeReadFailure(out keptAs);

    static bool TryGet<T>(string key, T absent, out T value)
    {
        object? stored = Store.Get(key);
        value = stored is T found ? found : absent;
        return stored is T;
    }
}
