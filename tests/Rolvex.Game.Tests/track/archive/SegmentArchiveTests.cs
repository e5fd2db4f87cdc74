/*
 * Checks how segment archives are unpacked, refused and downloaded. Tests build zip files in
 * memory with the Archive overloads, pass them to the segment loader and then look at its result,
 * its messages and the folder it extracts to. Error and status messages land in one list, so their
 * order across both kinds can be checked. The download test goes through LevelsManager instead,
 * with Storage standing in for the network and returning whatever answer was set last.
 */
using System.IO.Compression;
using System.Net;

namespace Rolvex.Tests;

public sealed class SegmentArchiveTests : IDisposable
{
    const string Invalid = "Segment archive is not valid!";
    const string Json = SegmentFileNameTests.Json;
    const string Checksum = SegmentFileNameTests.Checksum;
    /// <summary>
    /// The checksum in the name matches Json, so a case that puts other text under this path causes
    /// a mismatch.
    /// </summary>
    const string SegmentPath = $"segments/deep/loop_SPEED_{Checksum}.json";

    readonly Storage storage = new();
    readonly HeadlessHost host;
    readonly SegmentLoader loader = LevelsManager.instance.segmentLoader;
    readonly List<string> messages = [];

    public SegmentArchiveTests()
    {
        host = new HeadlessHost(network: storage);
        loader.OnErrorMessage += messages.Add;
        loader.OnStatusMessage += messages.Add;
    }

    static string Folder => Path.Combine(Device.DataDirectory, "segments");

    public void Dispose() => host.Dispose();

    [GameFact]
    public void A_good_archive_replaces_what_was_extracted_before()
    {
        // Version 1.3 must be read and printed with a dot even under a culture that writes a
        // decimal comma.
        using var culture = new DecimalComma();
        // This archive has one file more than the next, so its absence at the end shows that the
        // folder was emptied rather than merged into.
        loader.Load(Archive(("segments/old.txt", "")));

        Assert.Equal("7", Assert.Single(loader.Load(Archive())!).id);

        Assert.Equal("Segments loaded. Total: 1", messages[^1]);
        Assert.Equal("1.3.0 >= 1.3 last change : New loop", loader.getFileVersionInfo());
        Assert.False(File.Exists(Path.Combine(Folder, "segments/old.txt")));
    }

    [GameFact]
    public void A_faulty_archive_is_refused_with_its_reason()
    {
        // Name and checksum are right for this text, so the file passes both checks and fails only
        // when its content is read as a segment.
        string unreadable = $"segments/a_END_{Segment.ChecksumOf("[]")}.json";
        (string Path, string? Text, string[] Messages)[] cases =
        [
            ("segments/last_change.txt", null, ["last_change.txt file not found!"]),
            ("segments/version.txt", null, ["Version file not found!"]),
            ("segments/version.txt", "", ["Invalid version file!"]),
            ("segments/version.txt", "1.4", ["Editor version 1.3 is older than segment archive version 1.4"]),
            ("stray_SPEED.json", Json, ["Invalid file name selected!", Invalid]),
            (SegmentPath, "{}", [$"Checksum mismatch for segment {Path.GetFullPath(SegmentPath, Folder)}!", Invalid]),
            (unreadable, "[]", [Invalid]),
            (SegmentPath, null, []),
            ("../escaped.txt", "out", [Invalid]),
            ("../segments-beside/escaped.txt", "out", [Invalid]),
            (Path.Combine(Device.DataDirectory, "escaped.txt"), "out", [Invalid]),
        ];
        // Each case changes one entry of an otherwise good archive, and the messages must match in
        // full and in order. Leaving out the only segment gives no result but no message either.
        foreach (var (path, text, expected) in cases)
        {
            messages.Clear();
            Assert.Null(loader.Load(Archive((path, text))));
            Assert.Equal(expected, messages);
            // Whatever the reason, nothing of a refused archive is left behind.
            Assert.False(Directory.Exists(Folder), path);
        }
        // Covers the three paths that lead out of the folder. The one through segments-beside
        // resolves to a path that starts with the same text as the folder's own, so comparing
        // prefixes without a closing separator would let it pass.
        Assert.Empty(Directory.GetFiles(Device.DataDirectory, "escaped.txt", SearchOption.AllDirectories));
    }

    // A link in the segment folder, or the folder itself as a link, even one that leads nowhere, goes; what it points
    // to stays.
    [GameFact]
    public void Wiping_the_folder_follows_no_link()
    {
        using var outside = new TemporaryFolder();
        File.WriteAllText(outside.File("precious.txt"), "mine");
        (string Link, string Target)[] links =
        [
            (Path.Combine(Folder, "segments", "link"), outside.Path),
            (Folder, outside.Path),
            (Folder, outside.File("missing")),
        ];
        foreach (var (link, target) in links)
        {
            // Restores a real, filled folder, since the previous round replaced it or its content.
            loader.Load(Archive());
            // A link can't be created where a directory already stands.
            if (link == Folder)
                Directory.Delete(Folder, recursive: true);
            Directory.CreateSymbolicLink(link, target);

            Assert.NotNull(loader.Load(Archive()));
            Assert.Equal("mine", File.ReadAllText(outside.File("precious.txt")));
            // The folder must be a real directory again, not a link that the new files were
            // written through.
            Assert.Null(new DirectoryInfo(Folder).LinkTarget);
            Assert.False(Path.Exists(Path.Combine(Folder, "segments", "link")));
        }
        // Nothing but precious.txt is there, so no segment was extracted into the link's target.
        Assert.Single(Directory.GetFiles(outside.Path));
    }

