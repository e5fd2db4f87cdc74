using System.Globalization;
using System.Text.Json;

namespace Rolvex.Engine;

/// <summary>
/// The preferences and their file: one flat JSON object. Every save is followed by a spare copy, which takes over when
/// the file turns out to be damaged; the damaged file is set aside, never overwritten.
/// </summary>
sealed class PreferenceStore : EngineSystem
{
    readonly string path = Path.Combine(Device.DataDirectory, "preferences.json");
    readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    bool changed;
    bool damagedFileInPlace;

    public PreferenceStore()
    {
        if (!File.Exists(path) || TryRead(path))
            return;

        damagedFileInPlace = true;
        changed = File.Exists(SparePath) && TryRead(SparePath);
        Flush();
    }

    string SparePath => path + ".bak";

    public object? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, object? value)
    {
        changed |= !Equals(Get(key), value);
        if (value is null)
            values.Remove(key);
        else
            values[key] = value;
    }

    public void Clear()
    {
        values.Clear();
        changed = true;
    }

    public void Flush()
    {
        try
        {
            if (damagedFileInPlace)
                SetDamagedFileAside();
            if (!changed)
                return;

            byte[] content = Serialise();
            AtomicFile.Write(path, content);
            AtomicFile.Write(SparePath, content);
            changed = false;
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            EngineLog.Error("Unable to save the preferences: {0}", exception.Message);
        }
    }

    protected internal override void Shutdown() => Flush();

    // Copied, not moved: were the file missing after a kill, the next start would take the player for a new one.
    void SetDamagedFileAside()
    {
        string aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{path}.damaged-{n}")
            .First(name => !File.Exists(name));
        File.Copy(path, aside);
        damagedFileInPlace = false;
        changed = true;
        EngineLog.Warning("The damaged preferences were set aside as {0}.", Path.GetFileName(aside));
    }

    bool TryRead(string file)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            foreach (var entry in document.RootElement.EnumerateObject())
                if (ValueOf(entry.Value) is { } value)
                    values[entry.Name] = value;
            return true;
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException || AtomicFile.IsFileError(exception))
        {
            values.Clear();
            EngineLog.Warning("Unable to read {0}: {1}", Path.GetFileName(file), exception.Message);
            return false;
        }
    }

    static object? ValueOf(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.String => element.GetString(),
            JsonValueKind.Number when element.TryGetInt32(out int whole) => whole,
            JsonValueKind.Number when element.TryGetSingle(out float real) && float.IsFinite(real) => real,
            _ => null,
        };

    byte[] Serialise()
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                json.WritePropertyName(key);
                if (value is string text)
                    json.WriteStringValue(text);
                else
                    json.WriteRawValue(NumberText(value));
            }
            json.WriteEndObject();
        }
        return buffer.ToArray();
    }

    // A float always shows a point or an exponent, so that it is read back as a float.
    static string NumberText(object number)
    {
        string text = Convert.ToString(number, CultureInfo.InvariantCulture)!;
        return number is float && !text.AsSpan().ContainsAny('.', 'E') ? text + ".0" : text;
    }
}
