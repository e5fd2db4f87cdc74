/*
 * Decides whether a signature names known segments and whether a list of records can be joined in
 * order. CreateLevelFromString runs TryValidateSegString first, because its own lookup of each id
 * would throw on an unknown one, then TryValidateTrack on the records that result. Both stop at
 * the first fault and return true only with an empty error.
 */
namespace Rolvex;

// Checks of a typed signature and of a list of segments. They answer with a text and log nothing.
public static partial class TrackUtils
{
    public static bool TryValidateSegString(string signature, IReadOnlyList<SegmentDto> records, out string error)
    {
        // The empty signature is handled apart because Split would turn it into one empty part.
        // Parts are checked lazily, so those after the first fault are not looked at.
        error =
            signature.Length == 0
                ? "Empty segment string"
                : signature
                    .Split(PartSeparator)
                    .Select(part => FaultOfPart(part, records))
                    .FirstOrDefault(fault => fault != null)
                    ?? "";
        return error.Length == 0;
    }

    public static bool TryValidateTrack(IReadOnlyList<SegmentDto> track, out int invalidPosition, out string error)
    {
        invalidPosition = -1;
        error = track.Count == 0 ? "Track is empty!" : "";
        // Each segment is compared with the one before, so the loop starts at the second. An empty
        // track fails with invalidPosition still -1.
        for (int position = 1; position < track.Count; position++)
        {
            if (FaultAt(track, position) is not { } fault)
                continue;
            invalidPosition = position;
            error = $"Segment ID:{track[position].id} at position {position} {fault}";
            break;
        }
        return error.Length == 0;
    }

    static string? FaultOfPart(string part, IReadOnlyList<SegmentDto> records)
    {
        if (part.Length == 0)
            return "Invalid id:<empty>";
        if (!TryDecodeColour(part, out _, out string id))
            return $"Invalid colour initial:{part[^1]}";
        return records.Any(record => record.id == id)
            ? null
            : $"Segment ID:{part} has not been found. It can't be created.";
    }

    static string? FaultAt(IReadOnlyList<SegmentDto> track, int position)
    {
        SegmentDto record = track[position];
        if (record.type is SegmentType.START or SegmentType.MENUSTART)
            return "cannot be a START segment";
        if (record.type == SegmentType.END && position < track.Count - 1)
            return "cannot be an END segment";
        return record.firstBlockWidth == track[position - 1].lastBlockWidth
            ? null
            : "cannot connect to previous segment";
    }
}
