using System.Globalization;
using System.IO.Compression;

namespace Rolvex;

/// <summary>Unpacks a ZIP archive of segment files into the data folder, checks it and reads its records.</summary>
public sealed class SegmentLoader
{
    public const string LOADER_VERSION = "1.3.0";
    const string Unknown = "n/a";
    const string InvalidArchive = "Segment archive is not valid!";
    const string FolderName = "segments";

    public event Action<string>? OnStatusMessage;
    public event Action<string>? OnErrorMessage;

    public string LoaderVersion = LOADER_VERSION;
    public string versionInfo = Unknown;
    public string lastChange = Unknown;

    static string ExtractionFolder => Path.Combine(Device.DataDirectory, FolderName);
    static string SegmentsFolder => Path.Combine(ExtractionFolder, FolderName);

    public string getFileVersionInfo() => $"{LoaderVersion} >= {versionInfo} last change : {lastChange}";

    /// <summary>The archive's records, or null when it holds none or is refused.</summary>
    public List<SegmentDto>? Load(string archivePath) => extractFiles(() => ZipFile.OpenRead(archivePath));

    /// <inheritdoc cref="Load(string)"/>
    public List<SegmentDto>? Load(Stream archive) =>
        extractFiles(() => new ZipArchive(archive, ZipArchiveMode.Read, leaveOpen: true));

    /// <exception cref="System.Text.Json.JsonException">A file is not a segment record.</exception>
    public static List<SegmentDto> LoadAllSegmentsDTOs(string folder) =>
        [.. JsonFilesUnder(folder).Select(path => RecordJson.Read<SegmentDto>(File.ReadAllText(path)))];

    public static void DeleteDirectory(string folder)
    {
        foreach (string file in Directory.GetFiles(folder))
        {
            File.SetAttributes(file, FileAttributes.Normal);
            File.Delete(file);
        }
        foreach (string subfolder in Directory.GetDirectories(folder))
            DeleteDirectory(subfolder);
        Directory.Delete(folder);
    }

    List<SegmentDto>? extractFiles(Func<ZipArchive> open)
    {
        try
        {
            WipeExtractionFolder();
            // Extraction throws on an entry whose path leads out of the folder.
            using (ZipArchive archive = open())
                archive.ExtractToDirectory(ExtractionFolder, overwriteFiles: true);
            return ReadLastChange() && CheckVersion() ? ReadSegments() : null;
        }
        catch (Exception error) when (IsArchiveFault(error))
        {
            return RejectArchive();
        }
    }

    bool ReadLastChange()
    {
        string path = Path.Combine(SegmentsFolder, "last_change.txt");
        if (!File.Exists(path))
            return Fail("last_change.txt file not found!");
        lastChange = File.ReadAllText(path);
        return true;
    }

    bool CheckVersion()
    {
        string path = Path.Combine(SegmentsFolder, "version.txt");
        if (!File.Exists(path))
            return Fail("Version file not found!");
        string text = File.ReadAllText(path);
        if (!TryReadVersion(text, out double archiveVersion))
            return Fail("Invalid version file!");
        versionInfo = text;

        int lastDot = LoaderVersion.LastIndexOf('.');
        if (lastDot < 0 || !TryReadVersion(LoaderVersion[..lastDot], out double ownVersion))
            return Fail("Cannot detect editor version!");
        return archiveVersion <= ownVersion
            || Fail(
                FormattableString.Invariant(
                    $"Editor version {ownVersion} is older than segment archive version {archiveVersion}"
                )
            );
    }

    List<SegmentDto>? ReadSegments()
    {
        if (!JsonFilesUnder(ExtractionFolder).All(CheckFile))
            return RejectArchive();
        List<SegmentDto> records = LoadAllSegmentsDTOs(SegmentsFolder);
        if (records.Count == 0)
            return null;
        OnStatusMessage?.Invoke($"Segments loaded. Total: {records.Count}");
        return records;
    }

    bool CheckFile(string path)
    {
        if (!Segment.IsValidSegmentFileName(path))
            return Fail("Invalid file name selected!");
        string checksum = Path.GetFileNameWithoutExtension(path).Split('_')[^1];
        return Segment.IsChecksumCorrect(checksum, File.ReadAllText(path))
            || Fail($"Checksum mismatch for segment {path}!");
    }

    List<SegmentDto>? RejectArchive()
    {
        try
        {
            WipeExtractionFolder();
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Fail(error.Message);
        }
        Fail(InvalidArchive);
        return null;
    }

    bool Fail(string message)
    {
        OnErrorMessage?.Invoke(message);
        return false;
    }

    static void WipeExtractionFolder()
    {
        if (Directory.Exists(ExtractionFolder))
            DeleteDirectory(ExtractionFolder);
    }

    static bool TryReadVersion(string text, out double version) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out version)
        && double.IsFinite(version);

    // Sorted, because the load order decides which start or end segment is the first match.
    static IEnumerable<string> JsonFilesUnder(string folder) =>
        Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal);

    static bool IsArchiveFault(Exception error) =>
        error
            is InvalidDataException
                or IOException
                or UnauthorizedAccessException
                or NotSupportedException
                or ArgumentException
                or System.Text.Json.JsonException;
}
