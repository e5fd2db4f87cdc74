using System.Text.RegularExpressions;
using Rolvex.Content;

namespace Rolvex.Authoring;

/// <summary>The packaged resources that this tool makes, and how they differ from those in a folder.</summary>
public static partial class ResourceFiles
{
    const string MasterList = "levels/master.txt";
    const string ObjectivesFile = "data/objectives/level_objectives.json";
    const string BlockFolder = "data/blocks";
    const string SegmentFolder = "data/segments";

    /// <summary>The text of every file, by its path under the resources folder.</summary>
    /// <exception cref="AuthoringException">A segment or a track is at fault.</exception>
    public static SortedDictionary<string, string> Make()
    {
        SortedDictionary<string, string> files = new(StringComparer.Ordinal);
        foreach (var design in BlockCatalogue.All)
            if (!files.TryAdd($"{BlockFolder}/{design.Name}.json", RecordJson.Write(design.ToRecord()) + "\n"))
                throw new AuthoringException($"Two blocks are named {design.Name}.");
        foreach (var segment in SegmentBook.All.Values)
            files[$"{SegmentFolder}/{segment.Id:D4}.json"] =
                OneRecordPerLine(RecordJson.Write(segment.ToRecord())) + "\n";

        var tracks = Campaign.Tracks();
        foreach (
            var track in BuiltInSignatures
                .Massive.Append(BuiltInSignatures.Tutorial)
                .Select(TrackPlan.Parse)
                .Concat(tracks)
        )
            track.Check();
        // No line break at the end: it would count as a track.
        files[MasterList] = string.Join('\n', tracks.Select(track => track.Signature));
        files[ObjectivesFile] = OneRecordPerLine(RecordJson.Write(Campaign.ObjectivesRecord())) + "\n";
        return files;
    }

    /// <summary>The paths that are missing from the folder, differ, or are left over.</summary>
    public static List<string> Stale(string folder, SortedDictionary<string, string> files)
    {
        var present = ((string[])[BlockFolder, SegmentFolder])
            .Where(owned => Directory.Exists(Path.Combine(folder, owned)))
            .SelectMany(owned =>
                Directory.GetFiles(Path.Combine(folder, owned)).Select(path => $"{owned}/{Path.GetFileName(path)}")
            );
        return
        [
            .. files
                .Keys.Union(present)
                .Where(path => files.GetValueOrDefault(path) != Read(Path.Combine(folder, path))),
        ];

        static string? Read(string path) => File.Exists(path) ? File.ReadAllText(path) : null;
    }

    /// <summary>Brings the folder up to date and gives the paths that changed.</summary>
    public static List<string> Write(string folder, SortedDictionary<string, string> files)
    {
        var stale = Stale(folder, files);
        foreach (string path in stale)
        {
            string target = Path.Combine(folder, path);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            if (files.TryGetValue(path, out string? text))
                File.WriteAllText(target, text);
            else
                File.Delete(target);
        }
        return stale;
    }

    /// <summary>The repository's resources folder, found above the running program.</summary>
    public static string Folder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Rolvex.slnx")))
            folder = folder.Parent ?? throw new AuthoringException("The tool must be run from inside the repository.");
        return Path.Combine(folder.FullName, "resources");
    }

    static string OneRecordPerLine(string json) => RecordStart().Replace(json, "\n");

    [GeneratedRegex(
        """(?<=[\[,])(?=\{"(flipped|triggerType|type|position|level)":|"(blocks|boxTriggers|decorations|triggers[A-Z]\w+|firstBlockWidth|ballPositions|ballRotations)":)"""
    )]
    private static partial Regex RecordStart();
}
