/*
 * Fills the level data from the packaged resources and sets the progression to the player's level.
 * initialise runs the loaders in turn; block types, segments and the track list land in this
 * class's fields, while objectives and marbles are handed to their own classes. SetSegments
 * rebuilds the segment tables together, for the packaged records and for downloaded ones, so that
 * they agree on which records exist.
 */
namespace Rolvex;

// The start-up load of the packaged resources.
public sealed partial class LevelsManager
{
    public readonly SegmentLoader segmentLoader = new();

    /// <summary>The master track list.</summary>
    public string[] tracks_signatures = [];
    public bool initialised;
    public List<BlockTypeDto> blockTypeDtos = [];
    public List<SegmentDto> segmentsSourceDTOsList = [];
    public Dictionary<string, SegmentDto> segmentsSourceDTOs = [];
    /// <summary>
    /// Kept in load order: SignatureExpansion takes the first start or end of a fitting width, so
    /// another order could pick other segments.
    /// </summary>
    public OrderedDictionary<string, SegmentDto> segmentsSourceStartsOnlyDTOs = [];
    public OrderedDictionary<string, SegmentDto> segmentsSourceEndsOnlyDTOs = [];

    public void initialise(int progressionLevel)
    {
        if (initialised)
            return;
        segmentLoader.OnErrorMessage += message => EngineLog.Error(message);
        Timed(loadBlockTypesLocally);
        Timed(loadSegmentsLocally);
        Timed(loadLevelsLocally);
        Timed(loadLevelObjectivesLocally);
        Timed(loadCollectiblesLocally);
        Inventory.ReadStoredInventory();

        Progression.LastUnlockedLevel = progressionLevel;
        Progression.CurrentEpisode = Progression.LastSeenEpisode = Progression.LastUnlockedEpisode;
        Progression.RaceIndex = 0;
        EngineLog.Info("LevelsManager, level: {0}", progressionLevel);
        initialised = true;
    }

    public IReadOnlyList<BlockTypeDto> GetBlockTypes()
    {
        // Lets a caller that comes before initialise get the records too.
        if (blockTypeDtos.Count == 0)
            loadBlockTypesLocally();
        return blockTypeDtos;
    }

    public string getFileVersionInfo() => $"{segmentLoader.getFileVersionInfo()}, segments: {segmentsSourceDTOs.Count}";

    /// <summary>
    /// "\r\n" is listed first so that it counts as one break, not two. Empty lines stay, because a
    /// line's position is its master track index: "a\r\n\r\nb" gives "a", "" and "b", with b at 2.
    /// </summary>
    public void parseStringAndLoadSignatures(string text) =>
        tracks_signatures = text.Split(["\r\n", "\r", "\n"], StringSplitOptions.None);

    /// <summary>Replaces every segment record. Of two with the same id, the first is kept.</summary>
    public void SetSegments(IEnumerable<SegmentDto> records)
    {
        // New collections rather than cleared ones, so a list taken earlier, even one passed in as
        // records, keeps its contents.
        segmentsSourceDTOs = [];
        segmentsSourceDTOsList = [];
        segmentsSourceStartsOnlyDTOs = [];
        segmentsSourceEndsOnlyDTOs = [];
        foreach (SegmentDto record in records)
        {
            // Tested before the other tables are touched, so a repeated id reaches none of them
            // and the Add calls below cannot throw for it.
            if (!segmentsSourceDTOs.TryAdd(record.id, record))
            {
                EngineLog.Error("Segment ID {0} is used twice.", record.id);
                continue;
            }
            segmentsSourceDTOsList.Add(record);
            if (record.type == SegmentType.START)
                segmentsSourceStartsOnlyDTOs.Add(record.id, record);
            else if (record.type == SegmentType.END)
                segmentsSourceEndsOnlyDTOs.Add(record.id, record);
        }
    }

    void loadBlockTypesLocally()
    {
        blockTypeDtos = [.. ReadRecords<BlockTypeDto>("data/blocks")];
        EngineLog.Info("block type dtos loaded locally. total_dtos:{0}", blockTypeDtos.Count);
    }

    void loadSegmentsLocally()
    {
        SetSegments(ReadRecords<SegmentDto>("data/segments"));
        EngineLog.Info(
            "segmentsDTO loaded locally. version:{0}, total_dtos:{1}, last change:{2}",
            segmentLoader.LoaderVersion,
            segmentsSourceDTOs.Count,
            segmentLoader.lastChange
        );
    }

    /// <summary>
    /// Without the resource the list stays empty at start-up, and IsTrackAvailable is then false
    /// for an index of 0 or more.
    /// </summary>
    void loadLevelsLocally()
    {
        if (Resources.LoadText("levels/master") is { } text)
            parseStringAndLoadSignatures(text);
        else
            EngineLog.Error("Unable to load master levels.");
    }

    static void loadLevelObjectivesLocally() =>
        LoadContent<ObjectivesDto>("data/objectives/level_objectives", "level objectives", Objectives.Init);

    static void loadCollectiblesLocally() =>
        LoadContent<MarbleCollectionDto>("data/collectibles/marbles", "the marble collection", Collectibles.Init);

    // Whatever is wrong with this content, the game runs without it.
    static void LoadContent<T>(string path, string description, Action<T> handOver)
        where T : class
    {
        // handOver runs inside the try, so an exception from Init is logged just like one from
        // reading the JSON.
        try
        {
            if (Resources.LoadText(path) is { } text)
                handOver(RecordJson.Read<T>(text));
            else
                EngineLog.Error("Unable to load {0} resource.", description);
        }
        catch (Exception error)
        {
            EngineLog.Error("Unable to load {0}. error:{1}", description, error.Message);
        }
    }

    /// <summary>
    /// Records are parsed as the caller enumerates them, and again on a second pass. OfType drops
    /// the nulls.
    /// </summary>
    static IEnumerable<T> ReadRecords<T>(string folder)
        where T : class => Resources.LoadAllTexts(folder).Select(RecordJson.TryRead<T>).OfType<T>();

    /// <summary>
    /// The time is filed under the delegate's method name, so pass a named method.
    /// </summary>
    static void Timed(Action load)
    {
        load();
        GameUtils.catchProfileTime(load.Method.Name);
    }
}
