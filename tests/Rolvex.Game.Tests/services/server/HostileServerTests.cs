/*
 * Plays a misbehaving server against a started game and checks what got through to the profile,
 * the stored user data, the tracking settings and the log. A test sets RemoteServer.Answer, starts
 * the game and, where later traffic matters, waits for tracking posts; a second post of the same
 * batch shows that the first reply was taken as a failure. Many replies include the proof from
 * RemoteServer.Honest, so that the value under test is judged on its own and not thrown out with
 * the whole reply.
 */
namespace Rolvex.Tests;

/// <summary>What a game server that does not play fair can make of the game: its log, its data, its traffic.</summary>
public class HostileServerTests
{
    const string Tracking = "/tracking/";

    [GameFact]
    [Slow]
    public void A_redirect_is_a_failed_request_and_nothing_goes_where_it_points()
    {
        // The target would give a valid proof and a key, so a followed redirect would leave
        // "stolen" in ombrelApiKey. Status 307 keeps method and body, which is what HonestTo would
        // need to compute the proof.
        using var elsewhere = new LoopbackServer(request =>
            (200, request.Path == "/startup/" ? HonestTo(request.Body) + "&g_api=stolen" : "")
        );
        using var server = new RemoteServer { Answer = (_, _) => (307, elsewhere.Url + "startup/") };
        server.Start();
        server.Await("tracking posts", () => server.Received(Tracking).Count >= 2);

        Assert.Empty(elsewhere.Requests);
        Assert.Null(Services.ombrelApiKey);
        Assert.False(GameData.instance.playerProfile.externalAddressLoaded);
    }

    [GameFact]
    public void Without_an_answer_the_stored_create_date_goes_with_the_events()
    {
        // The start-up request fails with 500, so no date comes from the server and the saved one
        // has to be used.
        using var server = new RemoteServer { Answer = (path, _) => (path == Tracking ? 200 : 500, "") };
        User.SaveCreateDate("2019/04/01");
        server.Start();
        server.Await("a tracking post", () => server.Received(Tracking).Count >= 1);

        Assert.Equal("2019/04/01", server.Received(Tracking)[0]["create_date"]);
    }

    [GameFact]
    [Slow]
    public void Text_from_the_server_reaches_the_log_escaped_and_cut_and_what_is_too_long_is_not_kept()
    {
        // An escape sequence, a line break, the line separator U+2028 and 5000 more characters:
        // printed raw, this could clear a terminal or pass for a log line of its own.
        string forged = "\u001b[2J\r\n[Error] forged\u2028" + new string('x', 5000);
        string longDate = "2019/04/01" + new string('9', 3000);
        using var server = new RemoteServer
        {
            Answer = (path, form) =>
                (
                    200,
                    path == Tracking
                        ? "e=" + forged
                        : $"e={forged}&cc=Q{forged}&create_date={longDate}&{RemoteServer.Honest(path, form)}"
                ),
        };
        server.Start();
        // The e= in the tracking reply is a refusal, so the batch comes a second time; by then the
        // first reply has been handled.
        server.Await("a tracking post sent again", () => server.Received(Tracking).Count >= 2);

        // The start-up's error and country code, and the first tracking post's reply and refusal.
        var lines = server.Game.Host.Log.Select(line => line.Message).Where(line => line.Contains("forged")).ToList();
        Assert.True(lines.Count >= 4, string.Join('\n', lines));
        Assert.All(
            lines,
            line =>
            {
                Assert.DoesNotContain(line, character => char.IsControl(character) || character == '\u2028');
                Assert.InRange(line.Length, 1, 300);
            }
        );
        Assert.Contains(
            lines,
            line => line.StartsWith("\\u001b[2J\\r\\n[Error] forged\\u2028xxx", StringComparison.Ordinal)
        );
        // Both values were too long, so neither is stored, not even cut; the posts then carry the
        // date of first play.
        Assert.Equal(("", ""), (User.ReadCountryCode(), User.ReadCreateDate()));
        Assert.Equal(PlayerProfile.FormatCreateDate(User.FirstPlay), server.Received(Tracking)[0]["create_date"]);
    }

