using System.Security.Cryptography;
using System.Text;
using static System.FormattableString;

namespace Rolvex;

// Packages on their way to the service. All but the recall at quit runs on worker threads.
public sealed partial class Ombrel
{
    const int FirstServerError = 500;

    static readonly TimeSpan QuitGrace = TimeSpan.FromSeconds(1);

    readonly List<List<Event>> underWay = [];

    string apiKey = "";
    string hmacKey = "";
    Uri? uri;
    HttpConnection? connection;

    void OnTimer()
    {
        try
        {
            Logger.Log("[INFO ] Timer expired, trasmitting the state");
            if (GetPackage(eventsPerPackage) is { } package)
                Transmit(package, null);
            else
                Logger.Log("[INFO ] There are no events to transmit");
        }
        catch (Exception error)
        {
            Logger.Log("[ERROR] Error transmitting: " + WithoutSecrets(error.ToString()));
        }
        if (started)
            FireTimerIn(transmissionInterval);
    }

    void SendAtOnce(Event vip)
    {
        List<Event> package = [vip];
        lock (events)
            underWay.Add(package);
        Task.Run(() => Transmit(package, vip.type));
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

    void Transmit(List<Event> package, string? vipEventName)
    {
        Logger.Log("[INFO ] Transmitting events");
        HttpReply reply = Post(BuildBody(package));
        bool delivered = !reply.IsNetworkError && reply.Status < FirstServerError;
        if (!delivered)
        {
            Logger.Log("[ERROR] Error transmitting events: " + WithoutSecrets(reply.Error!));
            Logger.Log("[INFO ] Requeuing events");
        }

        lock (events)
        {
            if (underWay.Remove(package) && !delivered)
                events.InsertRange(0, package);
            Monitor.PulseAll(events);
        }

        if (!delivered)
            return;
        Logger.Log("[DEBUG] Reading server response");
        Logger.Log("[DEBUG] Received response " + WithoutSecrets(reply.Text));
        OmbrelEvents.send(Json.Deserialize(reply.Text), vipEventName);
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
            [new("Accept", "application/json"), new("apikey", apiKey), new("checksum", Checksum(body))]
        );
    }

    // Gives requests a moment to end. What is still unanswered then is queued again, rather than lost or waited for.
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

    string Checksum(string data) =>
        Convert.ToBase64String(HMACSHA1.HashData(Encoding.UTF8.GetBytes(hmacKey), Encoding.UTF8.GetBytes(data)));

    // A failure to connect names the host, and the host holds the API key.
    string WithoutSecrets(string text) =>
        uri is null
            ? text
            : text.Replace(uri.Host, "<host>", StringComparison.OrdinalIgnoreCase)
                .Replace(apiKey, "<key>", StringComparison.OrdinalIgnoreCase);
}
