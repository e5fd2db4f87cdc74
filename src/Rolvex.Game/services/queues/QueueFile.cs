using System.Text;

namespace Rolvex;

/// <summary>
/// The file in the data folder that keeps a queue's undelivered records, each one or more whole lines. It is read once,
/// up to a bound, and written whole when records leave it; a new record is added at its end, so that queuing one costs
/// the same however long the queue. What lies there and is no regular file, or is too large, is set aside.
/// </summary>
/// <remarks>
/// A queue at its bound is read a chunk at a time and written from one buffer that its caller fills, so that it costs a
/// few times its size, not many: no copy of the whole file as text, nor of all its lines, nor of the queue as text.
/// </remarks>
public sealed class QueueFile(string path, long mostBytes)
{
    const int ChunkBytes = 64 << 10;
    const int FirstLineChars = 4 << 10;

    // Only a file written whole is known to end with a whole record, so that what is added stays apart from the rest.
    bool endsWhole;

    public string Path => path;

    /// <summary>
    /// Hands each line of the file to <paramref name="read"/>, in order, leaving out empty ones. A torn last line is
    /// there as it stands, for the caller to drop. False when there is none to read: missing, unreadable, or set aside
    /// as damaged; then what was handed over is no part of the queue.
    /// </summary>
    public bool ReadLines(LineReader read)
    {
        if (!System.IO.Path.Exists(path) && new FileInfo(path).LinkTarget is null)
            return false;
        if (RegularFile.IsSomethingElse(path))
        {
            SetAside($"{System.IO.Path.GetFileName(path)} is not a regular file.");
            return false;
        }

        try
        {
            using var stream = RegularFile.OpenForReading(path);
            // By its size first, so that a file far too large is not read at all; then by what it holds, since it can
            // still grow while it is read.
            if (stream.Length > mostBytes)
                throw TooLarge();
            ReadLines(stream, read);
            return true;
        }
        catch (InvalidDataException damaged)
        {
            SetAside(damaged.Message);
            return false;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            EngineLog.Warning("{0} cannot be read: {1}", System.IO.Path.GetFileName(path), error.Message);
            return false;
        }
    }

    /// <summary>
    /// Replaces the file with the records still to deliver, in UTF-8, each one or more lines that end in a line end.
    /// The file error, if any, is thrown.
    /// </summary>
    public void Write(ReadOnlySpan<byte> records)
    {
        endsWhole = false;
        AtomicFile.Write(path, records);
        endsWhole = true;
    }

    /// <summary>
    /// Adds one record's lines at the end, in one write, so that a kill leaves it whole or not there; when that cannot
    /// be done safely, writes the whole queue instead. The file error, if any, is thrown.
    /// </summary>
    public void Add(ReadOnlySpan<byte> record, Func<ReadOnlyMemory<byte>> everything)
    {
        if (endsWhole)
        {
            try
            {
                using var stream = RegularFile.OpenForAppending(path);
                stream.Write(record);
                return;
            }
            catch (Exception error) when (error is InvalidDataException || AtomicFile.IsFileError(error))
            {
                // Something took the file's place, or the disk is full: what is there may now end in a torn record.
                endsWhole = false;
            }
        }
        Write(everything().Span);
    }

    // UTF-8 a chunk at a time; a line that a chunk ends in the middle of is carried over into the next.
    void ReadLines(Stream stream, LineReader read)
    {
        var decoder = Encoding.UTF8.GetDecoder();
        var bytes = new byte[ChunkBytes];
        var chars = new char[Encoding.UTF8.GetMaxCharCount(ChunkBytes)];
        var carried = new char[FirstLineChars];
        int carriedLength = 0;
        long total = 0;
        for (int count = 1; count > 0; )
        {
            count = stream.Read(bytes);
            if ((total += count) > mostBytes)
                throw TooLarge();

            int decoded = decoder.GetChars(bytes, 0, count, chars, 0, flush: count == 0);
            var rest = chars.AsSpan(0, decoded);
            for (int end; (end = rest.IndexOf('\n')) >= 0; rest = rest[(end + 1)..])
            {
                if (carriedLength == 0)
                    ReadLine(rest[..end], read);
                else
                {
                    Carry(ref carried, ref carriedLength, rest[..end]);
                    ReadLine(carried.AsSpan(0, carriedLength), read);
                    carriedLength = 0;
                }
            }
            Carry(ref carried, ref carriedLength, rest);
        }
        ReadLine(carried.AsSpan(0, carriedLength), read);
    }

    static void ReadLine(ReadOnlySpan<char> line, LineReader read)
    {
        if (!line.IsEmpty)
            read(line);
    }

    static void Carry(ref char[] carried, ref int carriedLength, ReadOnlySpan<char> part)
    {
        if (carriedLength + part.Length > carried.Length)
            Array.Resize(ref carried, Math.Max(2 * carried.Length, carriedLength + part.Length));
        part.CopyTo(carried.AsSpan(carriedLength));
        carriedLength += part.Length;
    }

    InvalidDataException TooLarge() => new($"{System.IO.Path.GetFileName(path)} holds more than {mostBytes} bytes.");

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
