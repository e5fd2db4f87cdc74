/*
 * Builds an episode's menu tower on a track, returning false with an error text when a segment or
 * station is missing. CreateMenuTrack narrows the records to menu ones, copies and builds those
 * the signature names, positions them, numbers the stations and then puts up the storeys. Storeys
 * come after positioning because their heights are read from the blocks' connectors. Station
 * states depend on what Progression, User and Objectives hold at the time of the call.
 */
using System.Globalization;

namespace Rolvex;

/// <summary>Builds the tower of one episode: its track, its numbered stations and the building behind them.</summary>
public static class MenuTrack
{
    const int FirstMenuId = 1000;
    const string CannonSegment = "2000";
    const string MouseDoorSegment = "1033";
    /// <summary>
    /// Added to the height given for a storey, so that it runs half a unit past that height.
    /// </summary>
    const float StoreyOverlap = 0.5f;

    /// <param name="error">Empty, unless a segment or its station is missing.</param>
    public static bool CreateMenuTrack(
        Track level,
        IReadOnlyList<SegmentDto> records,
        ushort shownStation,
        out Segment? lastSegment,
        out string error
    ) => CreateMenuTrack(level, records, SignatureOfEpisode, shownStation, out lastSegment, out error);

    public static bool CreateMenuTrack(
        Track level,
        IReadOnlyList<SegmentDto> records,
        string signature,
        ushort shownStation,
        out Segment? lastSegment,
        out string error
    )
    {
        lastSegment = null;
        if (CreateSegments(level, [.. records.Where(IsMenuRecord)], signature, out error) is not { } segments)
            return false;
        TrackUtils.PositionAllSegmentsOnTrack(segments, out _);

        int first = FirstStationNumber(shownStation);
        foreach (var (position, segment) in segments.Index())
            SetUpStation(segment, (ushort)(first + position));
        Progression.ShownStation = shownStation;
        CreateStoreys(segments);
        lastSegment = segments[^1];
        return true;
    }

    /// <summary>Makes one storey, from a height down to a block. False when its template is missing.</summary>
    public static bool CreateMenuDecorations(Block block, Quaternion rotation, float height, bool useMouseDoorsWalls)
    {
        if (TrackTemplates.Find<MenuTowerPart>(TrackTemplates.TowerPart) is not { } template)
            return false;
        // Part of the level, so that it goes when the level does.
        var storey = template
            .Object.Clone(template.Transform.Position, rotation, block.Transform.Root)
            .Require<MenuTowerPart>();
        // The first storey starts at 0 and keeps its roof; one that starts below zero continues
        // the tower downwards, so its roof is hidden.
        if (height < 0)
            storey.roof.Active = false;
        storey.normal_walls.Active = !useMouseDoorsWalls;
        storey.mouse_doors_walls.Active = useMouseDoorsWalls;
        storey.SetLength(block, height + StoreyOverlap);
        storey.SetColourBasedOnEpisode();
        return true;
    }

    /// <summary>
    /// Towers repeat when episodes outnumber them: with 3 towers, episode 4 takes index 1.
    /// </summary>
    static string SignatureOfEpisode =>
        BuiltInSignatures.MenuTowers[Progression.CurrentEpisode % BuiltInSignatures.MenuTowers.Count];

    /// <summary>
    /// The type alone is not enough: an id such as "999" or "12a" is left out, and a signature that
    /// names it then fails as not found.
    /// </summary>
    static bool IsMenuRecord(SegmentDto record) =>
        record.type is SegmentType.MENU or SegmentType.MENUSTART
        && int.TryParse(record.id, CultureInfo.InvariantCulture, out int id)
        && id >= FirstMenuId;

