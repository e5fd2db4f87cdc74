using System.Globalization;

namespace Rolvex;

// The events not yet delivered, six lines for each, each a keyword and its value. From the start to the stop a new
// event is added at the end of the file, and the file is written whole whenever events leave it, so a kill loses
// nothing and queuing one costs the same however long the queue.
public sealed partial class Ombrel
{
    // A race queues one or two events and a start a handful: eight hours of races a day for a week come to fewer than
    // 7 000. Past this the oldest go, so that a queue that is never delivered neither fills the disk nor slows a start.
    const int MaxSavedEvents = 10_000;

    // Dropped at once when the queue is full, so that the file is written whole once in so many events, not at each.
    const int DroppedWhenFull = MaxSavedEvents / 10;

    // Far above what the most events take, so that only a damaged file is too large.
    const long MostSavedBytes = 16 << 20;

    static readonly Event Blank = new("", "", "", "", 0);

    // Also the lock of keptOnDisk, so that nothing is written after the last save.
    readonly Lock file = new();

    string savePath = "";
    QueueFile? saved;
    bool keptOnDisk;

    void SaveQueue()
    {
        lock (file)
        {
            if (!keptOnDisk)
                return;

            Event[] unsent;
            lock (events)
                unsent = Unsent();
            Write(unsent);
        }
    }

    // A new event, in the queue or under way: its lines go at the end of the file. Past the bound the oldest go.
    void Keep(Event posted, List<Event> into)
    {
        lock (file)
        {
            int dropped;
            lock (events)
            {
                into.Add(posted);
                dropped = DropOldestPastBound(DroppedWhenFull);
            }
            if (!keptOnDisk)
                return;
            if (dropped > 0)
                SaveQueue();
            else
                Add(posted);
        }
    }

    // Under the lock of the events.
    Event[] Unsent() => [.. underWay.SelectMany(package => package), .. events];

    // Under the lock of the events. The oldest waiting events go, at least so many, never those under way.
    int DropOldestPastBound(int atLeast)
    {
        int excess = events.Count + underWay.Sum(package => package.Count) - MaxSavedEvents;
        if (excess <= 0)
            return 0;

        int dropped = Math.Min(Math.Max(atLeast, excess), events.Count);
        events.RemoveRange(0, dropped);
        Logger.Log($"[WARN ] Dropping the {dropped} oldest events, past {MaxSavedEvents} unsent");
        EngineLog.Warning("Dropping the {0} oldest analytics events, past {1} unsent.", dropped, MaxSavedEvents);
        return dropped;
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
            saved!.Write(string.Concat(unsent.Select(Lines)));
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Logger.Log("[ERROR ] Wasn't able to serialize the events: " + error.Message);
            return false;
        }
    }

    void Add(Event posted)
    {
        try
        {
            saved!.Add(
                Lines(posted),
                () =>
                {
                    lock (events)
                        return string.Concat(Unsent().Select(Lines));
                }
            );
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Logger.Log("[ERROR ] Wasn't able to serialize the events: " + error.Message);
        }
    }

    // The file is written again at once: its events are still to be delivered, and a torn last one goes.
    void LoadQueue()
    {
        if (Path.Exists(savePath) || new FileInfo(savePath).LinkTarget is not null)
        {
            Logger.Log("[INFO ] Deserializing events from " + savePath);
            if (saved!.ReadLines() is { } lines)
            {
                List<Event> read = [.. Parse(lines)];
                lock (events)
                {
                    events.AddRange(read);
                    DropOldestPastBound(0);
                }
                Logger.Log($"[INFO ] {read.Count} events deserialized");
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
