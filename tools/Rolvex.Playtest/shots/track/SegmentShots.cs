namespace Rolvex.Playtest;

/// <summary>Every segment from outside, but for the starts of fewer than six marbles.</summary>
sealed class SegmentShots : IShotGroup
{
    public void Take(Studio studio)
    {
        var pictures = new TrackPictures(studio);
        foreach (var record in LevelsManager.instance.segmentsSourceDTOsList)
            if (record.type is not SegmentType.START || record.ballPositions.ballsPositions.Count >= RacePlan.FullField)
                pictures.FromOutside(record);
    }
}
