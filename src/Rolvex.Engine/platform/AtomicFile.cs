namespace Rolvex.Engine;

/// <summary>Replaces a file so that a kill at any moment leaves the old content or the new, never a mixture.</summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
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

    /// <summary>Whether an exception is the file system saying no, as opposed to a bug.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
