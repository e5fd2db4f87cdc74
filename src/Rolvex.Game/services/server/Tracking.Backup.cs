using System.Text;
using System.Text.Json;

namespace Rolvex;

// The file that carries unsent events from one run to the next: one JSON record a line.
public sealed partial class Tracking
{
    static readonly JsonSerializerOptions BackupJson = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
    };

    static string _savePath => Path.Combine(Device.DataDirectory, "kelvo_bkp.data");

    // The answer to a post in flight will never be heard, so its records are kept too.
    void SaveBackup()
    {
        EngineLog.Info("Backing up to " + _savePath);
        TrackingForm[] records = [.. batchInFlight, .. _queue];
        try
        {
            string lines = string.Concat(records.Select(record => JsonSerializer.Serialize(record, BackupJson) + "\n"));
            AtomicFile.Write(_savePath, Encoding.UTF8.GetBytes(lines));
            _queue.Clear();
            EngineLog.Info("{0} items in backup", records.Length);
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            EngineLog.Warning("Error writing backup " + exception.Message);
        }
    }

    void LoadBackup()
    {
        if (!File.Exists(_savePath))
            return;

        EngineLog.Info("Reading backup from " + _savePath);
        try
        {
            TrackingForm[] records = [.. File.ReadAllLines(_savePath).Select(ReadRecord).OfType<TrackingForm>()];
            _queue.AddRange(records);
            File.Delete(_savePath);
            EngineLog.Info("{0} items loaded from backup", records.Length);
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            EngineLog.Warning("Error loading backup: {0}", exception.Message);
        }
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
