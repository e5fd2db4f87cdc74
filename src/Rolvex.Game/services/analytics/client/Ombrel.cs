/*
 * Takes events from the game and from ad reports, and owns the client's life cycle. Init sets the
 * keys, address and save file; Start loads the saved queue and arms the timer; Stop recalls what
 * is under way and saves it. In between, Queue stamps an event with the current user, session and
 * time, then either keeps it for the timer's next package or sends it at once on a worker thread.
 * Init must succeed before Start, and both ids must be set before Queue.
 */
using System.Text.RegularExpressions;
using Tq.Ads;

namespace Rolvex;

/// <summary>
/// The analytics client: queues events and sends them in signed packages. It knows nothing of the game.
/// </summary>
public sealed partial class Ombrel
{
    const int eventsPerPackage = 20;

    static readonly TimeSpan transmissionInterval = TimeSpan.FromMilliseconds(5000);
    /// <summary>
    /// These skip the timer and travel in a package of their own; the reply is then published under
    /// their name as well.
    /// </summary>
    static readonly HashSet<string> vipEvents = ["init", "client_init"];

    // Oldest first. Also the lock, for itself and for the packages under way.
    readonly List<Event> events = [];

    TimeProvider clock = Clock.Provider;
    /// <summary>
    /// Copied into each event as it is queued, so a new user or session does not touch events
    /// already waiting.
    /// </summary>
    string? userId;
    string? sessionId;
    ITimer? timer;
    /// <summary>
    /// Volatile because the timer's thread reads it to decide whether to arm the timer again.
    /// </summary>
    volatile bool started;

    public static Ombrel Instance { get; } = new();

    public string UserId
    {
        set
        {
            userId = value;
            Logger.Log($"[DEBUG] userId set to {value}");
        }
    }

    public string SessionId
    {
        set
        {
            sessionId = value;
            Logger.Log($"[DEBUG] sessionId set to {value}");
        }
    }

    long Now => clock.GetLocalNow().Ticks;

