using System.Globalization;
using System.Text.Json;

namespace Rolvex.Engine;

/// <summary>
/// The preferences and their file: one flat JSON object. Every save is followed by a spare copy, which takes over when
/// the file is missing or turns out to be damaged; the damaged file is set aside, never overwritten. Only regular
/// files are read, so that nothing in the data folder can make the start wait.
/// </summary>
sealed class PreferenceStore : EngineSystem
{
    // Far above what a player's progress takes, so that only a damaged file is refused for its size. A save is never
    // larger, since the next start would refuse it.
    const long MostFileBytes = 1 << 20;

    // What the log calls a key that is itself no text.
    const string UnreadableKey = "a key";

    readonly string path = Path.GetFullPath(Path.Combine(Device.DataDirectory, "preferences.json"));
    readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    readonly List<string> damagedInPlace = [];

    // The keys whose values are still those of the file read at start, which is kept to be set aside as it was.
    readonly HashSet<string> asRead = new(StringComparer.Ordinal);
    byte[] contentRead = [];
    string? unreadAtStart;
    bool unreadKeptAside;

    bool changed;
    bool saveFailed;
    string? firstSetAside;
    string? unreportedSaveFailure;
    string? unreportedReadFailure;
    string? unreportedUnreadValue;

    public PreferenceStore()
    {
        bool read = false;
        foreach (string file in new[] { path, SparePath })
        {
            if (!File.Exists(file) && !Directory.Exists(file))
                continue;
            if (read = TryRead(file))
            {
                // What the spare held is written back as the file.
                changed = file != path;
                break;
            }
            damagedInPlace.Add(file);
        }
        if (damagedInPlace.Count > 0 || changed)
        {
            string? lost = read ? null : damagedInPlace[0];
            Flush();
            // A damaged file that could not be set aside is still where it was.
            if (lost is not null)
                unreportedReadFailure = firstSetAside ?? lost;
        }
        // A true, an object, a list, a null or a broken text is no preference of any type, whatever is asked.
        if (unreadAtStart is not null && KeepUnreadAside(unreadAtStart))
            SaveWithoutWhatIsKeptAside();
    }

    string SparePath => path + ".bak";

    public object? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, object? value)
    {
        changed |= !Equals(Get(key), value);
        asRead.Remove(key);
        if (value is null)
            values.Remove(key);
        else
            values[key] = value;
    }

    public void Clear()
    {
        values.Clear();
        asRead.Clear();
        changed = true;
    }

    /// <summary>
    /// A value from the file cannot be read as what it was asked for: the file as it was read is set aside, once.
    /// </summary>
    public void CannotRead(string key)
    {
        if (!asRead.Contains(key) || !KeepUnreadAside(key))
            return;
        values.Remove(key);
        asRead.Remove(key);
        SaveWithoutWhatIsKeptAside();
    }

    public void Flush()
    {
        try
        {
            while (damagedInPlace.Count > 0)
                SetDamagedFileAside(damagedInPlace[0]);
            if (!changed)
                return;

            byte[] content = Serialise();
            if (content.Length > MostFileBytes)
            {
                Fail($"{content.Length} bytes is more than a save can be read back with");
                return;
            }
            AtomicFile.Write(path, content);
            AtomicFile.Write(SparePath, content);
            changed = false;
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Fail(exception.Message);
        }
    }

    /// <summary>The data folder, the first time that a save has failed in this run.</summary>
    public bool TryTakeSaveFailure(out string folder) => TryTake(ref unreportedSaveFailure, out folder);

    /// <summary>Where the damaged file was kept, when nothing at all could be read.</summary>
    public bool TryTakeReadFailure(out string keptAs) => TryTake(ref unreportedReadFailure, out keptAs);

    /// <summary>Where the file was kept as it was read, the first time that a value in it could not be read.</summary>
    public bool TryTakeUnreadValue(out string keptAs) => TryTake(ref unreportedUnreadValue, out keptAs);

    protected internal override void Shutdown() => Flush();

    static bool TryTake(ref string? unreported, out string taken)
    {
        taken = unreported ?? "";
        unreported = null;
        return taken.Length > 0;
    }

    void Fail(string reason)
    {
        EngineLog.Error("Unable to save the preferences: {0}", reason);
        if (!saveFailed)
            unreportedSaveFailure = Path.GetDirectoryName(path);
        saveFailed = true;
    }

    // A file is copied, not moved: were it missing after a kill, the next start would take the player for a new one.
    // Anything else is moved itself: copying a pipe would wait for ever, a device or a huge file never end.
    void SetDamagedFileAside(string damaged)
    {
        var file = new FileInfo(damaged);
        string aside;
        if (RegularFile.IsSomethingElse(damaged) || file.LinkTarget is not null || file.Length > MostFileBytes)
            aside = RegularFile.MoveAside(damaged, namedAfter: path);
        else
            File.Copy(damaged, aside = RegularFile.NameAside(path));
        damagedInPlace.Remove(damaged);
        changed = true;
        firstSetAside ??= aside;
        EngineLog.Warning("The damaged {0} was set aside as {1}.", Path.GetFileName(damaged), Path.GetFileName(aside));
    }

    // The copy holds what could not be read, so the save can do without it: at once, so that no later start finds it
    // again, sets the file aside once more and tells the player a second time.
    void SaveWithoutWhatIsKeptAside()
    {
        changed = true;
        Flush();
    }

    // The file goes on being saved without what cannot be read, so the copy is the one place that still has it.
    // Whether the file as read is kept, by now or before in this run.
    bool KeepUnreadAside(string key)
    {
        if (unreadKeptAside)
            return true;
        try
        {
            string aside = RegularFile.NameAside(path);
            AtomicFile.Write(aside, contentRead);
            unreadKeptAside = true;
            unreportedUnreadValue = aside;
            EngineLog.Warning(
                "Unable to read {0} in the preferences; the file as it was is kept as {1}.",
                key,
                Path.GetFileName(aside)
            );
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            // Then the value stays in the save, to be kept aside by a later start.
            EngineLog.Error("Unable to keep the preferences that could not be read: {0}", exception.Message);
        }
        return unreadKeptAside;
    }

    bool TryRead(string file)
    {
        try
        {
            byte[] content = RegularFile.ReadAtMost(file, MostFileBytes);
            using var document = JsonDocument.Parse(content);
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                string? key = TextOf(entry);
                if (key is not null && ValueOf(entry.Value) is { } value)
                {
                    values[key] = value;
                    asRead.Add(key);
                }
                else
                    unreadAtStart ??= key ?? UnreadableKey;
            }
            contentRead = content;
            return true;
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or InvalidDataException
                || AtomicFile.IsFileError(exception)
            )
        {
            values.Clear();
            asRead.Clear();
            unreadAtStart = null;
            EngineLog.Warning("Unable to read {0}: {1}", Path.GetFileName(file), exception.Message);
            return false;
        }
    }

    static object? ValueOf(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.String => TextOf(element),
            JsonValueKind.Number when element.TryGetInt32(out int whole) => whole,
            JsonValueKind.Number when element.TryGetSingle(out float real) && float.IsFinite(real) => real,
            _ => null,
        };

    // A lone half of a surrogate pair is valid JSON but no text: it costs the one key or value that holds it.
    static string? TextOf(JsonElement text)
    {
        try
        {
            return text.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    static string? TextOf(JsonProperty entry)
    {
        try
        {
            return entry.Name;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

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
