namespace Rolvex.Authoring;

/// <summary>The master list: five races for each of forty levels, drawn from the race segments and growing longer.</summary>
public static class Campaign
{
    const int Levels = 40;
    const int RacesPerLevel = 5;
    const int ShortestTrack = 4;
    const int LevelsPerExtraSegment = 14;

    public static List<TrackPlan> Tracks()
    {
        var random = new Random(Levels);
        HashSet<string> drawn = [];
        List<TrackPlan> tracks = [];
        while (tracks.Count < Levels * RacesPerLevel)
        {
            int level = tracks.Count / RacesPerLevel + 1;
            bool showPiece = tracks.Count % RacesPerLevel == RacesPerLevel - 1;
            if (
                Draw(level, ShortestTrack + level / LevelsPerExtraSegment + (showPiece ? 1 : 0), random) is { } track
                && drawn.Add(track.Signature)
            )
                tracks.Add(track);
        }
        return tracks;
    }

    static TrackPlan? Draw(int level, int length, Random random)
    {
        List<SegmentPlan> track = [];
        while (track.Count < length)
        {
            var choice = SegmentBook
                .All.Values.Where(segment => Suits(segment, level) && !track.Contains(segment))
                .Where(segment => track.Count == 0 || TrackPlan.JoinFault(track[^1], segment) is null)
                .Where(segment => TrackPlan.RepeatFault([.. track, segment]) is null)
                .ToList();
            if (choice.Count == 0)
                return null;
            track.Add(choice[random.Next(choice.Count)]);
        }
        return new TrackPlan([.. track.Select(segment => segment.Id)]);
    }

    static bool Suits(SegmentPlan segment, int level) =>
        segment.Type switch
        {
            SegmentType.SPEED or SegmentType.JUMP or SegmentType.SHRINK => true,
            SegmentType.GHOST => level >= PowerUpsManager.GetPowerupAvailableLevel(PowerupType.GHOST),
            _ => false,
        };
}
