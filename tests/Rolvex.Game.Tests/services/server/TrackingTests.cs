/*
 * Follows event records from Tracking.track through the backup file kelvo_bkp.data to the server's
 * /tracking/ path and off the disk again. Serving builds a server that first hands out a test's
 * queued replies and then accepts, with settings such as timer, batch size and filter added to its
 * replies. Track makes numbered records and FirstValues turns a post back into those numbers, so
 * that expected traffic reads as "0 1 2". A refusal, 200 with e=, uses up one of a batch's three
 * sends; other failures do not. Tests of a second run start it on the backup that the first one
 * left.
 */
using System.Collections.Specialized;
using Rolvex.Playtest;

namespace Rolvex.Tests;

public class TrackingTests
{
    /// <summary>
    /// Hides System.IO.Path inside this class, hence the full name where paths are combined.
    /// </summary>
    const string Path = "/tracking/";
    /// <summary>
    /// The filter lets "test" through and keeps the game's own start-up record out of the counts.
    /// </summary>
    const string OnlyTestEvents = "&tr_timer=1&tr_filter=test|";

    // Stands for a reply longer than the server can need.
    const string HugeReply = "huge";

    [GameFact]
    public void Events_go_out_signed_in_batches_and_a_refused_batch_is_sent_again_first()
    {
        using var server = Serving(OnlyTestEvents + "&tr_max=3", trackingReplies: [(200, "e=busy"), (503, "")]).Start();
        // Four records at three a batch: 0 1 2 is refused, fails with 503 and is accepted on the
        // third send, and 3 waits behind it.
        Track(4);
        server.Await("posts", () => server.Received(Path).Count == 4);

        var posts = server.Received(Path);
        Assert.Equal(["0 1 2", "0 1 2", "0 1 2", "3"], posts.Select(FirstValues));
        // A batch puts the shared fields first and numbers the record fields from 0; a lone
        // record, below, has no batch field and no numbers.
        Assert.StartsWith(
            "batch version platform did create_date env pass0 type0 level_type0 v10 v20 extra0 pass1",
            string.Join(' ', posts[0].AllKeys)
        );
        Assert.Equal(
            "pass did type level_type v1 v2 extra version create_date platform env",
            string.Join(' ', posts[3].AllKeys)
        );
        // The signature hashes the salt in lower case, the device id, the type and v1, here "test"
        // and 3.
        Assert.Equal(GameUtils.GetMD5Hash($"mixedcase-12{Device.UniqueId}test3"), posts[3]["pass"]);
        Assert.Equal(("ELIM", "a&b"), (posts[3]["level_type"], posts[3]["extra"]));
    }

    [GameFact]
    public void A_batch_the_server_keeps_refusing_is_sent_three_times_and_holds_up_none()
    {
        using var server = Serving(OnlyTestEvents + "&tr_max=2").Start();
        // A batch of two has v10 and v11 but no v1, so form["v1"] is null and it is refused;
        // record 2 goes alone and matches. The answer is swapped after Start, once the settings
        // have been delivered.
        server.Answer = (path, form) =>
            path == Path && form["v1"] != "2" ? (200, "e=refused") : (200, RemoteServer.Honest(path, form));
        Track(3);
        server.Await("the last record", () => server.Received(Path).Any(post => post["v1"] == "2"));

        Assert.Equal(["0 1", "0 1", "0 1", "2"], server.Received(Path).Select(FirstValues));
        Assert.Contains(
            server.Game.Host.Log,
            line => line.Level == LogLevel.Warning && line.Message.Contains("Dropping")
        );
    }

