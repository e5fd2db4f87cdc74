using System.Globalization;

namespace Rolvex;

/// <summary>
/// Queues game events for the game's own server and posts them in batches, retrying until they are taken.
/// </summary>
public sealed partial class Tracking : Component
{
    const int LevelTypeLetters = 4;

    // A batch whose records the server keeps refusing must not hold up the rest. A server that fails, or something in
    // its way (a proxy's error, a portal's redirect, a reply too long, no answer), says nothing about the records, so
    // that costs them no send: they wait.
    const int MaxSends = 3;

    /// <summary>Seconds between posts; 0 or less sends nothing.</summary>
    public static float transmissionTimer { get; set; } = 5;
    public static int maxEventsCount { get; set; } = 5;

    /// <summary>When present, the only event types that are queued.</summary>
    public static List<string>? typeFilter { get; set; }

    public SharedAssets sharedAssets = null!;

    readonly List<TrackingForm> _queue = [];
    List<TrackingForm> batchInFlight = [];
    float _timer;

    public static Tracking instance => Services.instance.tracking;

    protected override void OnCreate()
    {
        sharedAssets.ReportInitialiseComplete(SharedAssets.TRACKING_INITIALISED);
        _timer = transmissionTimer;
    }

    // Once the services have queued this run's first records.
    protected override void OnStart() => LoadBackup();

    // The timer rests at or below 0 while a post is in flight, so there is never a second one.
    protected override void OnUpdate()
    {
        if (_timer <= 0 || (_timer -= Time.Delta) > 0)
            return;

        if (_queue.Count == 0)
        {
            _timer = transmissionTimer;
            return;
        }

        batchInFlight = GetNextBatch();
        OwnServer.Post("tracking/", PopulateWWWForm(batchInFlight), CheckResult);
        EngineLog.Info("<color=#33FFFF><b>Sending track request...</b></color> batch size: {0}", batchInFlight.Count);
    }

    protected override void OnQuit() => SaveBackup();

    public static void track(string type, LevelType levelType, string v1, string v2, string extra)
    {
        if (typeFilter?.Contains(type) == false)
            return;

        EngineLog.Info("queue tracking event... type:{0}, levelType:{1}, v1:{2}, v2:{3}", type, levelType, v1, v2);
        instance.Keep(
            new TrackingForm
            {
                pass = OwnServer.Sign(type + v1),
                did = Device.UniqueId,
                type = type,
                levelType = levelType.ToString()[..LevelTypeLetters],
                v1 = v1,
                v2 = v2,
                extra = extra,
                version = Device.BundleVersion,
                createDate = GameData.instance.playerProfile.create_date,
                platform = OwnServer.Platform,
                env = OwnServer.Environment,
            }
        );
    }

    public static void track(string type, LevelType levelType, int v1, int v2, string extra = "") =>
        track(type, levelType, Decimal(v1), Decimal(v2), extra);

    public static void track(string type, LevelType levelType, int v1, int v2, int extra) =>
        track(type, levelType, v1, v2, Decimal(extra));

    /// <summary>An event about the current race: its level type, the active level and the race index.</summary>
    public static void trackRace(string type, string extra = "") =>
        track(type, RaceState.instance.current_level!.type, Progression.ActiveLevel, Progression.RaceIndex, extra);

    public static void trackRace(string type, int extra) => trackRace(type, Decimal(extra));

    static string Decimal(int number) => number.ToString(CultureInfo.InvariantCulture);

    // A post carries one version, create date and so on for all its records, so records that differ in them part.
    List<TrackingForm> GetNextBatch()
    {
        var first = _queue[0];
        List<TrackingForm> batch =
        [
            .. _queue
                .Take(Math.Max(maxEventsCount, 1))
                .TakeWhile(record =>
                    (record.version, record.platform, record.did, record.createDate, record.env)
                    == (first.version, first.platform, first.did, first.createDate, first.env)
                ),
        ];
        _queue.RemoveRange(0, batch.Count);
        return batch;
    }

    static ServerForm PopulateWWWForm(List<TrackingForm> batch) =>
        batch is [var only] ? SingleForm(only) : BatchForm(batch);

    static ServerForm SingleForm(TrackingForm record) =>
        new()
        {
            { "pass", record.pass },
            { "did", record.did },
            { "type", record.type },
            { "level_type", record.levelType },
            { "v1", record.v1 },
            { "v2", record.v2 },
            { "extra", record.extra },
            { "version", record.version },
            { "create_date", record.createDate },
            { "platform", record.platform },
            { "env", record.env },
        };

    static ServerForm BatchForm(List<TrackingForm> batch)
    {
        var first = batch[0];
        ServerForm form = new()
        {
            { "batch", batch.Count },
            { "version", first.version },
            { "platform", first.platform },
            { "did", first.did },
            { "create_date", first.createDate },
            { "env", first.env },
        };
        foreach (var (i, record) in batch.Index())
        {
            form.Add($"pass{i}", record.pass);
            form.Add($"type{i}", record.type);
            form.Add($"level_type{i}", record.levelType);
            form.Add($"v1{i}", record.v1);
            form.Add($"v2{i}", record.v2);
            form.Add($"extra{i}", record.extra);
        }
        return form;
    }

    void CheckResult(HttpReply reply)
    {
        var outcome = Outcome(reply);
        var batch = batchInFlight;
        batchInFlight = [];
        if (outcome == PostOutcome.Delivered || Requeue(batch, counted: outcome == PostOutcome.Refused))
            KeepBackup();
        _timer = transmissionTimer;
    }

    // Back at the head of the queue, in their order, but for those refused too often. True when any were dropped.
    bool Requeue(List<TrackingForm> batch, bool counted)
    {
        if (counted)
            foreach (var record in batch)
                record.refusals++;
        int dropped = batch.RemoveAll(record => record.refusals >= MaxSends);
        _queue.InsertRange(0, batch);
        if (dropped == 0)
            return false;

        EngineLog.Warning("Dropping {0} tracking records after {1} refused sends.", dropped, MaxSends);
        return true;
    }

    // Only a reply that the server sent whole and as success can speak of the records themselves.
    static PostOutcome Outcome(HttpReply reply)
    {
        if (!reply.Succeeded)
        {
            EngineLog.Info("<color=#FF3333><b>Tracking</b></color> WWW Error: " + OutsideText.Escape(reply.Error));
            return PostOutcome.Failed;
        }

        EngineLog.Info("<color=#33FFFF><b>Tracking</b></color> WWW response: " + OutsideText.Escape(reply.Text));
        if (GameUtils.parseKeyValueURL(reply.Text)["e"] is not { Length: > 0 } refusal)
            return PostOutcome.Delivered;

        EngineLog.Info("<color=#FF3333><b>Tracking</b></color> Lambda Error: " + OutsideText.Escape(refusal));
        return PostOutcome.Refused;
    }
}
