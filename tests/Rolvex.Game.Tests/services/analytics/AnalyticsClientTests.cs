/*
 * Runs the singleton analytics client through sending, failed replies, outages, restarts and a
 * kill, and checks both the requests that arrive and the queue file left in the data folder. Start
 * brings up a headless host and a started client; a test then queues events and advances the
 * host's clock, which makes the sending runs due. Requests are captured by a loopback server or by
 * a fake message handler, and Durations, Members and SavedDurations reduce packages and files to
 * short values that can be compared. The client, the settings and the logger are reached through
 * static members, so a test sets them up before it queues anything. Tests that span several client
 * lives pass RunOnce or RunUntilKilled to GameLoadContext.Run and carry the state over in a
 * folder.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Rolvex.Tests;

/// <summary>The analytics client against a real server on a loopback socket.</summary>
public sealed class AnalyticsClientTests
{
    const string ApiKey = "11111111-2222-3333-4444-555555555555";
    const string HmacKey = "aaaaaaaa-bbbb-cccc-dddd-eeeeeeeeeeee";

    /// <summary>
    /// The outage test must count more refusals than this, which shows that failed connections do
    /// not use up the sends that a server error does.
    /// </summary>
    const int MaxSendsOfARefusedPackage = 3;

    // Stands for a well-formed reply of a megabyte, far more than the service can need.
    const string HugeReply = "huge";

    /// <summary>
    /// Advancing the clock by this much makes one sending run due. The first test reaches it in two
    /// steps, 2 s and 3 s, and sees a single request.
    /// </summary>
    static readonly TimeSpan Interval = TimeSpan.FromSeconds(5);

    static Ombrel Client => Ombrel.Instance;

    /// <summary>
    /// The expected ages follow from the clock: an event queued at the start is 5000 ms old when
    /// the package leaves, and those queued 2 s later are 3000 ms old.
    /// </summary>
    [GameFact]
    public void A_package_has_the_exact_body_and_its_checksum()
    {
        using var server = new LoopbackServer(_ => (200, "not json"));
        using var host = Start(server.Url);
        Client.UserId = "a\"b";
        // A tick is 100 ns, so dividing by 10,000 gives the milliseconds that the timestamps in
        // the body are compared with.
        long start = Clock.Now.Ticks / 10_000;
        // This text is not JSON, yet the event is kept and goes out with only its timestamp and
        // age. The bare number 7 further down is refused instead, and Queue returns false for it.
        Client.Queue("session", "noise { }");
        host.Clock.Advance(TimeSpan.FromSeconds(2));
        Client.Queue("match", """{"duration":7}""");
        Client.Queue("session", """{"name":"é"}""");
        Assert.False(Client.Queue("match", "7"));
        host.Clock.Advance(TimeSpan.FromSeconds(3));

        var request = Assert.Single(server.Requests);
        // Events are grouped by type, with match ahead of session although a session event was
        // queued first. The last two braces are an ordinary string because a $$ raw string
        // reserves pairs of braces for its holes.
        Assert.Equal(
            $$"""{"global_parameters":{"timestamp":{{start + 5000}},"user_id":"a\"b","session_id":"S1"},"events":{"""
                + $$"""
                "match":[{"timestamp":{{start
                    + 2000}},"event_age":3000,"duration":7}],"session":[{"timestamp":{{start}},"event_age":5000},{"timestamp":{{start
                    + 2000}},"event_age":3000,"name":"é"}]
                """
                + "}}",
            request.Body
        );
        Assert.True(IsSigned(request, HmacKey));
        Assert.Equal(
            (ApiKey, "application/json", "text/plain; charset=utf-8"),
            (request.Headers["apikey"], request.Headers["Accept"], request.Headers["Content-Type"])
        );
    }

    [GameFact]
    public void Packages_hold_twenty_events_of_one_session_and_only_server_errors_repeat_them()
    {
        // One status for each expected request: 503 makes the first package go out again, 200
        // accepts it, 400 ends the second package without a repeat, and 200 accepts the third.
        Queue<int> statuses = new([503, 200, 400, 200]);
        using var server = new LoopbackServer(_ => (statuses.Dequeue(), "{}"));
        using var host = Start(server.Url);
        for (int i = 0; i < 27; i++)
        {
            // Events 0 to 24 belong to S1 and 25 to 26 to S2. S1 therefore splits into 20 and 5,
            // and the two S2 events get their own package although the second one had room for
            // them.
            Client.SessionId = i < 25 ? "S1" : "S2";
            Client.Queue("match", $$"""{"duration":{{i}}}""");
        }
        // Six runs are more than the four requests need, so an unwanted repeat after the 400 would
        // have time to show up.
        for (int run = 0; run < 6; run++)
            host.Clock.Advance(Interval);

        Assert.Equal(
            [(0, 20), (0, 20), (20, 5), (25, 2)],
            server.Requests.Select(Durations).Select(package => (package[0], package.Length))
        );
    }

    /// <summary>
    /// The 307 case expects the same three sends at this server as the 5xx cases, so a redirect
    /// counts as a failed reply and is not followed.
    /// </summary>
    [GameTheory]
    [InlineData(500, "{}")]
    [InlineData(503, "")]
    [InlineData(307, "http://127.0.0.1:9/")]
    public void A_reply_that_fails_costs_each_event_three_sends_and_holds_up_none(int status, string body)
    {
        var (sends, log) = SendsOfEachEvent(status, body);

        Assert.All(sends.Values, count => Assert.Equal(3, count));
        Assert.Contains(log, line => line.StartsWith("[WARN ] Dropping", StringComparison.Ordinal));
        Assert.DoesNotContain(log, line => line.StartsWith("[ERROR] Error transmitting:", StringComparison.Ordinal));
    }

    // The service took the events, whatever it says about them.
    [GameTheory]
    [InlineData(200, "not json")]
    [InlineData(200, "")]
    [InlineData(200, "{\"content\":[")]
    [InlineData(200, HugeReply)]
    [InlineData(204, "")]
    [InlineData(400, "Bad Request")]
    public void A_reply_that_cannot_be_read_is_still_a_delivery_and_nothing_is_sent_twice(int status, string body)
    {
        var (sends, log) = SendsOfEachEvent(status, body);

        // A 400 counts as delivered just like an unreadable 200: sending the package again would
        // only repeat events that the service has already seen.
        Assert.All(sends.Values, count => Assert.Equal(1, count));
        Assert.DoesNotContain(log, line => line.Contains("Requeuing") || line.Contains("Dropping"));
    }

    [GameTheory]
    [InlineData("refused")]
    [InlineData("time-out")]
    [InlineData("no network")]
    public void Events_made_while_the_service_cannot_be_reached_wait_on_disk_until_it_is_back(string outage)
    {
        using var data = new TemporaryFolder();
        var service = new Outage(outage);
        // The host is built here and not by Start because it needs the handler that plays the
        // outage. No socket is involved, as the handler answers each request itself.
        using var host = new HeadlessHost(dataDirectory: data.Path, network: service);
        CoreLibrary.Start();
        GameSettings.Current = new() { AnalyticsUrl = new("http://127.0.0.1:9/") };
        Client.Init(ApiKey, HmacKey);
        (Client.UserId, Client.SessionId) = ("U", "S1");
        Client.Start();
        Client.Queue("init", "{}");
        for (int run = 0; run < 8; run++)
        {
            Client.Queue("match", $$"""{"duration":{{run}}}""");
            host.Clock.Advance(Interval);
        }
        // Eight runs must bring at least four refusals. Had these counted like server errors, the
        // early events would have been dropped and 0 would be missing from the file.
        Assert.True(service.Refusals > MaxSendsOfARefusedPackage);
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7], SavedDurations(data.Path));

        service.Down = false;
        for (int run = 0; run < 3; run++)
            host.Clock.Advance(Interval);
        // Delivery may finish on another thread after the clock has moved, so the test waits in
        // real time for the first package to arrive.
        Assert.True(SpinWait.SpinUntil(() => !service.Delivered.IsEmpty, TimeSpan.FromSeconds(20)));
        // Sorting makes the check independent of how events are split into packages, while a lost
        // or repeated event still changes the list. It also covers init, which SavedDurations
        // leaves out for want of a duration.
        Assert.Equal(
            ["init", "match 0", "match 1", "match 2", "match 3", "match 4", "match 5", "match 6", "match 7"],
            service.Delivered.SelectMany(Members).Order()
        );
        Assert.Empty(SavedDurations(data.Path));
    }

    [Fact]
    public void Events_are_neither_lost_nor_sent_twice_over_restarts()
    {
        using var data = new TemporaryFolder();
        using var server = new LoopbackServer(_ => (200, "{}"));
        // Nothing listens at this address, so event 1 stays in the file for the next run to carry.
        GameLoadContext.Run(RunOnce, LoopbackServer.UnusedUrl(), data.Path, 1, Array.Empty<int>());
        // Adds one entry whose JSON cannot be parsed and one with no end line. The next run
        // expects only 1 to be carried, so both must be gone from the file once the client has
        // started; otherwise SavedDurations would fail on "broken" or return 9.
        File.AppendAllText(
            data.File("Ombrel.data"),
            "type match\njson broken\nend\nuserId U\ntype match\njson {\"duration\":9}\n"
        );
        GameLoadContext.Run(RunOnce, server.Url, data.Path, 2, (int[])[1]);
        GameLoadContext.Run(RunOnce, server.Url, data.Path, 3, Array.Empty<int>());

        // Event 1 arrives with the second run, next to event 2. The third run carries nothing and
        // adds only 3, so a resend of delivered events would appear here as a duplicate.
        Assert.Equal([1, 2, 3], server.Requests.SelectMany(Durations));
    }

    [Fact]
    public void A_kill_loses_no_event_that_was_queued_or_under_way()
    {
        using var data = new TemporaryFolder();
        using var killed = new TemporaryFolder();
        using var refusing = new LoopbackServer(_ => (503, ""));
        GameLoadContext.Run(RunUntilKilled, refusing.Url, data.Path, killed.Path);
        // Without a request that reached the refusing server, the test would cover only waiting
        // events and none that had been under way.
        Assert.NotEmpty(refusing.Requests);

        using var server = new LoopbackServer(_ => (200, "{}"));
        GameLoadContext.Run(RunOnce, server.Url, killed.Path, 4, (int[])[1, 2, 3]);
        Assert.Equal(["init", "match 1", "match 2", "match 3", "match 4"], server.Requests.SelectMany(Members).Order());
    }

    [GameTheory]
    [InlineData("pipe")]
    [InlineData("device")]
    [InlineData("folder")]
    [InlineData("too large")]
    public void A_saved_queue_that_is_no_file_or_too_large_is_set_aside_and_new_events_are_kept(string damage)
    {
        using var data = new TemporaryFolder();
        // The damage has to be in place before Start, as the client deals with the saved queue
        // while starting.
        QueueFileDamage.Make(data.File("Ombrel.data"), damage);
        using var host = Start(LoopbackServer.UnusedUrl(), data.Path);
        Client.Queue("match", """{"duration":1}""");

        Assert.Equal([1], SavedDurations(data.Path));
        Assert.True(QueueFileDamage.WasSetAside(data.File("Ombrel.data")));
        Assert.Contains(host.Log, line => line.Level == LogLevel.Warning && line.Message.Contains("Ombrel.data"));
    }

    [GameFact]
    public void Queuing_adds_to_the_end_of_the_file_and_a_torn_last_event_is_dropped_not_glued_to_the_next()
    {
        using var data = new TemporaryFolder();
        // The second entry stops in the middle of its JSON with no line break. If it stayed, the
        // next append would continue that same line and spoil the new event too.
        File.WriteAllText(
            data.File("Ombrel.data"),
            "userId U\nsessionId S1\ntype match\njson {\"duration\":1}\ntimeCreated 1\nend\n"
                + "userId U\nsessionId S1\ntype match\njson {\"dura"
        );
        using var host = Start(LoopbackServer.UnusedUrl(), data.Path);
        // What is read through a handle opened now shows whether later events go into this file or replace it.
        using var before = new FileStream(
            data.File("Ombrel.data"),
            FileMode.Open,
            FileAccess.Read,
            FileShare.ReadWrite | FileShare.Delete
        );
        Client.Queue("match", """{"duration":2}""");
        Client.Queue("match", """{"duration":3}""");

        Assert.Equal([1, 2, 3], SavedDurations(data.Path));
        // Sharing for delete lets a replacement of the file go through, so it would show as a
        // difference here: the handle would still read the old file while the path gives the new
        // one.
        Assert.Equal(File.ReadAllText(data.File("Ombrel.data")), new StreamReader(before).ReadToEnd());
    }

    [GameFact]
    public void The_queue_on_disk_is_bounded_and_the_oldest_events_go_first()
    {
        const int Bound = 10_000;
        using var data = new TemporaryFolder();
        // The file holds 10,005 events, five over the bound. After the start, 0 to 4 are gone and
        // 5 to 10,004 remain.
        File.WriteAllText(
            data.File("Ombrel.data"),
            string.Concat(
                Enumerable
                    .Range(0, Bound + 5)
                    .Select(i => $"userId U\nsessionId S1\ntype match\njson {{\"duration\":{i}}}\ntimeCreated 1\nend\n")
            )
        );
        using var host = Start(LoopbackServer.UnusedUrl(), data.Path);
        int[] saved = SavedDurations(data.Path);
        Assert.Equal((Bound, 5, Bound + 4), (saved.Length, saved[0], saved[^1]));

        Client.Queue("match", $$"""{"duration":{{Bound + 5}}}""");
        saved = SavedDurations(data.Path);
        // One more event may trim more than one old one: between 8,000 and 10,000 may remain,
        // which leaves the client free to cut in batches. The newest must be among them.
        Assert.InRange(saved.Length, Bound * 8 / 10, Bound);
        Assert.Equal(Bound + 5, saved[^1]);
        Assert.Contains(host.Log, line => line.Level == LogLevel.Warning && line.Message.Contains("oldest"));
    }

    [GameFact]
    public void A_queue_at_its_bound_costs_a_few_times_its_size_to_start_with()
    {
        const int Bound = 10_000;
        const int MostTimesItsSize = 4;
        using var data = new TemporaryFolder();
        // Characters of two bytes, so that some fall across the chunks that the file is read in.
        string padding = new('é', 750);
        // Each entry carries 1,500 bytes of padding, so the file comes to about 16 MB and the
        // limit on allocation to about 63 MB.
        File.WriteAllText(
            data.File("Ombrel.data"),
            string.Concat(
                Enumerable
                    .Range(0, Bound)
                    .Select(i =>
                        $"userId U\nsessionId S1\ntype match\njson {{\"duration\":{i},\"pad\":\"{padding}\"}}\ntimeCreated 1\nend\n"
                    )
            )
        );
        byte[] content = File.ReadAllBytes(data.File("Ombrel.data"));
        long size = content.Length;
        // The steps of Start are written out so that only Client.Start falls between the two
        // readings of the allocation counter.
        using var host = new HeadlessHost(dataDirectory: data.Path);
        CoreLibrary.Start();
        GameSettings.Current = new() { AnalyticsUrl = new(LoopbackServer.UnusedUrl()) };
        Client.Init(ApiKey, HmacKey);
        (Client.UserId, Client.SessionId) = ("U", "S1");

        long before = GC.GetTotalAllocatedBytes(precise: true);
        Client.Start();
        long allocated = GC.GetTotalAllocatedBytes(precise: true) - before;

        // Written again at once, from what was read.
        Assert.Equal(content, File.ReadAllBytes(data.File("Ombrel.data")));
        // The counter adds up what the whole process allocates, including memory already
        // collected, so this limits the total work of reading and rewriting, not the peak use.
        Assert.True(allocated < MostTimesItsSize * size, $"{allocated} bytes for a file of {size}");
    }

    [GameFact]
    public void A_request_that_hangs_neither_holds_up_the_quit_nor_loses_its_event()
    {
        using var data = new TemporaryFolder();
        // A null reply leaves the request unanswered, so it is still open when the host is
        // disposed.
        using var server = new LoopbackServer(_ => null);
        using (var host = Start(server.Url, data.Path))
        {
            Client.Queue("init", "{}");
            // The init event goes out without the clock being advanced. Waiting for its arrival
            // ensures that the quit really meets a request under way.
            Assert.True(SpinWait.SpinUntil(() => !server.Requests.IsEmpty, TimeSpan.FromMinutes(1)));
        }
        // The pattern is anchored at both ends: the file must hold this one event in full, neither
        // missing nor saved twice.
        Assert.Matches(
            "^userId U\nsessionId S1\ntype init\njson {}\ntimeCreated [0-9]+\nend\n$",
            File.ReadAllText(data.File("Ombrel.data"))
        );
    }

    [GameFact]
    public void A_key_can_neither_redirect_the_client_nor_reach_its_log()
    {
        ConcurrentQueue<string> log = [];
        Logger.logger = log.Enqueue;
        using var host = new HeadlessHost(network: new Unreachable());
        CoreLibrary.Start();
        // Before any successful Init the client has no key, and Queue refuses the event.
        Assert.False(Client.Queue("match", "{}"));
        // The rejected keys are empty, contain a slash, an at sign or a trailing line break, start
        // with a hyphen, or are 64 characters long. The line break matters because a pattern
        // ending in $ would accept it.
        Assert.All(
            (string[])["", "evil.example/", "a@b", "key\n", "-key", new('k', 64)],
            key => Assert.False(Client.Init(key, HmacKey))
        );

        new AnalyticsManager(null).InitOmbrel("U", "evil.example/", HmacKey);
        Client.Queue("match", "{}");
        host.Clock.Advance(Interval);
        // Unreachable puts the real host name into its exception message, so finding <host> in the
        // log shows that the client masks it before logging.
        Assert.Contains("[ERROR] Error transmitting events: Cannot reach <host>", log);
        Assert.DoesNotContain(log, line => line.Contains(GameSettings.Current.AnalyticsApiKey));
    }

    // An "init" sent at once, then four events queued over twelve runs, against a service that answers each alike.
    static (Dictionary<string, int> Sends, ConcurrentQueue<string> Log) SendsOfEachEvent(int status, string body)
    {
        // The client may log from another thread while the test reads the lines, hence a
        // concurrent queue.
        ConcurrentQueue<string> log = [];
        Logger.logger = log.Enqueue;
        // Attribute arguments must be constants, so the marker is swapped here for valid JSON
        // padded with 1 << 20 = 1,048,576 characters.
        string reply = body == HugeReply ? $$"""{"content":[],"pad":"{{new string('p', 1 << 20)}}"}""" : body;
        using var data = new TemporaryFolder();
        using var server = new LoopbackServer(_ => (status, reply));
        using var host = Start(server.Url, data.Path);
        Client.Queue("init", "{}");
        // Waits until the reply to init has been handled, as a requeue or as a delivery. Advancing
        // the clock earlier could use up runs while that request is still open.
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                    log.Any(line =>
                        line.StartsWith("[INFO ] Requeuing events", StringComparison.Ordinal)
                        || line.StartsWith("[ERROR] Ombrel response content", StringComparison.Ordinal)
                    ),
                TimeSpan.FromSeconds(20)
            )
        );
        // Events are added in the first four runs only; the other eight leave time for the repeats
        // of the last ones.
        for (int run = 0; run < 12; run++)
        {
            if (run < 4)
                Client.Queue("match", $$"""{"duration":{{run}}}""");
            host.Clock.Advance(Interval);
        }

        // The durations differ, so each label stands for one event and its count is the number of
        // times that event was sent.
        var sends = server.Requests.SelectMany(Members).CountBy(member => member).ToDictionary();
        Assert.Equal(["init", "match 0", "match 1", "match 2", "match 3"], sends.Keys.Order());
        Assert.Empty(SavedDurations(data.Path));
        return (sends, log);
    }

    /// <summary>
    /// The checksum is the Base64 form of the HMAC over the body exactly as received. The key is
    /// used as UTF-8 text, dashes included, and is not parsed as a GUID.
    /// </summary>
    [SuppressMessage("Security", "CA5350", Justification = "The analytics service checks an HMAC-SHA1 checksum.")]
    internal static bool IsSigned(LoopbackServer.Request request, string key) =>
        request.Headers["checksum"]
        == Convert.ToBase64String(HMACSHA1.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(request.Body)));

    /// <summary>
    /// Works only for packages with a match group whose events all have a duration; a missing one
    /// throws. Packages that may hold init go through Members instead.
    /// </summary>
    static int[] Durations(LoopbackServer.Request request) =>
        [.. JsonNode.Parse(request.Body)!["events"]!["match"]!.AsArray().Select(match => (int)match!["duration"]!)];

    /// <summary>Each event of a package as its type and its duration, if it has one.</summary>
    static IEnumerable<string> Members(LoopbackServer.Request request) =>
        JsonNode.Parse(request.Body)!["events"]!
            .AsObject()
            .SelectMany(group =>
                group.Value!.AsArray().Select(member => $"{group.Key} {member!["duration"]}".TrimEnd())
            );

    static void RunOnce(string url, string dataFolder, int duration, int[] carried)
    {
        using var host = Start(url, dataFolder);
        // Checked after Start and before the new event is queued, so it sees what the client kept
        // from the file it found.
        Assert.Equal(carried, SavedDurations(dataFolder));
        // The JSON contains a line break on purpose. The file gives each event a single json line,
        // so the break must not reach it or the entry could not be read back.
        Client.Queue("match", $"{{\n\"duration\":{duration}}}");
        host.Clock.Advance(Interval);
    }

    // What a kill -9 would leave: the data folder as it is at that moment, without the orderly stop.
    static void RunUntilKilled(string url, string dataFolder, string killedFolder)
    {
        using var host = Start(url, dataFolder);
        Client.Queue("match", """{"duration":1}""");
        Client.Queue("init", "{}");
        Client.Queue("match", """{"duration":2}""");
        host.Clock.Advance(Interval);
        // Queued after the sending run, so the copy holds a fresh event next to those the server
        // has already refused.
        Client.Queue("match", """{"duration":3}""");
        File.Copy(Path.Combine(dataFolder, "Ombrel.data"), Path.Combine(killedFolder, "Ombrel.data"));
    }

    /// <summary>
    /// The file must exist, even if empty, or the read throws. The JSON starts after the five
    /// characters of "json ", and events without a duration, such as init, are left out.
    /// </summary>
    static int[] SavedDurations(string dataFolder) =>
        [
            .. File.ReadAllLines(Path.Combine(dataFolder, "Ombrel.data"))
                .Where(line => line.StartsWith("json ", StringComparison.Ordinal))
                .Select(line => JsonNode.Parse(line[5..])!["duration"])
                .OfType<JsonNode>()
                .Select(duration => (int)duration),
        ];

    /// <summary>
    /// Gives the user U and session S1 that the expected bodies and files contain. The caller owns
    /// the host, and disposing it stops the client in an orderly way.
    /// </summary>
    static HeadlessHost Start(string url, string? dataFolder = null)
    {
        var host = new HeadlessHost(dataDirectory: dataFolder);
        CoreLibrary.Start();
        GameSettings.Current = new() { AnalyticsUrl = new(url) };
        Client.Init(ApiKey, HmacKey);
        (Client.UserId, Client.SessionId) = ("U", "S1");
        Client.Start();
        return host;
    }

    /// <summary>A service that cannot be reached, in one of the ways a connection fails, until it comes back.</summary>
    sealed class Outage(string how) : HttpMessageHandler
    {
        /// <summary>
        /// Volatile because the test thread clears it while a request may be reading it on another
        /// thread.
        /// </summary>
        public volatile bool Down = true;

        public int Refusals { get; private set; }
        public ConcurrentQueue<LoopbackServer.Request> Delivered { get; } = [];

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellation
        )
        {
            string body = await request.Content!.ReadAsStringAsync(cancellation);
            if (!Down)
            {
                Delivered.Enqueue(new(request.RequestUri!.AbsolutePath, [], body));
                return new(System.Net.HttpStatusCode.OK) { Content = new StringContent("{}") };
            }
            Refusals++;
            // HttpClient reports a time-out as a cancelled task and not as an
            // HttpRequestException, so both kinds must lead to the events being kept.
            throw how switch
            {
                "refused" => new HttpRequestException(
                    "Connection refused",
                    new System.Net.Sockets.SocketException((int)System.Net.Sockets.SocketError.ConnectionRefused)
                ),
                "time-out" => new TaskCanceledException("The request was canceled due to the time-out."),
                _ => new HttpRequestException(
                    "Network is unreachable",
                    new System.Net.Sockets.SocketException((int)System.Net.Sockets.SocketError.NetworkUnreachable)
                ),
            };
        }
    }

    sealed class Unreachable : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellation
        ) => throw new HttpRequestException("Cannot reach " + request.RequestUri!.Host);
    }
}
