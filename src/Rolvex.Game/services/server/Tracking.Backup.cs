using System.Text;
using System.Text.Json;

namespace Rolvex;

// The file that carries unsent events from one run to the next: one JSON record a line. Once it has been read it is
// written again whenever a record is queued or delivered, so a kill or a crash loses none.
public sealed partial class Tracking
{
    static readonly JsonSerializerOptions BackupJson = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
    };

    bool backupKept;
    bool backupFailing;

    static string _savePath => Path.Combine(Device.DataDirectory, "kelvo_bkp.data");

    // At quit. The answer to a post in flight will never be heard, so its records are kept too.
    void SaveBackup()
    {
        EngineLog.Info("Backing up to " + _savePath);
        backupKept = false;
        TrackingForm[] records = [.. batchInFlight, .. _queue];
        if (!WriteBackup(records))
            return;
        _queue.Clear();
        EngineLog.Info("{0} items in backup", records.Length);
    }

    void KeepBackup()
    {
        if (backupKept)
            WriteBackup([.. batchInFlight, .. _queue]);
    }

    // A folder that refuses it is told once, not at every record.
    bool WriteBackup(TrackingForm[] records)
    {
        try
        {
            string lines = string.Concat(records.Select(record => JsonSerializer.Serialize(record, BackupJson) + "\n"));
            AtomicFile.Write(_savePath, Encoding.UTF8.GetBytes(lines));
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

    // After the records that were queued before, such as this run's "startup", whose shared fields differ.
    void LoadBackup()
    {
        if (File.Exists(_savePath))
        {
            EngineLog.Info("Reading backup from " + _savePath);
            try
            {
                TrackingForm[] records = [.. File.ReadAllLines(_savePath).Select(ReadRecord).OfType<TrackingForm>()];
                _queue.AddRange(records);
                EngineLog.Info("{0} items loaded from backup", records.Length);
            }
            catch (Exception exception) when (AtomicFile.IsFileError(exception))
            {
                EngineLog.Warning("Error loading backup: {0}", exception.Message);
            }
        }
        backupKept = true;
        KeepBackup();
    }

    // A record that the server must refuse would be retried for ever and hold up all behind it.
    static TrackingForm? ReadRecord(string line)
    {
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
