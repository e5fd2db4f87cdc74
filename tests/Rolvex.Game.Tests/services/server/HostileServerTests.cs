namespace Rolvex.Tests;

/// <summary>What a game server that does not play fair can make of the game: its log, its data, its traffic.</summary>
public class HostileServerTests
{
    const string Tracking = "/tracking/";

    [GameFact]
    [Slow]
    public void A_redirect_is_a_failed_request_and_nothing_goes_where_it_points()
    {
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
        using var server = new RemoteServer { Answer = (path, _) => (path == Tracking ? 200 : 500, "") };
        User.SaveCreateDate("2019/04/01");
        server.Start();
        server.Await("a tracking post", () => server.Received(Tracking).Count >= 1);

        Assert.Equal("2019/04/01", server.Received(Tracking)[0]["create_date"]);
    }

    [GameFact]
    [Slow]
    public void Text_from_the_server_reaches_the_log_escaped_and_cut_and_is_kept_unchanged()
    {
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
        Assert.Equal("Q" + forged, User.ReadCountryCode());
        Assert.Equal(longDate, server.Received(Tracking)[0]["create_date"]);
    }

    static string HonestTo(string body) =>
        RemoteServer.Honest("/startup/", System.Web.HttpUtility.ParseQueryString(body));
}