    // Each value one character longer than it can be, in a reply that proves itself.
    [GameTheory]
    [InlineData("ip", 46)]
    [InlineData("server", 254)]
    [InlineData("info", 257)]
    [InlineData("cc", 4)]
    [InlineData("create_date", 65)]
    [InlineData("g_api", 65)]
    [InlineData("g_hmac", 65)]
    [InlineData("ads_mp", 129)]
    [InlineData("ads_is", 129)]
    [InlineData("tr_filter", 1025)]
    public void A_value_longer_than_it_can_be_is_refused_with_a_warning(string key, int length)
    {
        // One control character plus length - 1 sevens: for ip that is 1 + 45 = 46 characters, one
        // past the 45 that fit.
        string value = "\u001b" + new string('7', length - 1);
        using var server = new RemoteServer
        {
            Answer = (path, form) => (200, $"{key}={value}&{RemoteServer.Honest(path, form)}"),
        };
        server.Start();

        var profile = GameData.instance.playerProfile;
        // Whole values are compared. The filter is joined back with its separator, so a filter
        // kept as one entry would equal the value.
        Assert.DoesNotContain(
            value,
            (string?[])
                [
                    profile.external_address,
                    profile.switch_server,
                    profile.server_info,
                    profile.country_code,
                    profile.create_date,
                    User.ReadCountryCode(),
                    User.ReadCreateDate(),
                    Services.ombrelApiKey,
                    Services.ombrelHmacKey,
                    Services.adsMoPubKey,
                    Services.adsIronSourceKey,
                    string.Join('|', Rolvex.Tracking.typeFilter ?? []),
                ]
        );
        // Exactly one warning may name the key in quotes; it shows the value escaped, and the
        // whole message stays within 300 characters.
        var warning = Assert.Single(
            server.Game.Host.Log,
            line => line.Level == LogLevel.Warning && line.Message.Contains($"\"{key}\"")
        );
        Assert.Contains("\\u001b777", warning.Message);
        Assert.InRange(warning.Message.Length, 1, 300);
    }

    [GameFact]
    public void A_full_timestamp_with_its_offset_is_kept_as_the_create_date_and_goes_with_the_events()
    {
        // 33 characters, within the 64 allowed for create_date. The plus sign is sent unencoded
        // and must survive both ways: read as a space in the reply, or posted unencoded, it would
        // come back changed.
        const string Created = "2019-04-01T12:34:56.1234567+02:00";
        using var server = new RemoteServer
        {
            Answer = (path, form) =>
                (200, path == Tracking ? "" : $"create_date={Created}&tr_timer=1&{RemoteServer.Honest(path, form)}"),
        };
        server.Start();
        server.Await("a tracking post", () => server.Received(Tracking).Count >= 1);

        Assert.Equal((Created, Created), (User.ReadCreateDate(), server.Received(Tracking)[0]["create_date"]));
    }

    // Just past what each number can mean, or no whole number at all, in a reply that proves itself.
    [GameTheory]
    [InlineData("port", "0")]
    [InlineData("port", "65536")]
    [InlineData("port", "-80")]
    [InlineData("port", "8\u001b0")]
    [InlineData("tr_max", "501")]
    [InlineData("tr_max", "100000")]
    [InlineData("tr_timer", "1.5")]
    public void A_number_outside_what_it_can_mean_is_refused_with_a_warning(string key, string value)
    {
        using var server = new RemoteServer
        {
            Answer = (path, form) => (200, $"{key}={value}&{RemoteServer.Honest(path, form)}"),
        };
        server.Start();

        // The reply as a whole is accepted; just the one number is dropped, and the three settings
        // keep their defaults of 0, 5 and 5.
        Assert.True(GameData.instance.playerProfile.externalAddressLoaded);
        Assert.Equal(
            (0, 5, 5f),
            (
                GameData.instance.playerProfile.switch_port,
                Rolvex.Tracking.maxEventsCount,
                Rolvex.Tracking.transmissionTimer
            )
        );
        var warning = Assert.Single(
            server.Game.Host.Log,
            line => line.Level == LogLevel.Warning && line.Message.Contains($"\"{key}\"")
        );
        Assert.Contains(OutsideText.Escape(value), warning.Message);
        Assert.DoesNotContain(warning.Message, char.IsControl);
    }

