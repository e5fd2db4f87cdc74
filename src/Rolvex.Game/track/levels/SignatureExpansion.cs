namespace Rolvex;

/// <summary>Turns one track signature into segment records, adding the start that fits the field and an end.</summary>
sealed class SignatureExpansion(LevelsManager levels, LevelType levelType)
{
    // Start segment ids by number of marbles (one to six) and lane width (one to three).
    static readonly string[][] StartIds =
    [
        ["1", "59", "60"],
        ["58", "57", "56"],
        ["55", "54", "44"],
        ["53", "52", "51"],
        ["50", "49", "48"],
        ["47", "46", "45"],
    ];

    readonly HashSet<SegmentType> typesMet = [];

    /// <summary>In running order; after a failure, what was added before it.</summary>
    public List<SegmentDto> Track { get; } = [];

    /// <summary>The last error met, or null when the track is whole.</summary>
    public string? Error { get; private set; }

    public void Expand(string signature)
    {
        if (signature.Length == 0)
            Fail("Signature is empty, it has not segments listed.");
        else
            AddParts(signature.Split(TrackUtils.PartSeparator));

        if (Track.Count == 0)
            Fail("Error loading track, signatures list is empty");
        if (Error == null && Track[^1].type != SegmentType.END)
            AddEnd(Track[^1].lastBlockWidth);
    }

    void AddParts(string[] parts)
    {
        for (int position = 0; position < parts.Length; position++)
        {
            if (!TrackUtils.TryDecodeColour(parts[position].Trim(), out BlockColour colour, out string id))
                Fail($"Error loading track signatures, invalid segment ID: {parts[position]}");
            else if (!AddPart(id, colour, isFirst: position == 0))
                return;
        }
    }

    bool AddPart(string id, BlockColour colour, bool isFirst)
    {
        if (!levels.segmentsSourceDTOs.TryGetValue(id, out SegmentDto? source))
            return Fail($"Error loading track signatures, segment ID not found: {id}");

        SegmentDto record = TrackUtils.CloneSegmentDto(source);
        record.colour = colour;
        if (!isFirst)
            Track.Add(record);
        else if (!Open(record))
            return false;

        bool isRepeat = !typesMet.Add(record.type);
        return record.type switch
        {
            SegmentType.END when isRepeat => Fail($"End segment was already added, segment ID: {id}"),
            SegmentType.START when isRepeat => Fail($"Start segment was already added, segment ID: {id}"),
            _ => true,
        };
    }

    // Only a massive level keeps the start it names; any other gets the grid for its number of marbles.
    bool Open(SegmentDto record)
    {
        bool isStart = record.type == SegmentType.START;
        if (isStart && levelType != LevelType.MASSIVE)
            return AddStart(record.lastBlockWidth);
        bool started = isStart || AddStart(record.firstBlockWidth);
        Track.Add(record);
        return started;
    }

    bool AddStart(int width)
    {
        if (getStartSegmentDTOBasedOnTotalBalls(width) is not { } start)
            return Fail($"Error loading track signatures, no start segment of width {width}");
        Track.Add(TrackUtils.CloneSegmentDto(start));
        return true;
    }

    SegmentDto? getStartSegmentDTOBasedOnTotalBalls(int width)
    {
        int marbles = levelType == LevelType.TUTORIAL ? 1 : levels.totalBalls;
        string? id = StartIds.ElementAtOrDefault(marbles - 1)?.ElementAtOrDefault(width - 1);
        return id != null && levels.segmentsSourceStartsOnlyDTOs.TryGetValue(id, out SegmentDto? start)
            ? start
            : levels.segmentsSourceStartsOnlyDTOs.Values.FirstOrDefault(record => record.lastBlockWidth == width);
    }

    void AddEnd(int width)
    {
        if (
            levels.segmentsSourceEndsOnlyDTOs.Values.FirstOrDefault(record => record.firstBlockWidth == width) is
            { } end
        )
            Track.Add(TrackUtils.CloneSegmentDto(end));
    }

    bool Fail(string message)
    {
        Error = message;
        EngineLog.Error(message);
        return false;
    }
}
