namespace Rolvex;

/// <summary>Where the player stands: level 0 is the tutorial, and ten levels make an episode.</summary>
public static class Progression
{
    public const int LEVELS_PER_EPISODE = 10;

    const int StationCount = 100_000;
    const int StandardTracksPerLevel = 5;
    const int StandardTrackListLength = 200;
    const int ThreeRaceTrackListLength = 198;

    static Progression() => Stations = CreateProgression(ABTesting.GetTracksPerLevel());

    /// <summary>The levels, by level number.</summary>
    public static IReadOnlyList<ProgressionStation> Stations { get; private set; }

    /// <summary>The level being played; -1 until one is chosen.</summary>
    public static int ActiveLevel { get; set; } = -1;

    public static int LastUnlockedLevel { get; set; }

    /// <summary>The episode whose tower the menu shows.</summary>
    public static int CurrentEpisode { get; set; }

    public static int LastSeenEpisode { get; set; }

    /// <summary>The level station that the menu shows or returns to.</summary>
    public static ushort ShownStation { get; set; }

    /// <summary>Tells the menu that the player's marble was just launched up the tower.</summary>
    public static bool BallWasFired { get; set; }

    /// <summary>Tells the menu to play the stars animation on the station of a replayed level.</summary>
    public static bool ShowStarAnimation { get; set; }

    /// <summary>The race within the active level, from 0.</summary>
    public static int RaceIndex { get; set; }

    /// <summary>The race counted last was the last of its level, which it completed.</summary>
    public static bool LevelFinished { get; private set; }

    /// <summary>How many leading lines of the master track list the numbered levels may use.</summary>
    public static int TrackListLength { get; private set; }

    public static int LastUnlockedEpisode => EpisodeOf(LastUnlockedLevel);

    public static int FirstLevelFromCurrentEpisode => CurrentEpisode * LEVELS_PER_EPISODE + 1;

    public static int LastLevelFromCurrentEpisode => (CurrentEpisode + 1) * LEVELS_PER_EPISODE;

    public static int EpisodeOf(int level) => Math.Max(0, level - 1) / LEVELS_PER_EPISODE;

    public static int GetTracksInLevel(int level) =>
        level < 0 ? 1 : Stations[Math.Min(level, Stations.Count - 1)].NumberOfTracks;

    public static int TracksInActiveLevel() => GetTracksInLevel(ActiveLevel);

    public static bool IsAtLastTrackFromLevel() => ActiveLevel > 0 && RaceIndex + 1 == TracksInActiveLevel();

    public static bool IsUnlockedLevel(int level) => LastUnlockedLevel >= level;

    /// <summary>The number, from 0, of the current race among the races of all numbered levels.</summary>
    public static int GetMasterTrackIndex()
    {
        if (ActiveLevel <= 0)
            return 0;

        var index = RaceIndex;
        for (var level = 1; level < ActiveLevel; level++)
            index += GetTracksInLevel(level);
        return index;
    }

    public static IReadOnlyList<ProgressionStation> CreateProgression(int tracksPerLevel)
    {
        TrackListLength = tracksPerLevel == StandardTracksPerLevel ? StandardTrackListLength : ThreeRaceTrackListLength;

        return new StationList(
            new ProgressionStation(LevelType.TUTORIAL, 1),
            new ProgressionStation(LevelType.ELIMINATION, tracksPerLevel),
            StationCount
        );
    }

    public static void RecreateWithTracksPerLevel(int tracks) => Stations = CreateProgression(tracks);

    /// <summary>Moves on by one race; the last race of a level completes it and saves its stars and crowns.</summary>
    public static void IncrementProgression()
    {
        // A track played by signature from the debugger belongs to no level, and finishes none.
        LevelFinished = ActiveLevel >= 0 && RaceIndex + 1 == TracksInActiveLevel();
        if (ActiveLevel < 0)
            return;

        RaceIndex++;
        if (!LevelFinished)
            return;

        SettleObjectives();
        RaceIndex = 0;
        if (ActiveLevel == LastUnlockedLevel)
        {
            ActiveLevel = ++LastUnlockedLevel;
            BallWasFired |= ActiveLevel == 1;
        }
        else
        {
            ShownStation = (ushort)ActiveLevel;
            ShowStarAnimation = true;
        }
    }

    public static void DebugJumpToMasterTrack(int masterTrack)
    {
        var level = 1;
        while (masterTrack >= GetTracksInLevel(level) && level < Stations.Count - 1)
            masterTrack -= GetTracksInLevel(level++);

        LastUnlockedLevel = level;
        RaceIndex = masterTrack;
    }

    static void SettleObjectives()
    {
        Objectives.UpdateTarget(TargetType.COMPLETE_LEVEL, ActiveLevel, 1);
        Objectives.EndLevelObjectives();
        if (Objectives.TotalCrowns >= Collectibles.MAX_CROWNS_IN_CHEST)
            Objectives.CrownsWonThisTrack = 0;
        Objectives.SaveCompletedObjectives(Objectives.IsChestOnCoolDown());
    }
}
