using System.Globalization;
using System.Text;

namespace Rolvex;

// The events not yet delivered, six lines for each, each a keyword and its value. From the start to the stop the file
// is written again whenever an event is queued or a package's fate is known, so a kill loses nothing.
public sealed partial class Ombrel
{
    static readonly Event Blank = new("", "", "", "", 0);

    // Also the lock of keptOnDisk, so that nothing is written after the last save.
    readonly Lock file = new();

    string savePath = "";
    bool keptOnDisk;

    void SaveQueue()
    {
        lock (file)
        {
            if (!keptOnDisk)
                return;

            Event[] unsent;
            lock (events)
                unsent = [.. underWay.SelectMany(package => package), .. events];
            Write(unsent);
        }
    }

    // At the stop, once the packages under way are back in the queue: what is written leaves memory.
    void SaveQueueAtStop()
    {
        Logger.Log("[INFO ] Serializing events to " + savePath);
        lock (file)
        {
            keptOnDisk = false;
            lock (events)
            {
                if (!Write([.. events]))
                    return;
                Logger.Log($"[INFO ] {events.Count} events serialized");
                events.Clear();
            }
        }
    }

    bool Write(Event[] unsent)
    {
        try
        {
            AtomicFile.Write(savePath, Encoding.UTF8.GetBytes(string.Concat(unsent.Select(Lines))));
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Logger.Log("[ERROR ] Wasn't able to serialize the events: " + error.Message);
            return false;
        }
    }

    // The file stays: its events are still to be delivered, and it is written again with the whole queue.
    void LoadQueue()
    {
        if (File.Exists(savePath))
        {
            Logger.Log("[INFO ] Deserializing events from " + savePath);
            try
            {
                List<Event> saved = [.. Parse(File.ReadAllLines(savePath))];
                lock (events)
                    events.AddRange(saved);
                Logger.Log($"[INFO ] {saved.Count} events deserialized");
            }
            catch (Exception error) when (AtomicFile.IsFileError(error))
            {
                Logger.Log("[ERROR] Error deserializing events: " + error);
            }
        }
        lock (file)
            keptOnDisk = true;
        SaveQueue();
    }

    static string Lines(Event saved) =>
        Line("userId", saved.userId)
        + Line("sessionId", saved.sessionId)
        + Line("type", saved.type)
        + Line("json", saved.json)
        + Line("timeCreated", saved.timeCreated.ToString(CultureInfo.InvariantCulture))
        + "end\n";

    static string Line(string keyword, string value) => $"{keyword} {value.Replace('\r', ' ').Replace('\n', ' ')}\n";

    static IEnumerable<Event> Parse(string[] lines)
    {
        Event current = Blank;
        foreach (string line in lines)
        {
            string[] parts = line.Split(' ', 2);
            string value = parts.ElementAtOrDefault(1) ?? "";
            if (parts[0] == "end" && current.brace >= 0)
                yield return current;
            current = parts[0] switch
            {
                "userId" => current with { userId = value },
                "sessionId" => current with { sessionId = value },
                "type" => current with { type = value },
                "json" => current with { json = value },
                "timeCreated" => current with
                {
                    timeCreated = long.TryParse(value, CultureInfo.InvariantCulture, out long ticks) ? ticks : 0,
                },
                "end" => Blank,
                _ => current,
            };
        }
    }
}