    /// <summary>Refuses an API key that is no plain host-name label: it becomes part of the address.</summary>
    public bool Init(string apiKey, string hmacKey)
    {
        // Checked before anything is changed, so after a refusal the caller can try again with
        // another pair of keys.
        if (!HostLabel().IsMatch(apiKey))
        {
            Logger.Log("[ERROR] The API key is not a host-name label, Ombrel not initialized");
            return false;
        }

        var settings = GameSettings.Current;
        (this.apiKey, this.hmacKey) = (apiKey, hmacKey);
        savePath = Path.Combine(Device.DataDirectory, "Ombrel.data");
        saved = new(savePath, MostSavedBytes);
        // A configured address wins; otherwise the key becomes the start of the host name.
        uri = new Uri(settings.AnalyticsUrl?.AbsoluteUri ?? "https://" + apiKey + settings.AnalyticsHostSuffix);
        connection = Http.Connection;
        clock = Clock.Provider;
        // Created idle: only Start arms it. A second Init keeps the same timer.
        timer ??= clock.CreateTimer(_ => OnTimer(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

        EventDispatcher.GlobalInstance.AddSubscriber(EventReportConstants.AnalyticsEvent, OnAdFunnelReport, this);
        Logger.Log("[DEBUG] Registered for Ad Analytics Events");
        Logger.Log("[INFO ] Ombrel initialized");
        return true;
    }

    public void Start()
    {
        Logger.Log("[INFO ] Ombrel starting");
        if (started || uri is null)
        {
            Logger.Log(
                started ? "[WARN ] Ombrel was already started, exiting" : "[ERROR] Ombrel not initialized, cannot start"
            );
            return;
        }

        // Loaded before the timer is armed, so the first package can already carry events from the
        // last run. Loading also turns on saving to disk.
        LoadQueue();
        started = true;
        FireTimerIn(transmissionInterval);
        StopAtQuit.GetInstance();
        Logger.Log("[INFO ] Ombrel started");
    }

    public void Stop()
    {
        Logger.Log("[INFO ] Ombrel stopping");
        if (!started)
        {
            Logger.Log("[WARN ] Ombrel was already stopped, exiting");
            return;
        }

        // The order matters. Clearing the flag keeps a running timer callback from arming the
        // timer again, and the recall must come before the save, which writes only the waiting
        // queue. The recall can block for about a second.
        started = false;
        FireTimerIn(Timeout.InfiniteTimeSpan);
        RecallPackages();
        SaveQueueAtStop();
        Logger.Log("[INFO ] Ombrel stopped");
    }

    /// <summary>Queues an event, or sends it at once if it opens a session. False when it is refused.</summary>
    public bool Queue(string eventType, string json)
    {
        Logger.Log($"[INFO ] Posting event {eventType} to the queue");
        Logger.Log($"[DEBUG] Posting event {eventType} {json} to the queue");
        // Whether the client has started is not checked: an ordinary event queued before Start
        // waits in memory, and Start's save puts it on disk.
        if (userId is null || sessionId is null)
            return Refuse("userId and/or sessionId were not set, cannot post the event");

        var posted = new Event(userId, sessionId, eventType, json, Now);
        if (posted.brace < 0)
            return Refuse("The event does not contain a JSON object");

        if (vipEvents.Contains(eventType))
        {
            SendAtOnce(posted);
            return true;
        }
        Keep(posted, events);
        Logger.Log("[INFO ] Event queued");
        return true;
    }

    static bool Refuse(string why)
    {
        Logger.Log("[ERROR] " + why);
        return false;
    }

    /// <summary>
    /// One to 63 letters, digits or hyphens, with no hyphen at either end: "a" and "a-b" pass, "-a"
    /// and "a-" do not. Unlike a dollar sign, \z also refuses a trailing line feed.
    /// </summary>
    [GeneratedRegex(@"\A[A-Za-z0-9]([A-Za-z0-9-]{0,61}[A-Za-z0-9])?\z")]
    private static partial Regex HostLabel();

    /// <summary>
    /// Reads only the first argument. A payload that serializes without any brace, such as a list
    /// of numbers, gets past these checks but is refused by Queue.
    /// </summary>
    void OnAdFunnelReport(object name, object?[] arguments)
    {
        if (arguments is not [Dictionary<string, object?> report, ..])
            Refuse("The analytics payload is null!");
        else if (report.GetValueOrDefault(EventReportConstants.EventName) is not string { Length: > 0 } type)
            Refuse("The event type is null or empty!");
        else if (report.GetValueOrDefault(EventReportConstants.Payload) is not { } payload)
            Refuse("The event contents are null or empty!");
        else
        {
            string json = Json.Serialize(payload);
            Logger.Log($"[DEBUG] Queuing event: {json} of type {type}");
            Queue(type, json);
        }
    }

    /// <summary>
    /// Fires once, with no period. OnTimer arms it again after its work, so a slow send never
    /// overlaps the next timed one.
    /// </summary>
    void FireTimerIn(TimeSpan delay) => timer!.Change(delay, Timeout.InfiniteTimeSpan);

    /// <param name="timeCreated">In ticks of local time.</param>
    sealed record Event(string userId, string sessionId, string type, string json, long timeCreated)
    {
        /// <summary>
        /// Where the object opens, or -1 if there is no brace, which bars the event. Sending puts
        /// the timestamp and age right after this brace, ahead of the event's own fields.
        /// </summary>
        public int brace => json.IndexOf('{');

        /// <summary>Failed sends in this run.</summary>
        public int sends { get; init; }
    }

    /// <summary>
    /// Objects are destroyed after all have heard of the quit, so the last "session" event is saved too.
    /// </summary>
    sealed class StopAtQuit : SingletonComponent<StopAtQuit>
    {
        protected override void OnDestroy()
        {
            base.OnDestroy();
            Ombrel.Instance.Stop();
        }
    }
}
