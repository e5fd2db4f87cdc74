using System.Diagnostics;
using System.Security.Cryptography;

namespace Rolvex.Testing;

/// <summary>An empty folder that is removed with everything in it.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("rolvex-test-").FullName;

    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Puts a named pipe with no writer at the place of a file, as a careless or hostile user might.</summary>
    public string Pipe(string name)
    {
        string pipe = File(name);
        System.IO.File.Delete(pipe);
        using var made = Process.Start("mkfifo", [pipe]);
        made.WaitForExit();
        return pipe;
    }

    /// <summary>
    /// Every entry with its kind, its time of change and a digest of its content: equal twice, so nothing has changed.
    /// Pipes and devices are not read.
    /// </summary>
    public string Describe() =>
        string.Join(
            "\n",
            new DirectoryInfo(Path)
                .EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
                .OrderBy(entry => entry.FullName, StringComparer.Ordinal)
                .Select(entry =>
                    $"{System.IO.Path.GetRelativePath(Path, entry.FullName)} {entry.Attributes} {entry.LastWriteTimeUtc:O} {Digest(entry)}"
                )
        );

    public void Dispose() => Directory.Delete(Path, recursive: true);

    // Read past any lock that a running game holds on a file.
    static string Digest(FileSystemInfo entry) =>
        entry is FileInfo { LinkTarget: null } file && RegularFile.IsSomethingElse(file.FullName) is false
            ? Convert.ToHexString(SHA256.HashData(RegularFile.ReadAtMost(file.FullName, long.MaxValue)))
            : "";
}
