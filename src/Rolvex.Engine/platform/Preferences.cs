using System.Globalization;

namespace Rolvex.Engine;

/// <summary>
/// The saved integers, floats and texts, by key. A number is read as a number whether it was saved as text, as a
/// whole float or as a whole number; what still cannot be read as asked reads as absent, and the save as it was is
/// kept aside.
/// </summary>
public static class Preferences
{
    delegate bool Reader<T>(object stored, out T value);

    static PreferenceStore Store => Runtime.Current.System<PreferenceStore>();

    public static bool HasKey(string key) => Store.Get(key) is not null;

    public static bool TryGetInt(string key, out int value) => TryGet(key, TryWhole, out value);

    public static bool TryGetFloat(string key, out float value) => TryGet(key, TryReal, out value);

    public static bool TryGetString(string key, out string value) => TryGet(key, TryText, out value);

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

    /// <summary>Once, when a saved value could not be read: where the save is kept as it was.</summary>
    public static bool TryTakeUnreadValue(out string keptAs) => Store.TryTakeUnreadValue(out keptAs);

    /// <summary>
    /// The data folder, once, when it could not be held for this run: a second copy of the game could then save over
    /// this one's progress.
    /// </summary>
    public static bool TryTakeUnheldFolder(out string folder) => Runtime.Current.DataFolder.TryTakeUnheld(out folder);

    static bool TryGet<T>(string key, Reader<T> read, out T value)
    {
        object? stored = Store.Get(key);
        if (stored is not null && read(stored, out value))
            return true;
        value = default!;
        if (stored is not null)
            Store.CannotRead(key);
        return false;
    }

    // "5", "5.0", 5.0 and 5e0 are all five; 2.5 is no whole number, and neither is anything beyond an int.
    static bool TryWhole(object stored, out int value)
    {
        value = 0;
        switch (stored)
        {
            case int whole:
                value = whole;
                return true;
            case float real:
                return TryWhole(real, out value);
            case string text:
                return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value)
                    || double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double written)
                        && TryWhole(written, out value);
            default:
                return false;
        }
    }

    static bool TryWhole(double real, out int value)
    {
        bool whole = double.IsInteger(real) && real >= int.MinValue && real <= int.MaxValue;
        value = whole ? (int)real : 0;
        return whole;
    }

    static bool TryReal(object stored, out float value)
    {
        value = 0;
        switch (stored)
        {
            case float real:
                value = real;
                return true;
            case int whole:
                value = whole;
                return true;
            case string text:
                return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value)
                    && float.IsFinite(value);
            default:
                return false;
        }
    }

    static bool TryText(object stored, out string value)
    {
        value = stored as string ?? "";
        return stored is string;
    }
}
