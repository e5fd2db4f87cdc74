namespace Rolvex;

// INTERIM
public static class MenuTrack
{
    public static bool CreateMenuTrack(
        Track level,
        IReadOnlyList<SegmentDto> records,
        ushort shownStation,
        out Segment? lastSegment,
        out string error
    )
    {
        lastSegment = null;
        error = "There is no menu tower.";
        return false;
    }
}
