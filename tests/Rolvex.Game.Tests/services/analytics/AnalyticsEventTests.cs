/*
 * Checks how analytics events are written as JSON and validated, how missing facts are filled in,
 * and how a reply from the service turns into published game events. The constructor runs anew for
 * each test, starting the library and sending log lines to a list. The fill tests work through
 * callbacks and move the inherited host's clock, while the reply test sends from a worker thread
 * and then runs frames to see what subscribers receive.
 */
using static Rolvex.OmbrelCustom;

namespace Rolvex.Tests;

public sealed class AnalyticsEventTests : HostedTest
{
    readonly List<string> log = [];

    public AnalyticsEventTests()
    {
        CoreLibrary.Start();
        // Set after the start, so that start-up lines stay out of the list, which one test
        // compares in full.
        Logger.logger = log.Add;
    }

    [GameFact]
    public void Only_set_members_are_written_and_broken_rules_are_named()
    {
        var init = new Init { Platform = "a\"b", Country = "much too long" };
        // The 13 characters of Country exceed the limit of 10 but are still written whole:
        // Serialize does not enforce what Validate reports. The padding and Trim are there because
        // a raw string cannot begin or end with a quote next to its delimiter.
        Assert.Equal(""" "country":"much too long","platform":"a\"b" """.Trim(), init.Serialize());
        Assert.False(init.Validate());
        Assert.Equal(
            [
                "[WARN ] Field Country is too big, maximum size is 10",
                "[WARN ] Field LoginType is required but wasn't set",
            ],
            log
        );
        // A list left empty is written as [], unlike the unset members of Init, which are left
        // out.
        Assert.Equal(
            """ "client_content":[{"trial-name":"t","group-name":"g"}],"corvix_content":[] """.Trim(),
            new ClientCorvixContent { ClientContent = { new("t", "g") } }.Serialize()
        );
    }

    [GameFact]
    public void The_fill_adds_what_is_missing_and_waits_for_the_advertising_identifier()
    {
        host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(-3.5), null, null);
        Action<string, bool, string?>? answer = null;
        // Keeps the callback so that the test decides when the identifier arrives; until then the
        // fill must not report that it is done.
        Platform.RequestAdvertisingId = callback => answer = callback;
        var facts = new ClientInit { BundleId = "mine" };
        int done = 0;
        OmbrelFill.RequestFillClientInit(facts, () => done++);
        Assert.Equal(0, done);
        answer!("ad-id", true, null);

        Assert.True(done == 1 && facts.Validate());
        Assert.StartsWith(""" "advertising_tracking_enabled":true,"bundle_id":"mine", """.Trim(), facts.Serialize());
        Assert.Contains("\"timezone\":\"GMT-03:30\"", facts.Serialize());

        // A request that throws must still complete the fill, taking the count from 1 to 2.
        Platform.RequestAdvertisingId = _ => throw new InvalidOperationException();
        OmbrelFill.RequestFillClientInit(new ClientInit(), () => done++);
        Assert.Equal(2, done);
    }

    [GameFact]
    public void A_session_counts_from_the_start_of_the_process_then_from_the_last_session_or_init()
    {
        // Lengths are cut to whole seconds. The second call gives 5 and not 17, since the first
        // session restarted the count.
        Assert.Equal("\"session_length\":12", SessionAfter(12.9));
        Assert.Equal("\"session_length\":5", SessionAfter(5));
        host.Clock.Advance(TimeSpan.FromHours(1));
        // Filling an init restarts the count as well: without it the next length would be 3912,
        // the hour included.
        OmbrelFill.RequestFillInit(new Init(), () => { });
        Assert.Equal("\"session_length\":312", SessionAfter(312.9));

        string SessionAfter(double seconds)
        {
            host.Clock.Advance(TimeSpan.FromSeconds(seconds));
            var session = new Session();
            OmbrelFill.RequestFillSession(session, () => { });
            return session.Serialize();
        }
    }

    /// <summary>
    /// In the long case, key m comes as 5 from cms and as B from corvix, and the merged list keeps
    /// 5. The date 5000000000 does not fit in 32 bits. In the last case the cms entry has no
    /// segment, and neither the corvix entry after it nor init is published.
    /// </summary>
    [GameTheory]
    [InlineData("{}", "init=")]
    [InlineData("""{"content":[]}""", "")]
    [InlineData("[]", "")]
    [InlineData(
        """{"content":[{"type":"cms","model":"m","segment":5},{"type":"odd"},{"type":"corvix"},{"type":"corvix","t":"A"},{"type":"corvix","m":"B"}]}""",
        "cms corvix corvix init=t:A,m:5"
    )]
    [InlineData(
        """{"content":[{"type":"optimove","template_id":3,"end_date_ts":5000000000},{"type":"feature","name":"n","value":1}]}""",
        "optimove feature"
    )]
    [InlineData(
        """{"content":[{"type":"corvix","t":"A"},{"type":"cms","model":"m"},{"type":"corvix","u":"B"}]}""",
        "corvix"
    )]
    public void A_reply_on_a_worker_thread_is_published_in_the_next_frame(string reply, string expected)
    {
        List<string> published = [];
        foreach (string name in (string[])["cms", "corvix", "optimove", "feature", "init"])
            EventDispatcher.GlobalInstance.AddSubscriber(
                name,
                (_, arguments) =>
                    published.Add(
                        arguments[0] is List<OmbrelResponseContent> merged
                            ? $"{name}={string.Join(',', merged.Select(item => $"{item.Key}:{item.Value}"))}"
                            : name
                    )
            );

        var worker = new Thread(() => OmbrelEvents.send(Json.Deserialize(reply), "init"));
        worker.Start();
        worker.Join();
        // The worker has finished, yet no subscriber has run: sending only hands the events over,
        // and the next frame publishes them.
        Assert.Empty(published);
        host.RunFrames();
        Assert.Equal(expected, string.Join(' ', published));
    }
}
