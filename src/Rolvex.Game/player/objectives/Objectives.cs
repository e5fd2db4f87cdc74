namespace Rolvex;

/// <summary>The objectives of every level, and the race events that complete those of the level being played.</summary>
public static partial class Objectives
{
    static List<LevelObjective> _configuredObjectives = [];
    static List<LevelObjective> _activeObjectives = [];

    /// <summary>The races won since the level was started: the crowns that it will add to the chest.</summary>
    public static int CrownsWonThisTrack { get; set; }

    public static List<LevelObjective> GetObjectivesForLevel(int level) =>
        _configuredObjectives.FindAll(objective => objective.level == level);

    /// <summary>The objectives of the level started last; none before the first start.</summary>
    public static IReadOnlyList<LevelObjective> GetActiveLevelObjectives() => _activeObjectives;

    /// <param name="onNewStar">Told the index of each objective that is completed for the first time.</param>
    public static void StartActiveLevelObjectives(Action<int, List<Reward>?>? onNewStar = null)
    {
        CrownsWonThisTrack = 0;
        _activeObjectives = GetObjectivesForLevel(Progression.ActiveLevel);
        var done = ReadCompletedObjectives(Progression.ActiveLevel);
        foreach (var objective in _activeObjectives)
        {
            objective.Reset();
            if (onNewStar != null && !done.Contains(objective.index))
                objective.Completed = rewards => onNewStar(objective.index, rewards);
            objective.Start();
        }
    }

    public static void UpdateTarget(TargetType kind, int id, long value)
    {
        if (kind == TargetType.WIN_TRACK)
            CrownsWonThisTrack++;

        foreach (var objective in _activeObjectives)
            objective.Update(kind, id, value);
    }

    public static void ClearTrackProgress(int race) =>
        _activeObjectives.ForEach(objective => objective.ClearTrackProgress(race));

    public static void ClearLevelProgress() => _activeObjectives.ForEach(objective => objective.ClearAllProgress());

    public static void EndLevelObjectives() => _activeObjectives.ForEach(objective => objective.End());
}