    // Past the three sends that a refusal may cost: what fails, or stands in the way, says nothing of the records.
    [GameTheory]
    [InlineData(503, "")]
    [InlineData(500, "e=down")]
    [InlineData(307, "http://127.0.0.1:9/")]
    [InlineData(408, "")]
    [InlineData(429, "e=slow down")]
    [InlineData(404, "")]
    [InlineData(200, HugeReply)]
    public void A_server_that_fails_or_is_in_the_way_costs_the_records_nothing(int status, string body)
    {
        // More than the three sends a refused batch gets, so counting a failure as a refusal would
        // drop the records before the sixth post.
        const int Failures = 5;
        using var folder = new TemporaryFolder();
        // The long reply starts with e=, so it would pass for a refusal if its length did not
        // count first.
        string reply = body == HugeReply ? "e=" + new string('e', 1 << 20) : body;
        using var server = Serving(OnlyTestEvents, folder.Path, [.. Enumerable.Repeat((status, reply), Failures)])
            .Start();
        Track(2);
        server.Await("the posts", () => server.Received(Path).Count > Failures);
        server.Await("the delivered records off the disk", () => File.ReadAllText(folder.File("kelvo_bkp.data")) == "");

        Assert.All(server.Received(Path), post => Assert.Equal("0 1", FirstValues(post)));
        Assert.DoesNotContain(server.Game.Host.Log, line => line.Message.Contains("Dropping"));
    }

    [GameFact]
    [Slow]
    public void Records_wait_for_a_server_that_cannot_be_reached_however_long()
    {
        using var folder = new TemporaryFolder();
        using var server = Serving(OnlyTestEvents, folder.Path).Start();
        server.Answer = (path, form) => path == Path ? null : (200, RemoteServer.Honest(path, form));
        Track(2);
        // With no answer at all, a new try means that the game gave up on the one before. Four is
        // one more than a refused batch would get.
        server.Await("four tries", () => server.Received(Path).Count >= 4);

        Assert.All(server.Received(Path), post => Assert.Equal("0 1", FirstValues(post)));
        Assert.Equal(2, File.ReadAllLines(folder.File("kelvo_bkp.data")).Length);
    }

    [GameFact]
    public void A_batch_size_below_one_counts_as_one()
    {
        using var server = Serving(OnlyTestEvents + "&tr_max=0").Start();
        Track(2);
        server.Await("posts", () => server.Received(Path).Count == 2);
        Assert.Equal(["0", "1"], server.Received(Path).Select(FirstValues));
    }

    [GameFact]
    [Slow]
    public void Events_in_flight_at_quit_are_sent_by_the_next_run_even_past_damaged_lines()
    {
        using var folder = new TemporaryFolder();
        GameLoadContext.Run(QuitWhilePosting, folder.Path);
        string backup = folder.File("kelvo_bkp.data");
        string[] lines = File.ReadAllLines(backup);
        // What an older run kept of a server that lied about its date.
        string swollen = OldRecord("9")
            .Replace("\"createDate\":\"\"", $"\"createDate\":\"{new string('9', 100_000)}\"");
        // Cut-off JSON, an empty object, null, a null pass and an oversized record lie between the
        // good lines, which must still go out in order.
        File.WriteAllLines(
            backup,
            ["{\"pass\":", lines[0], "{}", "null", lines[1], "{\"pass\":null}", swollen, lines[2]]
        );

        using var server = Serving(OnlyTestEvents, folder.Path).Start();
        server.Await("post", () => server.Received(Path).Count == 1);
        Assert.Equal("0 1 2", FirstValues(server.Received(Path)[0]));
        server.Await("the delivered records off the disk", () => File.ReadAllText(backup) == "");
        Assert.Single(server.Received(Path));
    }

    [GameFact]
    [Slow]
    public void Records_of_a_run_killed_while_the_server_refused_them_go_out_once_with_the_next()
    {
        using var folder = new TemporaryFolder();
        using var killed = new TemporaryFolder();
        // The next run starts from the copy in killed; folder itself has gone through the orderly
        // quit by then.
        GameLoadContext.Run(KilledWhileRefused, folder.Path, killed.Path);

        using var server = Serving(OnlyTestEvents + "&tr_max=9", killed.Path).Start();
        server.Await("post", () => server.Received(Path).Count == 1);
        Track(1);
        server.Await("the next post", () => server.Received(Path).Count == 2);
        // Three seconds are several rounds of the one-second timer, enough for a second copy of
        // the old records to show.
        server.Game.Host.RunSeconds(3);
        Assert.Equal(["0 1 2", "0"], server.Received(Path).Select(FirstValues));
    }

