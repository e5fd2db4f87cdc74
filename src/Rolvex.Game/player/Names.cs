using static System.FormattableString;

namespace Rolvex;

/// <summary>Player-like names for the computer's marbles, one for every possible skin id.</summary>
public static class Names
{
    const int NameCount = 256;
    const int FirstNameEvery = 4;
    const int LowestNumber = 10000;
    const int NumberLimit = 99999;

    static List<string>? _opponents;

    // Each list starts with a placeholder, so that it is never empty.
    public static readonly List<string> FirstNames = ["John"];
    public static readonly List<string> UKSurnames = ["Doe"];

    /// <summary>The current names, by skin id.</summary>
    public static IReadOnlyList<string> Opponents
    {
        get
        {
            if (_opponents == null)
                GenerateNewNames();
            return _opponents!;
        }
    }

    /// <summary>The level that the current names were made for.</summary>
    public static int Level { get; private set; }

    public static void SetOpponentsNameForLevel(int level)
    {
        Level = level;
        GenerateNewNames();
    }

    public static void GenerateNewNames()
    {
        if (FirstNames.Count == 1 || UKSurnames.Count == 1)
            LoadNameLists();

        _opponents = [.. Enumerable.Range(0, NameCount).Select(MakeName)];
    }

    public static void LoadNameLists()
    {
        Load(FirstNames, "names/first_names", "Unable to load first names list.");
        Load(UKSurnames, "names/uk_surnames", "Unable to load surnames list.");
    }

    static string MakeName(int skinId)
    {
        var number = Rng.Cosmetic.Range(LowestNumber, NumberLimit);
        return skinId % FirstNameEvery == 1 ? FirstNames[number % FirstNames.Count] : Invariant($"Guest-{number}");
    }

    static void Load(List<string> names, string path, string error)
    {
        if (Resources.LoadText(path) is { } text)
            names.AddRange(GameUtils.SplitLines(text));
        else
            EngineLog.Error(error);
    }
}
