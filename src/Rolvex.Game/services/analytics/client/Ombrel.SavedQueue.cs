using System.Globalization;
using System.Text;

namespace Rolvex;

// The queue between two runs: six lines for each event, each a keyword and its value.
public sealed partial class Ombrel
{
    static readonly Event Blank = new("", "", "", "", 0);

    string savePath = "";

    void SaveQueue()
    {
        Logger.Log("[INFO ] Serializing events to " + savePath);
        lock (events)
        {
            try
            {
                AtomicFile.Write(savePath, Encoding.UTF8.GetBytes(string.Concat(events.Select(Lines))));
                Logger.Log($"[INFO ] {events.Count} events serialized");
                events.Clear();
            }
            catch (Exception error) when (AtomicFile.IsFileError(error))
            {
                Logger.Log("[ERROR ] Wasn't able to serialize the events: " + error.Message);
            }
        }
    }

    void LoadQueue()
    {
        if (!File.Exists(savePath))
            return;

        Logger.Log("[INFO ] Deserializing events from " + savePath);
        try
        {
            List<Event> saved = [.. Parse(File.ReadAllLines(savePath))];

            // From here on they are the queue's; a file left behind would have them sent twice.
            File.Delete(savePath);
            lock (events)
                events.AddRange(saved);
            Logger.Log($"[INFO ] {saved.Count} events deserialized");
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Logger.Log("[ERROR] Error deserializing events: " + error);
        }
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
