/*
 * Decodes the items of a reply's "content" list into typed records and publishes each under its
 * own type name, such as "cms" or "feature". When the reply answers a VIP event, the trials and
 * content models are also merged into one list, published under that event's name after the single
 * records. Publishing goes through the main-thread dispatcher, while decoding stays on the calling
 * thread.
 */
using System.Globalization;
using Map = System.Collections.Generic.Dictionary<string, object?>;

namespace Rolvex;

/// <summary>Turns the content of the analytics service's replies into events on the main thread.</summary>
public static class OmbrelEvents
{
    /// <summary>May be called on any thread, and never throws.</summary>
    public static void send(object? reply, string? vipEventName)
    {
        // A null reply, a missing key or a value of the wrong type ends in the catch. Items
        // published before the bad one stand; those after it and the merged list are not sent.
        try
        {
            if (((Map)reply!).TryGetValue("content", out object? content))
                PublishContent((List<object?>)content!, vipEventName);
            else
                PublishNothing(vipEventName);
        }
        catch (Exception error)
        {
            Logger.Log("[ERROR] Ombrel response content has an invalid structure. Exception: " + error);
        }
    }

    static void PublishNothing(string? vipEventName)
    {
        Logger.Log("[INFO] Ombrel response received did not contain any content");
        // The empty list tells subscribers that the service holds nothing for them. It is sent
        // only when the "content" key is absent: an empty "content" list publishes nothing.
        if (vipEventName is not null)
            Publish(
                vipEventName,
                new List<OmbrelResponseContent>(),
                "[INFO] Please clean any stored content for the event " + vipEventName
            );
    }

    static void PublishContent(List<object?> items, string? vipEventName)
    {
        List<object> records = [];
        foreach (Map item in items.Cast<Map>())
        {
            string type = (string)item["type"]!;
            // Null marks an item that Decode has logged and skipped; the rest of the list still
            // counts.
            if (Decode(type, item) is not { } record)
                continue;
            records.Add(record);
            Publish(
                type,
                record,
                $"{(record is ContentManagement ? "[INFO ]" : "[INFO]")} Sent event {record.GetType().Name}"
            );
        }

        if (vipEventName is not null && Merge(records) is { Count: > 0 } merged)
            Publish(
                vipEventName,
                merged,
                "[INFO] Sent Ombrel Server Response event triggered by event " + vipEventName
            );
    }

    /// <summary>
    /// A Corvix item names its trial by the key itself: type "corvix" with "t1" set to "B" gives
    /// trial t1, group B. Dates are Unix seconds, so 86400 is 2 January 1970 UTC. A feature value
    /// that is not a string becomes null, where the casts of the other kinds throw and end the
    /// whole reply.
    /// </summary>
    static object? Decode(string type, Map item) =>
        type switch
        {
            "cms" => new ContentManagement((string)item["model"]!, item["segment"]),
            "corvix" => item.Keys.FirstOrDefault(key => key != "type") is { } trial
                ? new Corvix(trial, (string?)item[trial])
                : Skip("Failed to decode a Corvix event from " + OutsideText.Escape(Json.Serialize(item))),
            "optimove" => new Optimove(
                Integer(item["template_id"]),
                DateTime.UnixEpoch.AddSeconds(Integer(item["end_date_ts"]))
            ),
            "feature" => new Feature(item["name"] as string, item["value"] as string),
            _ => Skip($"Unknown event {OutsideText.Escape(type)}: {OutsideText.Escape(Json.Serialize(item))}"),
        };

    /// <summary>
    /// One entry per key, the last value winning. Models come after trials, so trials a=1, b=2 and
    /// a model a=x give a=x, b=2, with a still first.
    /// </summary>
    static List<OmbrelResponseContent> Merge(List<object> records)
    {
        OrderedDictionary<string, object?> merged = [];
        foreach (var (trial, group) in records.OfType<Corvix>())
            merged[trial] = group;
        foreach (var (key, value) in records.OfType<ContentManagement>())
            merged[key] = value ?? new List<object?>();
        return [.. merged.Select(entry => new OmbrelResponseContent(entry.Key, entry.Value))];
    }

    /// <summary>
    /// Goes through IConvertible, so the number may be of whichever numeric type the JSON reader
    /// produced.
    /// </summary>
    static long Integer(object? number) => ((IConvertible)number!).ToInt64(CultureInfo.InvariantCulture);

    static object? Skip(string why)
    {
        Logger.Log("[ERROR] " + why);
        return null;
    }

    static void Publish(string name, object record, string logLine) =>
        MainThreadDispatcher.Invoke(
            () =>
            {
                EventDispatcher.GlobalInstance.Publish(name, [record]);
                Logger.Log(logLine);
            },
            runImmediately: true
        );

    public sealed record ContentManagement(string Key, object? Value);

    public sealed record Corvix(string Trial, string? Group);

    public sealed record Optimove(long TemplateId, DateTime EndDate);

    public sealed record Feature(string? Name, string? Value);
}
