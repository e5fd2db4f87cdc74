using System.Globalization;

namespace Rolvex;

/// <summary>Lists of ids kept in the preferences as decimal numbers joined by vertical bars.</summary>
static class StoredIds
{
    const char Separator = '|';

    /// <summary>The ids under the key, without the pieces that are not numbers.</summary>
    public static List<int> Read(string key)
    {
        var ids = new List<int>();
        foreach (var piece in GamePrefs.GetString(key).Split(Separator))
        {
            if (int.TryParse(piece, CultureInfo.InvariantCulture, out var id))
                ids.Add(id);
        }
        return ids;
    }

    public static void Write(string key, IEnumerable<int> ids) =>
        GamePrefs.SetString(key, string.Join(Separator, ids.Select(id => id.ToString(CultureInfo.InvariantCulture))));
}
