namespace Rolvex;

/// <summary>Owns the level data, picks the track of each race and builds it.</summary>
public sealed partial class LevelsManager
{
    const int FullField = 6;

    static readonly BlockColour[] ColoursByRace =
    [
        BlockColour.Green,
        BlockColour.Blue,
        BlockColour.Orange,
        BlockColour.Purple,
        BlockColour.Red,
    ];

    public string tutorial_signature = BuiltInSignatures.Tutorial;
    public string[] massive_track_signatures = [.. BuiltInSignatures.Massive];
    public int totalBalls;
    public string track_signature = "";

    /// <summary>The records of the race set up last, in running order.</summary>
    public List<SegmentDto> track = [];

    /// <summary>A typed signature is being played, so no track is picked.</summary>
    public bool customSignature;
    public string lastError = "";
    public bool playAnyAtRandom;

    bool trackIsWhole;

    public static LevelsManager instance { get; } = new();

    public BlockColour TrackColour() => CalculateTrackColour();

    /// <summary>
    /// Picks the race's number of marbles and its signature, and expands that into <see cref="track"/>.
    /// </summary>
    public bool setLevelBasedOnCurrentLevel(LevelType levelType)
    {
        totalBalls = levelType is LevelType.MENU or LevelType.TUTORIAL ? 1 : GetNumberOfBallsForCurrentTrack();
        if (levelType == LevelType.MENU)
            return true;

        track_signature = SignatureFor(levelType);
        if (!buildTrackFromSegmentSignatures(levelType))
            return false;
        EngineLog.Info(
            $"TRACK loaded, raceIndex:{Progression.RaceIndex}, level:{Progression.ActiveLevel}, "
                + $"totalBalls:{totalBalls}, segments:{getTrackSignature()}"
        );
        return true;
    }

    public bool setCustomSignature(string signature, int marbles = FullField)
    {
        customSignature = true;
        Progression.ActiveLevel = -1;
        totalBalls = marbles;
        track_signature = signature.Trim();
        if (!buildTrackFromSegmentSignatures(LevelType.ELIMINATION))
            return false;
        ShowTrackNumber(0);
        EngineLog.Info($"TRACK loaded, segments:{getTrackSignature()}");
        return true;
    }

    /// <param name="raceNumber">The overall number of the race, from 1.</param>
    public void setDebugMasterTrackIndex(int raceNumber)
    {
        Progression.DebugJumpToMasterTrack(raceNumber - 1);
        customSignature = false;
        refreshTrackUI();
    }

    public string getTrackSignature() => string.Join(TrackUtils.PartSeparator, track.Select(record => record.id));

    public void refreshTrackUI() => ShowTrackNumber(Progression.ActiveLevel);

    public bool IsTrackAvailable() =>
        Progression.GetMasterTrackIndex() < Math.Min(tracks_signatures.Length, Progression.TrackListLength);

    public void increaseTrackIndex()
    {
        Progression.IncrementProgression();
        refreshTrackUI();
    }

    public void resetTrackToLevel()
    {
        Progression.RaceIndex = 0;
        refreshTrackUI();
    }

    public LevelType getNextLevelType() => Progression.ActiveLevel == 0 ? LevelType.TUTORIAL : LevelType.ELIMINATION;

    public bool IsFirstTrackFromStation() => Progression.RaceIndex == 0;

    /// <summary>One marble drops out in each race, so that two are left for the level's last.</summary>
    public int GetNumberOfBallsForCurrentTrack() =>
        Progression.ActiveLevel == 0 ? FullField : Progression.TracksInActiveLevel() - Progression.RaceIndex + 1;

    string SignatureFor(LevelType levelType)
    {
        if (levelType == LevelType.MASSIVE)
            return massive_track_signatures[Math.Max(0, Progression.ActiveLevel) % massive_track_signatures.Length];
        if (levelType == LevelType.TUTORIAL || Progression.ActiveLevel == 0)
            return tutorial_signature;
        return IsTrackAvailable() ? tracks_signatures[Progression.GetMasterTrackIndex()].Trim() : "";
    }

    bool buildTrackFromSegmentSignatures(LevelType levelType)
    {
        var expansion = new SignatureExpansion(this, levelType);
        expansion.Expand(track_signature);
        track = expansion.Track;
        lastError = expansion.Error ?? lastError;
        trackIsWhole = expansion.Error == null;
        return trackIsWhole;
    }

    static BlockColour CalculateTrackColour()
    {
        int turn = Progression.ActiveLevel == 0 ? 0 : Progression.RaceIndex % ColoursByRace.Length;
        return turn < 0 ? BlockColour.Blue : ColoursByRace[turn];
    }

    // No level is shown as 0; as an unsigned number, -1 would read 65535.
    static void ShowTrackNumber(int level) => AssetsManager.instance.refreshTrackNumber((ushort)Math.Max(0, level));
}
