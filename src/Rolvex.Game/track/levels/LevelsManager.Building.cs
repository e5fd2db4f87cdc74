namespace Rolvex;

// From records to the level object.
public sealed partial class LevelsManager
{
    static readonly Vector3 MenuCameraOffset = new(-0.5f, 0.2f, 0);

    /// <summary>The segment objects of the race track built last, until the menu tower is built.</summary>
    public List<Segment> segments = [];

    /// <summary>
    /// Builds the picked track, or the menu tower, and leaves it inactive for its controller to set up.
    /// </summary>
    /// <returns>Null when a piece is missing: the reason is logged and kept in <see cref="lastError"/>.</returns>
    public Track? generateTrack(LevelType levelType)
    {
        if (TrackUtils.CreateEmptyTrack() is not { } level)
            return FailBuild("The level template is missing.");
        level.Object.Active = false;

        string error = levelType == LevelType.MENU ? BuildMenuTower(level) : BuildRaceTrack(level);
        if (error.Length == 0)
            return level;
        level.Object.DestroyNow();
        return FailBuild(error);
    }

    public Segment? SegmentFromDto(SegmentDto record, Track? level) =>
        TrackUtils.SegmentFromDto(record, TrackColour(), level);

    string BuildRaceTrack(Track level)
    {
        segments = [];
        if (!trackIsWhole)
            return lastError.Length > 0 ? lastError : "No track has been picked.";

        List<Segment> built = [];
        foreach (SegmentDto record in track)
        {
            if (SegmentFromDto(record, level) is not { } segment)
                return TrackUtils.BuildError(record);
            built.Add(segment);
        }
        if (built[0].GetInChildren<PathBuilder>() == null)
            return $"Segment {built[0].id} has no start block.";

        TrackUtils.PositionAllSegmentsOnTrack(built, out string error);
        if (error.Length == 0)
            segments = built;
        return error;
    }

    string BuildMenuTower(Track level)
    {
        // The race's scene is gone by now, and these would keep all of it.
        segments = [];
        if (Progression.CurrentEpisode > RolvexMenu.LastEpisode)
        {
            Progression.LastSeenEpisode = RolvexMenu.LastEpisode + 1;
            Progression.CurrentEpisode = RolvexMenu.LastEpisode;
        }
        level.camera_position_from_ball = MenuCameraOffset;
        MenuTrack.CreateMenuTrack(level, segmentsSourceDTOsList, (ushort)StationToShow(), out _, out string error);
        return error;
    }

    static int StationToShow()
    {
        int first = Progression.FirstLevelFromCurrentEpisode;
        int last = Progression.LastLevelFromCurrentEpisode;
        if (Progression.BallWasFired)
            return Math.Min(Progression.LastUnlockedLevel, Track.LastStationNumber);
        if (Progression.ActiveLevel >= first && Progression.ActiveLevel <= last)
            return Progression.ActiveLevel;
        if (Progression.CurrentEpisode == Progression.LastUnlockedEpisode)
            return Progression.LastUnlockedLevel;
        return Progression.LastSeenEpisode < Progression.CurrentEpisode ? first : last;
    }

    Track? FailBuild(string reason)
    {
        lastError = reason;
        EngineLog.Error($"Unable to build the track. {reason}");
        return null;
    }
}
