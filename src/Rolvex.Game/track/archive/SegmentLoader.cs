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

    // Far above the packaged segments (the largest is under 10 kB, all of them together under 2 MB).
    const long MostFileBytes = 1 << 20;
    const long MostArchiveBytes = 64 << 20;

    // Every segment of the game is some 180 files: an archive of many more is no segment bank, and writing out each
    // of its entries would stall the loader and fill the folder.
    const int MostEntries = 4096;
    const int CopyBufferBytes = 81920;
    const int UnixFileTypeShift = 16;
    const int UnixFileTypeMask = 0xF000;
    const int UnixSymbolicLink = 0xA000;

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
    /// <exception cref="InvalidDataException">A file is too big to be one.</exception>
    public static List<SegmentDto> LoadAllSegmentsDTOs(string folder) =>
        [.. JsonFilesUnder(folder).Select(path => RecordJson.Read<SegmentDto>(ReadSegmentFile(path)))];

    /// <summary>Deletes the folder and what is in it. A link is removed itself: what it points to is not ours.</summary>
    public static void DeleteDirectory(string folder)
    {
        var directory = new DirectoryInfo(folder);
        if (directory.LinkTarget is not null)
        {
            // A link that leads nowhere is no folder to the system.
            if (directory.Exists)
                directory.Delete();
            else
                File.Delete(folder);
            return;
        }
        foreach (FileSystemInfo entry in directory.EnumerateFileSystemInfos())
        {
            if (entry is DirectoryInfo subfolder)
                DeleteDirectory(subfolder.FullName);
            else
            {
                if (entry.LinkTarget is null)
                    entry.Attributes = FileAttributes.Normal;
                entry.Delete();
            }
        }
        directory.Delete();
    }

    List<SegmentDto>? extractFiles(Func<ZipArchive> open)
    {
        try
        {
            WipeExtractionFolder();
            using (ZipArchive archive = open())
                Extract(archive);
            if (ReadLastChange() && CheckVersion() && ReadSegments() is { } records)
                return records;
            // Nothing of an archive that was not taken stays on disk.
            WipeExtractionFolder();
            return null;
        }
        catch (Exception error) when (IsArchiveFault(error))
        {
            return RejectArchive();
        }
    }

    // Entry by entry, so that no entry leads out of the folder or through a link, and sizes are counted as written.
    static void Extract(ZipArchive archive)
    {
        string root = Directory.CreateDirectory(ExtractionFolder).FullName + Path.DirectorySeparatorChar;
        var buffer = new byte[CopyBufferBytes];
        long total = 0;
        if (archive.Entries.Count > MostEntries)
            throw new InvalidDataException("The segment archive holds too many entries.");
        foreach (ZipArchiveEntry entry in archive.Entries)
        {
            string target = Path.GetFullPath(entry.FullName, root);
            if (!target.StartsWith(root, StringComparison.Ordinal))
                throw new InvalidDataException("An entry leads out of the segment folder.");
            if ((entry.ExternalAttributes >> UnixFileTypeShift & UnixFileTypeMask) == UnixSymbolicLink)
                throw new InvalidDataException("An entry is a link.");

            string folder = Path.GetDirectoryName(target)!;
            Directory.CreateDirectory(folder);
            if (LinkOnTheWay(root, target))
                throw new InvalidDataException("An entry leads through a link.");
            if (entry.FullName.EndsWith('/'))
                continue;
            if (entry.Length > MostFileBytes)
                throw new InvalidDataException("A segment file is too big.");

            using Stream source = entry.Open();
            using var file = new FileStream(target, FileMode.Create, FileAccess.Write);
            long written = 0;
            for (int read; (read = source.Read(buffer)) > 0; )
            {
                written += read;
                total += read;
                if (written > MostFileBytes)
                    throw new InvalidDataException("A segment file is too big.");
                if (total > MostArchiveBytes)
                    throw new InvalidDataException("The segment archive expands too far.");
                file.Write(buffer, 0, read);
            }
        }
    }

    static bool LinkOnTheWay(string root, string target)
    {
        for (string? path = target; path?.Length >= root.Length - 1; path = Path.GetDirectoryName(path))
            if (new FileInfo(path).LinkTarget is not null)
                return true;
        return false;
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
        return Segment.IsChecksumCorrect(checksum, ReadSegmentFile(path))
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
        var folder = new DirectoryInfo(ExtractionFolder);
        if (folder.Exists || folder.LinkTarget is not null)
            DeleteDirectory(ExtractionFolder);
    }

    static string ReadSegmentFile(string path) =>
        new FileInfo(path).Length <= MostFileBytes
            ? File.ReadAllText(path)
            : throw new InvalidDataException("A segment file is too big.");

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