    static List<Segment>? CreateSegments(Track level, List<SegmentDto> known, string signature, out string error)
    {
        string[] parts = signature.Split(TrackUtils.PartSeparator);
        // Only logged: a signature of another length or ending is still built, its stations
        // numbered by position.
        if (parts.Length != Progression.LEVELS_PER_EPISODE + 1 || parts[^1] != CannonSegment)
            EngineLog.Error(
                "Menu signature needs to have {0} segments and segment 2000",
                Progression.LEVELS_PER_EPISODE
            );

        List<SegmentDto> copies = [];
        foreach (string part in parts)
        {
            if (known.Find(record => record.id == part) is not { } record)
            {
                error = $"Menu segment {part} has not been found.";
                return null;
            }
            // A copy for each part, so a segment named twice gets two records of its own.
            copies.Add(TrackUtils.CloneSegmentDto(record));
        }

        List<Segment> segments = TrackUtils.AddAllSegmentsToTrack(copies, BlockColour.Blue, level);
        // Fewer segments than copies means that building stopped early: with 4 built, copies[4] is
        // the one that failed. The station check is what lets SetUpStation use StationOf without
        // testing for null.
        error =
            segments.Count < copies.Count ? TrackUtils.BuildError(copies[segments.Count])
            : segments.Find(segment => StationOf(segment) is null) is { } bare ? $"Segment {bare.id} has no station."
            : "";
        return error.Length == 0 ? segments : null;
    }

    // While the way to an episode's first level is still to be opened, the tower shows the levels that lead to it.
    static int FirstStationNumber(int shownStation)
    {
        // If an episode had 10 levels and the current one began at 11, showing station 11 before
        // level 12 is unlocked, with the transition pending, would number the tower from 1 instead
        // of 11. The first episode is excluded, as subtracting there would go below the first
        // level.
        bool leadsUpToEpisode =
            shownStation % Progression.LEVELS_PER_EPISODE == 1
            && Progression.LastUnlockedLevel <= shownStation
            && Progression.CurrentEpisode >= 1
            && User.ReadShowLevelTransition();
        return Progression.FirstLevelFromCurrentEpisode - (leadsUpToEpisode ? Progression.LEVELS_PER_EPISODE : 0);
    }

    static MenuStation? StationOf(Segment segment) => segment.GetInChildren<MenuStation>(includeInactive: true);

    static void SetUpStation(Segment segment, ushort number)
    {
        MenuStation station = StationOf(segment)!;
        station.number = number;
        // A cannon gets its number, but no digits and no playable or locked state.
        if (station.IsCannon)
            return;

        station.RefreshDigits(number);
        // Tested before IsUnlockedLevel, so that the newest level gets the current look even if it
        // counts as unlocked. It is enabled at once unless the transition is still to be shown.
        if (number == Progression.LastUnlockedLevel)
            station.MakeItCurrentLevelPlayable(enableInmediatelly: !User.ReadShowLevelTransition());
        else if (Progression.IsUnlockedLevel(number))
            station.MakeItPlayable(Objectives.ReadCompletedObjectives(number).Count);
        else
            station.MakeItLocked(willBeNextUnlocked: number == Progression.LastUnlockedLevel + 1);
    }

    static void CreateStoreys(List<Segment> segments)
    {
        // Each mouse door segment adds a plain storey down to its first block and a door storey
        // down to its last. With connectors at -20 and -26, these start at 0 and -20, and the next
        // storey starts at -25. The closing call covers the rest, or the whole tower when there is
        // no such segment.
        float height = 0;
        foreach (Segment segment in segments.Where(segment => segment.id == MouseDoorSegment))
        {
            Quaternion rotation = segment.Transform.Rotation;
            CreateMenuDecorations(segment.first!, rotation, height, useMouseDoorsWalls: false);
            CreateMenuDecorations(segment.last!, rotation, ConnectorHeight(segment.first!), useMouseDoorsWalls: true);
            height = ConnectorHeight(segment.last!) + 1;
        }
        CreateMenuDecorations(segments[^1].last!, segments[^1].Transform.Rotation, height, useMouseDoorsWalls: false);
    }

    static float ConnectorHeight(Block block) => block.GetConnectorFromChilds()!.Position.Y;
}
