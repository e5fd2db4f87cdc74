using System.Text;

namespace Rolvex;

/// <summary>
/// The file in the data folder that keeps a queue's undelivered records, each one or more whole lines. It is read once,
/// up to a bound, and written whole when records leave it; a new record is added at its end, so that queuing one costs
/// the same however long the queue. What lies there and is no regular file, or is too large, is set aside.
/// </summary>
public sealed class QueueFile(string path, long mostBytes)
{
    // Only a file written whole is known to end with a whole record, so that what is added stays apart from the rest.
    bool endsWhole;

    public string Path => path;

    /// <summary>
    /// The file's lines, or null when there is none to read: missing, unreadable, or set aside as damaged. A torn
    /// last line is there as it stands, for the caller to drop.
    /// </summary>
    public string[]? ReadLines()
    {
        if (!System.IO.Path.Exists(path) && new FileInfo(path).LinkTarget is null)
            return null;
        if (RegularFile.IsSomethingElse(path))
        {
            SetAside($"{System.IO.Path.GetFileName(path)} is not a regular file.");
            return null;
        }

        try
        {
            string text = Encoding.UTF8.GetString(RegularFile.ReadAtMost(path, mostBytes));
            return text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        }
        catch (InvalidDataException damaged)
        {
            SetAside(damaged.Message);
            return null;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            EngineLog.Warning("{0} cannot be read: {1}", System.IO.Path.GetFileName(path), error.Message);
            return null;
        }
    }

    /// <summary>Replaces the file with the records still to deliver. The file error, if any, is thrown.</summary>
    public void Write(string content)
    {
        endsWhole = false;
        AtomicFile.Write(path, Encoding.UTF8.GetBytes(content));
        endsWhole = true;
    }

    /// <summary>
    /// Adds one record's lines at the end; when that cannot be done safely, writes the whole queue instead. The file
    /// error, if any, is thrown.
    /// </summary>
    public void Add(string lines, Func<string> everything)
    {
        if (endsWhole)
        {
            try
            {
                using var stream = RegularFile.OpenForAppending(path);
                stream.Write(Encoding.UTF8.GetBytes(lines));
                return;
            }
            catch (Exception error) when (error is InvalidDataException || AtomicFile.IsFileError(error))
            {
                // Something took the file's place, or the disk is full: what is there may now end in a torn record.
                endsWhole = false;
            }
        }
        Write(everything());
    }

    void SetAside(string damage)
    {
        try
        {
            string aside = RegularFile.MoveAside(path);
            EngineLog.Warning("{0} It was set aside as {1}.", damage, System.IO.Path.GetFileName(aside));
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            EngineLog.Warning("{0} It cannot be set aside: {1}", damage, error.Message);
        }
    }
}
