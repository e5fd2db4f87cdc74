using System.Buffers;

namespace Rolvex.Engine;

/// <summary>Replaces a file so that a kill at any moment leaves the old content or the new, never a mixture.</summary>
public static class AtomicFile
{
    const string TemporaryEnd = ".tmp";
    const int UniqueDigits = 32;
    const string DamagedCopy = "preferences.json.damaged-";
    static readonly SearchValues<char> HexDigits = SearchValues.Create("0123456789abcdef");
    static readonly SearchValues<char> Digits = SearchValues.Create("0123456789");

    // The files that the game writes whole in its data folder: the preferences, their spare and the copies set
    // aside, the two queues, and the lock file's test of the folder. Any other file there is the player's.
    static readonly HashSet<string> OwnFiles = new(StringComparer.Ordinal)
    {
        "preferences.json",
        "preferences.json.bak",
        "kelvo_bkp.data",
        "Ombrel.data",
        "Rolvex.lock",
    };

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
    /// Removes the temporary files that the game's own writes, killed half-way, left in a folder; another program's
    /// are left alone, whatever they are called. Only whoever holds the folder may, since another writer's file would
    /// be lost with them.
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

    /// <summary>Whether a file can be made in the folder, which every save needs. It makes one and removes it again.</summary>
    public static bool CanWriteIn(string folder)
    {
        try
        {
            using var probe = new FileStream(
                Path.Combine(folder, $"Rolvex.lock.{Guid.NewGuid():N}{TemporaryEnd}"),
                FileMode.CreateNew,
                FileAccess.Write,
                FileShare.None,
                bufferSize: 1,
                FileOptions.DeleteOnClose
            );
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            return false;
        }
    }

    /// <summary>Whether an exception is the file system saying no, as opposed to a bug.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    // One of the game's own names, a dot, the unique digits and the end.
    static bool IsTemporary(string name)
    {
        int digitsStart = name.Length - TemporaryEnd.Length - UniqueDigits;
        if (digitsStart <= 1 || name[digitsStart - 1] != '.')
            return false;
        if (name.AsSpan(digitsStart, UniqueDigits).ContainsAnyExcept(HexDigits))
            return false;
        var written = name.AsSpan(0, digitsStart - 1);
        return OwnFiles.GetAlternateLookup<ReadOnlySpan<char>>().Contains(written)
            || written.StartsWith(DamagedCopy, StringComparison.Ordinal)
                && written.Length > DamagedCopy.Length
                && !written[DamagedCopy.Length..].ContainsAnyExcept(Digits);
    }
}
