using static System.FormattableString;

namespace Rolvex;

// The stars and crowns kept in the preferences.
public static partial class Objectives
{
    const string TotalStarsKey = "TOTAL_STARS";
    const string TotalCrownsKey = "TOTAL_CROWNS";

    static readonly List<int> _newStars = [];

    public static int TotalStars => GamePrefs.GetInt(TotalStarsKey);

    public static int TotalCrowns => GamePrefs.GetInt(TotalCrownsKey);

    public static void SaveTotalStars(int stars) => GamePrefs.SetInt(TotalStarsKey, stars);

    public static void SaveTotalCrowns(int crowns) =>
        GamePrefs.SetInt(TotalCrownsKey, Math.Min(Collectibles.MAX_CROWNS_IN_CHEST, crowns));

    // The end is read first: an absent one reads as now, which must not lie after the now it is compared with.
    public static bool IsChestOnCoolDown() => User.GetCrownChestCooldownTime() > Clock.Now;

    /// <summary>False for the stars that the last save won.</summary>
    public static bool IsOldStar(int index) => !_newStars.Contains(index);

    public static List<int> ReadCompletedObjectives(int level) => level < 0 ? [] : StoredIds.Read(StarsKey(level));

    public static void SaveCompletedObjectives(bool chestCoolingDown)
    {
        if (chestCoolingDown)
            EngineLog.Info("Crowns not accumulated. Cooldown in progress!");
        else
            SaveTotalCrowns(TotalCrowns + CrownsWonThisTrack);

        SaveNewStars();
        SaveTotalStars(TotalStars + _newStars.Count);
        EngineLog.Info("Total stars = {0}", TotalStars);
        GamePrefs.Save();
    }

    static void SaveNewStars()
    {
        _newStars.Clear();
        var completed = _activeObjectives.FindAll(objective => objective.IsCompleted());
        if (completed.Count == 0)
            return;

        var level = completed[0].level;
        var before = ReadCompletedObjectives(level);
        _newStars.AddRange(completed.Select(objective => objective.index).Except(before));
        StoredIds.Write(StarsKey(level), before.Union(_newStars));
    }

    static string StarsKey(int level) => Invariant($"STARS_LEVEL_{level}");
}
