/*
 * Checks the analytics messages of a whole windowless game, once as posts to a real loopback
 * server and once through the built-in service's Received event. Both routes put raw JSON bodies
 * in one queue; Await runs the game until enough have come, and Heard picks the events of one type
 * out of them. The test framework makes a new instance for each test, so no test reads another's
 * bodies.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Rolvex.Playtest;
using Rolvex.StandIns;

namespace Rolvex.Tests;

/// <summary>What the analytics service hears from the whole game.</summary>
public sealed class AnalyticsSessionTests
{
    readonly ConcurrentQueue<string> bodies = [];

    [GameFact]
    [Slow]
    public void A_real_server_gets_the_session_and_the_ad_funnel_signed_with_the_configured_key()
    {
        const string HmacKey = "12345678-1234-1234-1234-123456789abc";
        using var data = new TemporaryFolder();
        using var server = new LoopbackServer(request =>
        {
            bodies.Enqueue(request.Body);
            return (200, "{}");
        });
        using (
            var game = new WindowlessGame(
                1,
                data.Path,
                ("ROLVEX_ANALYTICS_URL", server.Url),
                ("ROLVEX_ANALYTICS_HMAC_KEY", HmacKey)
            )
        )
        {
            game.StartAtLevel(0);
            Await(game, () => Heard("init").Any() && Heard("client_init").Any() && Heard("video_ad_funnel").Any());

            Assert.All(server.Requests, request => Assert.True(AnalyticsClientTests.IsSigned(request, HmacKey)));
            Assert.Equal(PushService.Token, (string?)Heard("client_init").First()["push_token"]);
            Assert.Equal(PushService.Token, game.Wiring.Platform.Measurement.DeviceToken);
            Assert.Equal(
                ["end_load_success", "start_load"],
                Heard("video_ad_funnel").Select(step => (string?)step["step"])
            );
            // Keys and the push token must stay out of the log. The check sits inside the block
            // because the log belongs to the running game.
            var keys = GameSettings.Current;
            foreach (
                string key in (string[])
                    [HmacKey, keys.AnalyticsApiKey, keys.InterstitialAdUnit, keys.VideoAppKey, PushService.Token]
            )
                Assert.DoesNotContain(game.Host.Log, line => line.ToString().Contains(key));
        }
        Assert.Contains("type session", File.ReadAllLines(data.File("Ombrel.data")));
    }

    [GameFact]
    public void Only_a_long_absence_outside_an_advertisement_starts_a_new_session()
    {
        using var game = new WindowlessGame();
        game.Wiring.Analytics.Received += bodies.Enqueue;
        game.Wiring.Platform.Kit.Push.Error = "refused";
        game.StartAtLevel(1);

        // 30 seconds away keeps the session, 100 keeps it because of the exception flag, and 31
        // starts a new one. The flag is not reset here, so it must cover a single absence.
        game.Host.LeaveFor(TimeSpan.FromSeconds(30));
        RolvexApp.instance.Analytics.IsSessionEventException = true;
        game.Host.LeaveFor(TimeSpan.FromSeconds(100));
        game.Host.LeaveFor(TimeSpan.FromSeconds(31));
        Await(
            game,
            () => Heard("client_init").Count() >= 2 && Heard("init").Count() >= 2 && Heard("session").Count() >= 2
        );

        Assert.Equal(2, game.Host.Log.Count(line => line.ToString().Contains("New session id")));
        Assert.Equal(
            2,
            bodies.Select(body => (string?)JsonNode.Parse(body)!["global_parameters"]!["session_id"]).Distinct().Count()
        );
        // 130 is 30 + 100: the two absences that did not end the session count towards its length,
        // the 31 that ended it does not.
        Assert.Equal(130, (int)Heard("session").Last()["session_length"]!);
        Assert.All(
            Heard("client_init"),
            facts => Assert.True(!(bool)facts["notifications_enabled"]! && facts["push_token"] is null)
        );
        // One open at the start and one for each of the three returns.
        Assert.Equal(4, game.Wiring.Platform.Measurement.AppOpens);
    }

    static void Await(WindowlessGame game, Func<bool> condition) =>
        Assert.True(LoopbackServer.RunUntil(game.Host, condition));

    /// <summary>
    /// A body without the asked type adds nothing, but a body without an events object would throw.
    /// </summary>
    IEnumerable<JsonNode> Heard(string type) =>
        bodies.SelectMany(body => JsonNode.Parse(body)!["events"]![type]?.AsArray() ?? [])!;
}
