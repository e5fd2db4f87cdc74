using System.Diagnostics;
using System.Web;
using Rolvex.Playtest;

namespace Rolvex.Tests;

[Collection(DisplayFactAttribute.Collection)]
public class SignalTests
{
    // A closed terminal, a service manager or a hand at the keyboard: each ends the game as its close button does,
    // with the quit-time writes that only the orderly quit makes.
    [DisplayTheory]
    [InlineData("TERM")]
    [InlineData("HUP")]
    [InlineData("QUIT")]
    [InlineData("INT")]
    public void A_signal_to_end_quits_in_order_and_keeps_what_only_the_quit_writes(string signal)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.File("preferences.json"), """{ "firstConsentDisplayed": 1 }""");
        using var server = new LoopbackServer(request =>
            (200, RemoteServer.Honest(request.Path, HttpUtility.ParseQueryString(request.Body)) + "&tr_timer=1")
        );
        using var game = new GameProcess(
            ("ROLVEX_DATA_DIR", folder.Path),
            ("ROLVEX_SERVER_URL", server.Url),
            ("ROLVEX_SALT", RemoteServer.Salt)
        );
        // The first tracked event comes once the session has begun, with its first-play date only in memory.
        Assert.True(
            SpinWait.SpinUntil(() => server.Requests.Any(IsTracking), TimeSpan.FromMinutes(1)),
            "The game never began its session."
        );
        Assert.DoesNotContain("firstPlay", File.ReadAllText(folder.File("preferences.json")));

        using (var kill = Process.Start("kill", [$"-{signal}", $"{game.Id}"]))
            kill.WaitForExit();
        var (exitCode, errors) = game.WaitForExit();

        Assert.Equal(0, exitCode);
        Assert.DoesNotContain(errors, line => line.StartsWith("[E", StringComparison.Ordinal));
        Assert.Contains("\"firstPlay\":", File.ReadAllText(folder.File("preferences.json")));
        Assert.True(File.Exists(folder.File("kelvo_bkp.data")), "The tracking queue was not written at the quit.");
    }

    static bool IsTracking(LoopbackServer.Request request) =>
        request.Path.Contains("tracking", StringComparison.Ordinal);
}
