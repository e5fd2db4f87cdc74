using System.Globalization;
using System.Text;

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

    const string EndLine = "end";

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
            saved!.Write(Lines(unsent));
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
                Lines([posted]),
                () =>
                {
                    lock (events)
                        return Lines(Unsent());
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
            List<Event> read = [];
            Event current = Blank;
            if (saved!.ReadLines(line => current = Parse(line, current, read)))
            {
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

    // Six lines an event, each a keyword, a space and its value, in UTF-8: measured first, so that the whole queue is
    // put into one buffer with no copy of it as text.
    static byte[] Lines(IReadOnlyCollection<Event> unsent)
    {
        var content = GC.AllocateUninitializedArray<byte>(unsent.Sum(saved => Lines(saved, [])));
        var rest = content.AsSpan();
        foreach (var saved in unsent)
            rest = rest[Lines(saved, rest)..];
        return content;
    }

    // Into the room given, when there is any. The length of the lines, either way.
    static int Lines(Event saved, Span<byte> room)
    {
        string[] pieces =
        [
            "userId ",
            OneLine(saved.userId),
            "\nsessionId ",
            OneLine(saved.sessionId),
            "\ntype ",
            OneLine(saved.type),
            "\njson ",
            OneLine(saved.json),
            "\ntimeCreated ",
            saved.timeCreated.ToString(CultureInfo.InvariantCulture),
            "\n" + EndLine + "\n",
        ];
        var utf8 = Encoding.UTF8;
        int length = 0;
        foreach (string piece in pieces)
            length += room.IsEmpty ? utf8.GetByteCount(piece) : utf8.GetBytes(piece, room[length..]);
        return length;
    }

    static string OneLine(string value) => value.Replace('\r', ' ').Replace('\n', ' ');

    // The event that the lines so far make; a whole one goes into the list at its "end".
    static Event Parse(ReadOnlySpan<char> line, Event current, List<Event> read)
    {
        int space = line.IndexOf(' ');
        var keyword = space < 0 ? line : line[..space];
        var value = space < 0 ? [] : line[(space + 1)..];
        switch (keyword)
        {
            case "userId":
                return current with { userId = value.ToString() };
            case "sessionId":
                return current with { sessionId = value.ToString() };
            case "type":
                return current with { type = value.ToString() };
            case "json":
                return current with { json = value.ToString() };
            case "timeCreated":
                return current with
                {
                    timeCreated = long.TryParse(value, CultureInfo.InvariantCulture, out long ticks) ? ticks : 0,
                };
            case EndLine:
                if (current.brace >= 0)
                    read.Add(current);
                return Blank;
            default:
                return current;
        }
    }
}