    // The edges of each range, and what the game gives a value that the server may send: 0 or less sends nothing.
    [GameTheory]
    [InlineData("port", "1", 1, 5, 5f)]
    [InlineData("port", "65535", 65535, 5, 5f)]
    [InlineData("tr_max", "500", 0, 500, 5f)]
    [InlineData("tr_max", "0", 0, 0, 5f)]
    [InlineData("tr_timer", "0", 0, 5, 0f)]
    [InlineData("tr_timer", "-1", 0, 5, -1f)]
    [InlineData("tr_timer", "86400", 0, 5, 86400f)]
    public void A_number_within_what_it_can_mean_is_kept(string key, string value, int port, int most, float timer)
    {
        using var server = new RemoteServer
        {
            Answer = (path, form) => (200, $"{key}={value}&{RemoteServer.Honest(path, form)}"),
        };
        server.Start();

        // The row changes one of the three; the others stay at their defaults, so a port does not
        // disturb the tracking settings or the reverse.
        Assert.Equal(
            (port, most, timer),
            (
                GameData.instance.playerProfile.switch_port,
                Rolvex.Tracking.maxEventsCount,
                Rolvex.Tracking.transmissionTimer
            )
        );
        Assert.DoesNotContain(
            server.Game.Host.Log,
            line => line.Level == LogLevel.Warning && line.Message.Contains($"\"{key}\"")
        );
    }

    [GameFact]
    public void A_reply_that_fails_its_proof_leaves_nothing_behind()
    {
        // pass=0 cannot equal an MD5 hash, so the fields beside it, however plausible, have to be
        // ignored.
        using var server = new RemoteServer
        {
            Answer = (_, _) => (200, "ip=1.2.3.4&server=s&port=7&info=i&update=1&cc=FR&create_date=2019/04/01&pass=0"),
        };
        // Game.Start and not server.Start: the latter waits for the services, while this run is
        // expected to show the message on the screen.
        server.Game.Start();
        server.AwaitText("Could not validate version with the server.");

        var profile = GameData.instance.playerProfile;
        Assert.Equal(
            ("", "", 0, "", false, "", ""),
            (
                profile.external_address,
                profile.switch_server,
                profile.switch_port,
                profile.server_info,
                profile.server_require_update,
                User.ReadCountryCode(),
                User.ReadCreateDate()
            )
        );
    }

    [GameFact]
    public void A_reply_larger_than_the_server_can_need_is_a_failed_one()
    {
        // 1 << 20 is 1,048,576 characters. The key and the valid proof come before them, so a game
        // that read just the first part would accept the key.
        string padding = "&pad=" + new string('p', 1 << 20);
        using var server = new RemoteServer
        {
            Answer = (path, form) => (200, $"g_api=key&{RemoteServer.Honest(path, form)}{padding}"),
        };
        server.Start();
        // The tracking reply has no e=, so its size alone makes the batch come again.
        server.Await("a tracking post sent again", () => server.Received(Tracking).Count >= 2);

        Assert.Null(Services.ombrelApiKey);
        var posts = server.Received(Tracking);
        Assert.Equal(posts[0].ToString(), posts[1].ToString());
    }

    /// <summary>
    /// Builds the proof from the posted body itself, as the pass in it is part of what is hashed.
    /// </summary>
    static string HonestTo(string body) =>
        RemoteServer.Honest("/startup/", System.Web.HttpUtility.ParseQueryString(body));
}
