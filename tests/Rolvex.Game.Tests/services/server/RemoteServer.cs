using System.Collections.Specialized;
using System.Web;
using Rolvex.Playtest;

namespace Rolvex.Tests;

/// <summary>The game's server on a real socket, and a game that is set to talk to it.</summary>
sealed class RemoteServer : IDisposable
{
    public const string Salt = "MixedCase-12";

    readonly LoopbackServer socket;

    public RemoteServer(string? dataFolder = null)
    {
        socket = new(request => Answer(request.Path, HttpUtility.ParseQueryString(request.Body)));
        Game = new(dataFolder: dataFolder, settings: [("ROLVEX_SERVER_URL", socket.Url), ("ROLVEX_SALT", Salt)]);
    }

    public WindowlessGame Game { get; }

    /// <summary>From a request's path and form to the reply; null never answers.</summary>
    public Func<string, NameValueCollection, (int, string)?> Answer { get; set; } =
        (path, form) => (200, Honest(path, form));

    public static string Honest(string path, NameValueCollection form) =>
        path == "/startup/" ? "pass=" + GameUtils.GetMD5Hash(form["pass"] + Salt) : "";

    public List<NameValueCollection> Received(string path) =>
        [
            .. socket
                .Requests.Where(request => request.Path == path)
                .Select(request => HttpUtility.ParseQueryString(request.Body)),
        ];

    public void Await(string what, Func<bool> condition) =>
        Assert.True(LoopbackServer.RunUntil(Game.Host, condition), $"No {what}. {Game.Describe()}");

    public void AwaitText(string text) => Await(text, () => UIProbe.Texts().Contains(text));

    /// <summary>Starts a player who has accepted the terms, and waits until the services run.</summary>
    public RemoteServer Start()
    {
        User.SaveFirstConsentDisplayed(true);
        Game.Start();
        Await("shared scene", () => Services.InstanceOrNull is not null);
        return this;
    }

    public void Dispose()
    {
        Game.Dispose();
        socket.Dispose();
    }
}
