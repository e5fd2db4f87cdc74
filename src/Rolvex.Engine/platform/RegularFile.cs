using Microsoft.Win32.SafeHandles;

namespace Rolvex.Engine;

/// <summary>
/// Reads a file of the data folder that may turn out to be anything: a pipe, a device, a folder, or a link to one of
/// them. Opening never blocks, only a regular file is read, and reading stops at a size.
/// </summary>
public static class RegularFile
{
    const int ReadChunkBytes = 16 << 10;

    /// <summary>
    /// The whole content of a regular file of at most <paramref name="most"/> bytes. Anything else is an
    /// <see cref="InvalidDataException"/>; a file that cannot be opened is an <see cref="IOException"/>.
    /// </summary>
    public static byte[] ReadAtMost(string path, long most)
    {
        using var stream = OpenForReading(path);
        // By what it holds, not by the size it says it has: the file can still grow while it is read.
        using var content = new MemoryStream();
        var chunk = new byte[ReadChunkBytes];
        for (int read; (read = stream.Read(chunk)) > 0; content.Write(chunk, 0, read))
            if (content.Length + read > most)
                throw new InvalidDataException($"{Path.GetFileName(path)} holds more than {most} bytes.");
        return content.ToArray();
    }

    /// <summary>
    /// Opens a regular file to be read from the start, whatever lies at the path, without waiting for a writer. The
    /// caller bounds what it reads.
    /// </summary>
    public static FileStream OpenForReading(string path)
    {
        ThrowIfFolder(path);
        if (OperatingSystem.IsWindows())
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);

        return AsRegularFile(CLibrary.OpenToReadWithoutWaiting(path), FileAccess.Read, path);
    }

    /// <summary>
    /// Opens a regular file to add to its end, making it when there is none, without waiting for a reader. Anything
    /// other than a regular file is an <see cref="InvalidDataException"/>; a file that cannot be opened is an
    /// <see cref="IOException"/>.
    /// </summary>
    public static FileStream OpenForAppending(string path)
    {
        ThrowIfFolder(path);
        if (OperatingSystem.IsWindows())
            return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read | FileShare.Delete);

        SafeFileHandle handle;
        try
        {
            handle = CLibrary.OpenToAppendWithoutWaiting(path);
        }
        catch (FileNotFoundException)
        {
            // Making it new never opens what another made meanwhile, so it cannot be a pipe either.
            return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read | FileShare.Delete);
        }
        return AsRegularFile(handle, FileAccess.Write, path);
    }

    /// <summary>
    /// The first free name to keep a damaged copy of a file under, beside it: the file's name, ".damaged-" and a
    /// number.
    /// </summary>
    public static string NameAside(string file) =>
        Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{file}.damaged-{n}")
            .First(name => !Path.Exists(name) && new FileInfo(name).LinkTarget is null);

    /// <summary>
    /// Moves whatever is at the path (a file, a folder, a link, a pipe) to <see cref="NameAside"/> of
    /// <paramref name="namedAfter"/>, the path itself unless said, and gives that name. Moved, never copied: copying
    /// a pipe would wait for ever, and a device or a huge file never end.
    /// </summary>
    public static string MoveAside(string path, string? namedAfter = null)
    {
        string aside = NameAside(namedAfter ?? path);
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }

    /// <summary>Whether something other than a regular file, or a link to one, is at the path. Never blocks.</summary>
    public static bool IsSomethingElse(string path)
    {
        if (Directory.Exists(path))
            return true;
        if (!File.Exists(path) && new FileInfo(path).LinkTarget is null)
            return false;
        if (OperatingSystem.IsWindows())
            return false;
        try
        {
            using var handle = CLibrary.OpenToReadWithoutWaiting(path);
            return !CLibrary.IsRegular(handle);
        }
        catch (IOException)
        {
            // A link that leads nowhere, or a file that cannot be opened: whatever it is, it is not a file to read.
            return true;
        }
    }

    static void ThrowIfFolder(string path)
    {
        if (Directory.Exists(path))
            throw new InvalidDataException($"{Path.GetFileName(path)} is a folder, not a file.");
    }

    static FileStream AsRegularFile(SafeFileHandle handle, FileAccess access, string path)
    {
        try
        {
            if (!CLibrary.IsRegular(handle))
                throw new InvalidDataException($"{Path.GetFileName(path)} is not a regular file.");
            return new FileStream(handle, access, bufferSize: 0);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }
}