    [GameFact]
    public void An_archive_that_expands_too_far_or_holds_a_link_is_refused_and_wiped()
    {
        using var outside = new TemporaryFolder();
        // Used as a file size that is small enough by itself: one more byte makes the huge file,
        // while 65 files of exactly this size test only the total.
        byte[] mebibyte = new byte[1 << 20];
        (string Name, Action<ZipArchive> Add)[] cases =
        [
            ("one huge file", zip => Write(zip, "segments/huge.txt", [.. mebibyte, 0])),
            (
                "too much in all",
                zip =>
                {
                    for (int i = 0; i < 65; i++)
                        Write(zip, $"segments/part{i}.txt", mebibyte);
                }
            ),
            (
                "too many entries",
                zip =>
                {
                    // The entries are empty, so their number alone must cause the refusal.
                    for (int i = 0; i < 5000; i++)
                        Write(zip, $"segments/part{i}.txt", []);
                }
            ),
            (
                "a link out",
                zip =>
                {
                    ZipArchiveEntry link = zip.CreateEntry("segments/out");
                    // The upper 16 bits carry the Unix file mode, which marks the entry as a
                    // symbolic link; its content is the link's target. The constant doesn't fit a
                    // signed int, hence unchecked.
                    link.ExternalAttributes = unchecked((int)0xA1FF0000);
                    // The writer must be closed before the next entry is made, because an archive
                    // being created allows one open entry at a time.
                    using (var writer = new StreamWriter(link.Open()))
                        writer.Write(outside.Path);
                    // Would land in the outside folder if the link before it had been created and
                    // followed.
                    Write(zip, "segments/out/planted.txt", [1]);
                }
            ),
        ];
        foreach (var (name, add) in cases)
        {
            messages.Clear();
            Assert.True(loader.Load(Archive(add)) is null, name);
            // Only the last message is compared, as the cases differ in how they fail.
            Assert.Equal(Invalid, messages[^1]);
            Assert.False(Directory.Exists(Folder), name);
        }
        Assert.Empty(Directory.GetFiles(outside.Path));
    }

    [GameFact]
    public void A_file_that_is_no_archive_is_reported_like_any_other_fault()
    {
        string path = Path.Combine(Device.DataDirectory, "segments.zip");
        // The file doesn't exist yet here; on the second call it exists but holds a web page. Both
        // give the same message.
        Assert.Null(loader.Load(path));
        File.WriteAllText(path, "<html>Not found</html>");
        Assert.Null(loader.Load(path));

        Assert.Equal([Invalid, Invalid], messages);
    }

    [GameFact]
    public void Only_a_good_download_replaces_the_loaded_segments()
    {
        // Gives the failed downloads something to leave untouched: id 1 must survive a 404 and a
        // body that is no zip, and give way to id 7 only after the good archive.
        LevelsManager.instance.SetSegments([new SegmentDto { id = "1" }]);

        Assert.Equal(["1"], Download(HttpStatusCode.NotFound, Archive()));
        Assert.Single(host.Errors);
        Assert.Equal(["1"], Download(HttpStatusCode.OK, new MemoryStream([1, 2, 3])));
        Assert.Equal(["7"], Download(HttpStatusCode.OK, Archive()));
        Assert.Equal("/segments.zip", storage.Asked?.AbsolutePath);
    }

    /// <summary>A good archive with more entries written into it.</summary>
    static MemoryStream Archive(Action<ZipArchive> add)
    {
        // A zip being created can't copy entries from another directly, so each one is read out in
        // full and written again before the extra ones are added.
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(Archive(), ZipArchiveMode.Read))
        using (var changed = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (ZipArchiveEntry entry in zip.Entries)
            {
                using var content = new MemoryStream();
                entry.Open().CopyTo(content);
                Write(changed, entry.FullName, content.ToArray());
            }
            add(changed);
        }
        // Read only after the archive is disposed, since that is when the zip's directory is
        // written. Disposing also closes the stream, but ToArray still works on it; the loader
        // gets a fresh one at position zero.
        return new MemoryStream(bytes.ToArray());
    }

    static void Write(ZipArchive zip, string path, byte[] content)
    {
        using Stream entry = zip.CreateEntry(path).Open();
        entry.Write(content);
    }

    /// <summary>A good archive with some entries added, replaced or, for no text, left out.</summary>
    static MemoryStream Archive(params (string Path, string? Text)[] changes)
    {
        // Keyed by path, so a change to an existing path replaces that entry, a new path adds one
        // and a null drops it below.
        Dictionary<string, string?> entries = new()
        {
            ["segments/version.txt"] = "1.3",
            ["segments/last_change.txt"] = "New loop",
            [SegmentPath] = Json,
        };
        foreach (var (path, text) in changes)
            entries[path] = text;

        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (path, text) in entries.Where(entry => entry.Value != null))
            {
                using var writer = new StreamWriter(zip.CreateEntry(path).Open());
                writer.Write(text);
            }
        }
        return new MemoryStream(bytes.ToArray());
    }

    /// <summary>
    /// Sets the answer, runs the download routine to its end and returns the ids of the segments
    /// loaded afterwards, whether or not they changed.
    /// </summary>
    string[] Download(HttpStatusCode status, Stream body)
    {
        storage.Answer = new HttpResponseMessage(status) { Content = new StreamContent(body) };
        Routine download = new SceneObject("downloader").Transform.StartRoutine(
            LevelsManager.instance.loadSegmentsDTOsFromServer()
        );
        Assert.True(LoopbackServer.RunUntil(host, () => download.IsDone));
        return [.. LevelsManager.instance.segmentsSourceDTOs.Keys];
    }

    sealed class Storage : HttpMessageHandler
    {
        public HttpResponseMessage Answer { get; set; } = new();
        public Uri? Asked { get; private set; }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            Asked = request.RequestUri;
            return Task.FromResult(Answer);
        }
    }
}
