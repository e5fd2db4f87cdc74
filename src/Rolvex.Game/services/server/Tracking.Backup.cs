using System.Buffers;
using System.Text.Json;

namespace Rolvex;

// The file that carries unsent events from one run to the next: one JSON record a line. Once it has been read, a new
// record is added at its end and the file is written whole whenever records are delivered, so a kill or a crash loses
// none and queuing one costs the same however long the queue.
public sealed partial class Tracking
{
    // A race queues about five records: eight hours of races a day for a week come to fewer than 17 000. Past this
    // the oldest go, so that records that are never delivered neither fill the disk nor slow a start.
    const int MaxBackupRecords = 30_000;

    // Dropped at once when the queue is full, so that the file is written whole once in so many records, not at each.
    const int DroppedWhenFull = MaxBackupRecords / 10;

    // Every value of a record is a short text of the game's own or a bounded one of the server's, so a longer line is
    // what an older run kept of a server that lied, and would go into every post of its batch.
    const int MaxRecordChars = 4096;

    // Far above what the most records take, so that only a damaged file is too large.
    const long MostBackupBytes = 16 << 20;

    // The line of a record whose texts are all empty: its keys, braces, quotes, colons, commas and line end.
    const int RecordOverheadBytes = 125;

    // Room for the characters that are written escaped, so that the buffer seldom has to grow.
    const int EscapedShare = 8;

    static readonly JsonSerializerOptions BackupJson = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
    };

    QueueFile? backupFile;
    bool backupKept;
    bool backupFailing;

    static string _savePath => Path.Combine(Device.DataDirectory, "kelvo_bkp.data");

    QueueFile backup => backupFile ??= new(_savePath, MostBackupBytes);

    // At quit. The answer to a post in flight will never be heard, so its records are kept too.
    void SaveBackup()
    {
        EngineLog.Info("Backing up to " + _savePath);
        backupKept = false;
        TrackingForm[] records = [.. batchInFlight, .. _queue];
        if (!WriteBackup(() => backup.Write(Lines(records).Span)))
            return;
        _queue.Clear();
        EngineLog.Info("{0} items in backup", records.Length);
    }

    void KeepBackup()
    {
        if (backupKept)
            WriteBackup(() => backup.Write(Lines([.. batchInFlight, .. _queue]).Span));
    }

    // A new record at the end of the queue. Past the bound the oldest go, and the file is written whole.
    void Keep(TrackingForm record)
    {
        _queue.Add(record);
        if (DropOldestPastBound(DroppedWhenFull))
            KeepBackup();
        else if (backupKept)
            WriteBackup(() => backup.Add(Line(record).Span, () => Lines([.. batchInFlight, .. _queue])));
    }

    // The oldest waiting records go, at least so many, never those in flight. True when any went.
    bool DropOldestPastBound(int atLeast)
    {
        int excess = _queue.Count + batchInFlight.Count - MaxBackupRecords;
        if (excess <= 0)
            return false;

        int dropped = Math.Min(Math.Max(atLeast, excess), _queue.Count);
        _queue.RemoveRange(0, dropped);
        EngineLog.Warning("Dropping the {0} oldest tracking records, past {1} unsent.", dropped, MaxBackupRecords);
        return dropped > 0;
    }

    static ReadOnlyMemory<byte> Line(TrackingForm record) => Lines([record]);

    // One JSON line a record, in UTF-8, into one buffer sized up front, so that a whole queue is neither copied as text
    // nor record by record.
    static ReadOnlyMemory<byte> Lines(IReadOnlyCollection<TrackingForm> records)
    {
        int estimated = records.Sum(EstimatedBytes);
        var content = new ArrayBufferWriter<byte>(Math.Max(1, estimated + estimated / EscapedShare));
        using var json = new Utf8JsonWriter(content, new JsonWriterOptions { SkipValidation = true });
        foreach (var record in records)
        {
            JsonSerializer.Serialize(json, record, BackupJson);
            json.Flush();
            content.Write("\n"u8);
            json.Reset();
        }
        return content.WrittenMemory;
    }

    // A character a byte, as most are.
    static int EstimatedBytes(TrackingForm record) =>
        RecordOverheadBytes
        + record.pass.Length
        + record.did.Length
        + record.type.Length
        + record.levelType.Length
        + record.v1.Length
        + record.v2.Length
        + record.extra.Length
        + record.version.Length
        + record.createDate.Length
        + record.platform.Length
        + record.env.Length;

    // A folder that refuses it is told once, not at every record.
    bool WriteBackup(Action write)
    {
        try
        {
            write();
            backupFailing = false;
            return true;
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            if (!backupFailing)
                EngineLog.Warning("Error writing backup " + exception.Message);
            backupFailing = true;
            return false;
        }
    }

    // After the records that were queued before, such as this run's "startup", whose shared fields differ. The file is
    // written again at once: a torn last record goes, and what is added later stays apart from it.
    void LoadBackup()
    {
        if (Path.Exists(_savePath) || new FileInfo(_savePath).LinkTarget is not null)
        {
            EngineLog.Info("Reading backup from " + _savePath);
            List<TrackingForm> records = [];
            void Read(ReadOnlySpan<char> line)
            {
                if (ReadRecord(line) is { } record)
                    records.Add(record);
            }
            if (backup.ReadLines(Read))
            {
                _queue.AddRange(records);
                EngineLog.Info("{0} items loaded from backup", records.Count);
                DropOldestPastBound(0);
            }
        }
        backupKept = true;
        KeepBackup();
    }

    // A record that the server must refuse would be retried for ever and hold up all behind it.
    static TrackingForm? ReadRecord(ReadOnlySpan<char> line)
    {
        if (line.Length > MaxRecordChars)
        {
            EngineLog.Warning("Error loading backup: a line of {0} characters is not a record.", line.Length);
            return null;
        }
        try
        {
            var record = JsonSerializer.Deserialize<TrackingForm>(line, BackupJson);
            return record is { pass.Length: > 0, type.Length: > 0 }
                ? record
                : throw new JsonException("A line is not a signed record.");
        }
        catch (JsonException exception)
        {
            EngineLog.Warning("Error loading backup: {0}", exception.Message);
            return null;
        }
    }
}
