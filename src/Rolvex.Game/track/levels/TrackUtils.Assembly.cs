namespace Rolvex;

// Making, turning and joining segment objects.
public static partial class TrackUtils
{
    static readonly Vector3 MenuStartPosition = new(-6, 0, 4);

    /// <summary>A level object at the origin, or null when its template is missing.</summary>
    public static Track? CreateEmptyTrack() =>
        TrackTemplates.Clone<Track>(TrackTemplates.Level, parent: null, Vector3.Zero, Quaternion.Identity);

    /// <summary>A segment object at the origin, or null when a part of it cannot be built.</summary>
    public static Segment? SegmentFromDto(SegmentDto record, BlockColour colour, Track? level)
    {
        // Parented first, so that the parts of an inactive level do not wake while they are made.
        var holder = new SceneObject($"{record.type}_{record.id}", level?.Transform);
        Segment segment = holder.Add(new Segment());
        if (segment.ReconstructSegment(record, colour, LevelsManager.instance.GetBlockTypes()))
            return segment;
        holder.DestroyNow();
        return null;
    }

    /// <summary>Makes the segments, each turned by the orientation triggers of all those before it.</summary>
    /// <returns>Fewer segments than records when one cannot be built.</returns>
    public static List<Segment> AddAllSegmentsToTrack(
        IReadOnlyList<SegmentDto> records,
        BlockColour colour,
        Track level
    )
    {
        List<Segment> segments = [];
        double heading = 0;
        foreach (SegmentDto record in records)
        {
            if (SegmentFromDto(record, colour, level) is not { } segment)
                break;
            segment.Turn((float)heading);
            segments.Add(segment);
            heading += record.triggersSegmentEndingOrientation.triggers.Sum(trigger => trigger.orientation);
        }
        return segments;
    }

    /// <summary>Puts each segment's entry on the exit of the one before, snapped to whole units.</summary>
    public static void PositionAllSegmentsOnTrack(IReadOnlyList<Segment> segments, out string error)
    {
        error = "";
        if (segments.Count > 0)
            segments[0].Reposition(segments[0].type == SegmentType.MENUSTART ? MenuStartPosition : Vector3.Zero);
        for (int i = 1; i < segments.Count && error.Length == 0; i++)
            error = PlaceAfter(segments[i - 1], segments[i]);
    }

    /// <returns>
    /// Null when a segment cannot be built; a level whose segments do not join is returned with the error.
    /// </returns>
    public static Track? CreateTrack(IReadOnlyList<SegmentDto> records, BlockColour colour, out string error)
    {
        error = "The level template is missing.";
        if (CreateEmptyTrack() is not { } level)
            return null;
        List<Segment> segments = AddAllSegmentsToTrack(records, colour, level);
        if (segments.Count < records.Count)
        {
            error = BuildError(records[segments.Count]);
            level.Object.DestroyNow();
            return null;
        }
        PositionAllSegmentsOnTrack(segments, out error);
        return level;
    }

    public static Track? CreateLevelFromString(
        string signature,
        IReadOnlyList<SegmentDto> known,
        BlockColour colour,
        out string error
    )
    {
        error = "Empty string";
        if (signature.Length == 0 || !TryValidateSegString(signature, known, out error))
            return null;
        List<SegmentDto> records = [.. signature.Split(PartSeparator).Select(part => CopyForPart(part, known))];
        return TryValidateTrack(records, out _, out error) ? CreateTrack(records, colour, out error) : null;
    }

    public static string BuildError(SegmentDto record) => $"Segment {record.id} could not be built.";

    static SegmentDto CopyForPart(string part, IReadOnlyList<SegmentDto> known)
    {
        TryDecodeColour(part, out BlockColour colour, out string id);
        SegmentDto copy = CloneSegmentDto(known.First(record => record.id == id));
        copy.colour = colour;
        return copy;
    }

    static string PlaceAfter(Segment previous, Segment segment)
    {
        if (LowestXConnector(previous.last, Block.TAG_CONNECTOR_END) is not { } exit)
            return "No end connector found";
        if (LowestXConnector(segment.first, Block.TAG_CONNECTOR_START) is not { } entry)
            return "No start connector found";
        segment.Reposition(
            Vector3.Round(segment.Transform.Position + exit.Position - entry.Position, MidpointRounding.ToEven)
        );
        return "";
    }

    static Transform? LowestXConnector(Block? block, string tag) =>
        block == null ? null : Block.GetChildrenWithTag(block, tag).MinBy(connector => connector.Position.X);
}
