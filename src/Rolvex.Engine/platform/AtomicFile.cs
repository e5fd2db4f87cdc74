using System.Buffers;

namespace Rolvex.Engine;

/// <summary>Replaces a file so that a kill at any moment leaves the old content or the new, never a mixture.</summary>
public static class AtomicFile
{
    const string TemporaryEnd = ".tmp";
    const int UniqueDigits = 32;
    static readonly SearchValues<char> HexDigits = SearchValues.Create("0123456789abcdef");

    /// <summary>
    /// Writes through a temporary file of its own, made new for this write: two writers never share one, and nothing
    /// already at a path is opened.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temporary = $"{path}.{Guid.NewGuid():N}{TemporaryEnd}";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (IsFileError(exception) && File.Exists(temporary))
        {
            // A half-written file on a full disk would only take the room that the next try needs.
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>
    /// Removes the temporary files that writes killed half-way left in a folder. Only whoever holds the folder may,
    /// since another writer's file would be lost with them.
    /// </summary>
    public static void RemoveLeftovers(string folder)
    {
        foreach (string file in Directory.EnumerateFiles(folder, "*" + TemporaryEnd))
        {
            if (!IsTemporary(Path.GetFileName(file)))
                continue;
            try
            {
                File.Delete(file);
            }
            catch (Exception exception) when (IsFileError(exception))
            {
                // What cannot be removed now takes some room until a later start.
            }
        }
    }

    /// <summary>Whether an exception is the file system saying no, as opposed to a bug.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    // A name, a dot, the unique digits and the end: nothing that a person or another program would name a file.
    static bool IsTemporary(string name)
    {
        int digitsStart = name.Length - TemporaryEnd.Length - UniqueDigits;
        return digitsStart > 1
            && name[digitsStart - 1] == '.'
            && name.AsSpan(digitsStart, UniqueDigits).ContainsAnyExcept(HexDigits) is false;
    }
}
