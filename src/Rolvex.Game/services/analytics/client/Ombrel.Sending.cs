using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using static System.FormattableString;

namespace Rolvex;

// Packages on their way to the service. All but the recall at quit runs on worker threads.
public sealed partial class Ombrel
{
    const int FirstRedirect = 300;
    const int FirstClientError = 400;
    const int FirstServerError = 500;

    // A package that the service keeps failing on, or that something in its way keeps sending elsewhere, must not hold
    // up the rest. A service that cannot be reached at all says nothing about the package, so that costs it no send:
    // it waits.
    const int MaxSends = 3;

    // A reply carries the trials and content of a session: a few short items.
    const int MaxReplyBytes = 256 << 10;

    static readonly TimeSpan QuitGrace = TimeSpan.FromSeconds(1);

    readonly List<List<Event>> underWay = [];

    string apiKey = "";
    string hmacKey = "";
    Uri? uri;
    HttpConnection? connection;

    void OnTimer()
    {
        Guarded(() =>
        {
            Logger.Log("[INFO ] Timer expired, trasmitting the state");
            if (GetPackage(eventsPerPackage) is { } package)
                Transmit(package, null);
            else
                Logger.Log("[INFO ] There are no events to transmit");
        });
        if (started)
            FireTimerIn(transmissionInterval);
    }

    void SendAtOnce(Event vip)
    {
        List<Event> package = [];
        lock (events)
            underWay.Add(package);
        Keep(vip, package);
        Task.Run(() => Guarded(() => Transmit(package, vip.type)));
    }

    // Nothing that a worker throws may go unheard.
    void Guarded(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            Logger.Log("[ERROR] Error transmitting: " + WithoutSecrets(error.ToString()));
        }
    }

    /// <summary>Takes the leading events that share one user and one session.</summary>
    List<Event>? GetPackage(int maxEvents)
    {
        lock (events)
        {
            if (events is not [var head, ..])
                return null;

            var run = events
                .Take(maxEvents)
                .TakeWhile(next => next.userId == head.userId && next.sessionId == head.sessionId);
            List<Event> package = [.. run.OrderBy(next => next.type, StringComparer.Ordinal)];
            events.RemoveRange(0, package.Count);
            underWay.Add(package);
            return package;
        }
    }

    // A reply that the service could not handle, or a redirect, counts as a failed send. Any other reply means that
    // the service took the package, whatever its body: a body that cannot be read is a reply without content.
    void Transmit(List<Event> package, string? vipEventName)
    {
        Logger.Log("[INFO ] Transmitting events");
        HttpReply reply = Post(BuildBody(package));
        bool failed = reply.Status is 0 or (>= FirstRedirect and < FirstClientError) or >= FirstServerError;
        if (failed)
            Logger.Log("[ERROR] Error transmitting events: " + OutsideText.Escape(WithoutSecrets(reply.Error ?? "")));

        // The file changes only when events leave the queue: delivered, or dropped after their last send.
        bool left = !failed;
        lock (events)
        {
            if (underWay.Remove(package) && failed)
                left = Requeue(package, counted: !reply.IsNetworkError);
            Monitor.PulseAll(events);
        }
        if (left)
            SaveQueue();

        if (!failed)
            OmbrelEvents.send(Read(reply), vipEventName);
    }

    // Null when there is no content to read. A success that still carries an error is a reply too long to read.
    object? Read(HttpReply reply)
    {
        Logger.Log("[DEBUG] Reading server response");
        if (reply.Status < FirstRedirect && reply.Error is { } tooLong)
        {
            Logger.Log("[WARN ] The response cannot be read: " + OutsideText.Escape(tooLong));
            return null;
        }
        Logger.Log("[DEBUG] Received response " + OutsideText.Escape(WithoutSecrets(reply.Text)));
        try
        {
            return Json.Deserialize(reply.Text);
        }
        catch (FormatException error)
        {
            Logger.Log("[WARN ] The response cannot be read: " + OutsideText.Escape(error.Message));
            return null;
        }
    }

    // Under the lock. True when events were dropped.
    bool Requeue(List<Event> package, bool counted)
    {
        int cost = counted ? 1 : 0;
        List<Event> failed = [.. package.Select(member => member with { sends = member.sends + cost })];
        List<Event> again = failed.FindAll(member => member.sends < MaxSends);
        if (again.Count > 0)
            Logger.Log("[INFO ] Requeuing events");
        if (failed.Count > again.Count)
            Logger.Log($"[WARN ] Dropping {failed.Count - again.Count} events after {MaxSends} failed sends");
        events.InsertRange(0, again);
        return failed.Count > again.Count;
    }

    HttpReply Post(string body)
    {
        if (connection is null || uri is null)
            return new(0, [], "Ombrel not initialized");

        Logger.Log("[DEBUG] Event package is " + body);
        Logger.Log("[DEBUG] Making HTTP request");
        return connection.PostText(
            uri.AbsoluteUri,
            body,
            "text/plain",
            [new("Accept", "application/json"), new("apikey", apiKey), new("checksum", Checksum(body))],
            MaxReplyBytes
        );
    }

    // Gives requests a moment to end. What is still unanswered then is queued again, rather than lost or waited for.
    [System.Diagnostics.CodeAnalysis.SuppressMessage("ApiDesign", "RS0030", Justification = "Waits in real time")]
    void RecallPackages()
    {
        long deadline = Environment.TickCount64 + (long)QuitGrace.TotalMilliseconds;
        lock (events)
        {
            while (underWay.Count > 0 && deadline - Environment.TickCount64 is > 0 and var left)
                Monitor.Wait(events, (int)left);
            events.InsertRange(0, underWay.SelectMany(package => package));
            underWay.Clear();
        }
    }

    string BuildBody(List<Event> package)
    {
        long now = Now;
        var groups = package
            .GroupBy(member => member.type)
            .Select(group =>
                $"{Json.Serialize(group.Key)}:[{string.Join(',', group.Select(member => Stamped(member, now)))}]"
            );
        return Invariant($"{{\"global_parameters\":{{\"timestamp\":{now / TimeSpan.TicksPerMillisecond}")
            + $",\"user_id\":{Json.Serialize(package[0].userId)},\"session_id\":{Json.Serialize(package[0].sessionId)}"
            + "},\"events\":{"
            + string.Join(',', groups)
            + "}}";
    }

    static string Stamped(Event member, long now)
    {
        long created = member.timeCreated / TimeSpan.TicksPerMillisecond;
        long age = (now - member.timeCreated) / TimeSpan.TicksPerMillisecond;
        string own = member.json[(member.brace + 1)..];
        return Invariant($"{{\"timestamp\":{created},\"event_age\":{age}")
            + (own.TrimStart().StartsWith('}') ? "}" : "," + own);
    }

    [SuppressMessage("Security", "CA5350", Justification = "The analytics service checks an HMAC-SHA1 checksum.")]
    string Checksum(string data) =>
        Convert.ToBase64String(HMACSHA1.HashData(Encoding.UTF8.GetBytes(hmacKey), Encoding.UTF8.GetBytes(data)));

    // A failure to connect names the host, and the host holds the API key.
    string WithoutSecrets(string text) =>
        uri is null
            ? text
            : text.Replace(uri.Host, "<host>", StringComparison.OrdinalIgnoreCase)
                .Replace(apiKey, "<key>", StringComparison.OrdinalIgnoreCase);
}