    [GameFact]
    public void This_runs_startup_goes_first_and_records_of_another_version_go_in_posts_of_their_own()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllLines(folder.File("kelvo_bkp.data"), [OldRecord("7"), OldRecord("8")]);
        // No filter here, so the start-up record is sent. With room for nine, old and new records
        // would fit one post if the version did not part them.
        using var server = Serving("&tr_timer=1&tr_max=9", folder.Path).Start();
        server.Await("the old records", () => server.Received(Path).Any(post => post["version"] == "0.0.1"));

        var posts = server.Received(Path);
        Assert.Equal(("startup", Device.BundleVersion), (posts[0]["type"] ?? posts[0]["type0"], posts[0]["version"]));
        var old = Assert.Single(posts, post => post["version"] == "0.0.1");
        Assert.Equal(("2", "7 8", "old"), (old["batch"], FirstValues(old), old["type1"]));
    }

    [GameTheory]
    [InlineData("pipe")]
    [InlineData("device")]
    [InlineData("folder")]
    [InlineData("too large")]
    public void A_backup_that_is_no_file_or_too_large_is_set_aside_and_new_records_are_kept(string damage)
    {
        using var folder = new TemporaryFolder();
        string backup = folder.File("kelvo_bkp.data");
        QueueFileDamage.Make(backup, damage);
        // A timer of 0 sends nothing, so the backup can be read as the full list of records kept.
        using var server = Serving("&tr_timer=0", folder.Path).Start();
        Track(2);

        Assert.Equal(["startup", "test", "test"], File.ReadAllLines(backup).Select(TypeOf));
        Assert.True(QueueFileDamage.WasSetAside(backup));
        Assert.Contains(
            server.Game.Host.Log,
            line => line.Level == LogLevel.Warning && line.Message.Contains("kelvo_bkp.data")
        );
    }

    [GameFact]
    public void A_record_is_added_to_the_end_of_the_backup_and_a_torn_last_one_is_dropped_not_glued_to_the_next()
    {
        using var folder = new TemporaryFolder();
        string backup = folder.File("kelvo_bkp.data");
        // One whole line and the first 40 characters of another, with no line break after them.
        File.WriteAllText(backup, OldRecord("7") + "\n" + OldRecord("8")[..40]);
        using var server = Serving("&tr_timer=0", folder.Path).Start();
        // Opened after the start has rewritten the file. If a later record were saved by replacing
        // the file, this handle would stay on the old one and the last comparison would fail; the
        // sharing flags let the game write meanwhile.
        using var before = new FileStream(
            backup,
            FileMode.Open,
            FileAccess.Read,
            FileShare.ReadWrite | FileShare.Delete
        );
        Track(2);

        Assert.Equal(["startup", "old", "test", "test"], File.ReadAllLines(backup).Select(TypeOf));
        Assert.Equal(File.ReadAllText(backup), new StreamReader(before).ReadToEnd());
    }

    [GameFact]
    public void The_backup_is_bounded_and_the_oldest_records_go_first()
    {
        const int Bound = 30_000;
        using var folder = new TemporaryFolder();
        string backup = folder.File("kelvo_bkp.data");
        File.WriteAllLines(backup, Enumerable.Range(0, Bound + 5).Select(i => OldRecord($"{i}")));
        using var server = Serving("&tr_timer=0", folder.Path).Start();
        // 30,005 old records and the start-up record make 30,006, so six have to go.
        Assert.Equal(Bound, File.ReadAllLines(backup).Length);

        Track(1);
        string[] lines = File.ReadAllLines(backup);
        // Going one over may cut the file back to as few as 24,000 lines, not just to the bound.
        Assert.InRange(lines.Length, Bound * 8 / 10, Bound);
        Assert.Equal("test", TypeOf(lines[^1]));
        Assert.Contains(
            server.Game.Host.Log,
            line => line.Level == LogLevel.Warning && line.Message.Contains("oldest")
        );
    }

    [GameFact]
    public void A_race_request_runs_one_callback_and_leaves_neither_for_the_next()
    {
        using var server = Serving("").Start();
        var tracking = Tracking.instance;
        List<string> heard = [];
        (tracking.onResynchFail, tracking.onResynchSuccess) = (() => heard.Add("fail"), () => heard.Add("success"));

        server.Answer = (_, _) => (500, "");
        // The second call comes while the first request is open and sends nothing: of two "play"
        // calls the server gets one post.
        tracking.sendResynch("resynch");
        tracking.sendResynch("play");
        server.Await("failure", () => tracking.lastResynchFail);
        server.Answer = (_, _) => (200, "");
        tracking.sendResynch("play");
        server.Await("answer", () => !tracking.lastResynchDidnotComplete);

        // The success of the last request is not heard, because the first outcome cleared both
        // callbacks.
        Assert.Equal(["fail"], heard);
        Assert.False(tracking.lastResynchFail);
        Assert.Equal(
            GameUtils.GetMD5Hash($"mixedcase-12{Device.UniqueId}0"),
            Assert.Single(server.Received("/play/"))["pass"]
        );
    }

    [GameFact]
    public void The_built_in_server_takes_what_the_game_signs_and_nothing_else()
    {
        using var game = new WindowlessGame();
        List<string> types = [];
        game.Wiring.Server.Tracked += record => types.Add(record[0]);
        game.StartAtLevel(0).Host.RunSeconds(6);
        game.Wiring.Server.Answer(new("/tracking/", "pass=guess&did=1&type=forged&v1=1"));

        Assert.Equal(["startup", "loadout", "new_race"], types);
        Assert.Equal(403, game.Wiring.Server.Answer(new("/resynch/", "pass=guess&did=1&track=1")).Status);
    }

    // What a kill -9 would leave: the data folder as it is at that moment, without the orderly quit.
    static void KilledWhileRefused(string dataFolder, string killedFolder)
    {
        using var server = Serving(OnlyTestEvents, dataFolder, [(200, "e=busy"), (503, "")]).Start();
        Track(3);
        server.Await("two refusals", () => server.Received(Path).Count == 2);
        // Copied at once, before leaving the method disposes the game and so runs the orderly
        // quit.
        File.Copy(
            System.IO.Path.Combine(dataFolder, "kelvo_bkp.data"),
            System.IO.Path.Combine(killedFolder, "kelvo_bkp.data")
        );
    }

    static string OldRecord(string v1) =>
        $$"""{"pass":"p","did":"d","type":"old","levelType":"MENU","v1":"{{v1}}","v2":"","extra":"","version":"0.0.1","createDate":"","platform":"android","env":"pro"}""";

    static void QuitWhilePosting(string dataFolder)
    {
        // The single queued null leaves the first post, 0 1, unanswered and 2 still waiting when
        // the method ends and the game quits.
        using var server = Serving(OnlyTestEvents + "&tr_max=2", dataFolder, [null]).Start();
        Track(3);
        server.Await("post", () => server.Received(Path).Count == 1);
    }

    static RemoteServer Serving(string settings, string? dataFolder = null, (int, string)?[]? trackingReplies = null)
    {
        // A queued null counts as a reply, the one that never comes; an empty queue is what brings
        // in the honest answer.
        Queue<(int, string)?> replies = new(trackingReplies ?? []);
        return new(dataFolder)
        {
            Answer = (path, form) =>
                path == Path && replies.TryDequeue(out var reply)
                    ? reply
                    : (200, RemoteServer.Honest(path, form) + settings),
        };
    }

    static string TypeOf(string line) => System.Text.Json.Nodes.JsonNode.Parse(line)!["type"]!.GetValue<string>();

    static void Track(int count)
    {
        for (int i = 0; i < count; i++)
            Tracking.track("test", LevelType.ELIMINATION, i, 0, "a&b");
    }

    /// <summary>
    /// Takes v1 of a lone record, or v10, v11 and so on of a batch: values 0, 1 and 2 give "0 1 2".
    /// </summary>
    static string FirstValues(NameValueCollection post) =>
        string.Join(
            ' ',
            post.AllKeys.Where(key => key!.StartsWith("v1", StringComparison.Ordinal)).Select(key => post[key])
        );
}
