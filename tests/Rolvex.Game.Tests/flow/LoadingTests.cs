/*
 * Follows the game from start-up through the loading scene to the terms, the tutorial or the menu,
 * with a server that is honest, failing, lying, slow or down. A RemoteServer calls its Answer
 * delegate with the path and the posted form, and gets back a status and a body, or null for no
 * reply; RemoteServer.Honest derives the proof of identity from that form. Tests set Answer before
 * the request it is meant for, then run the host until a text, popup or scene appears.
 */
using Rolvex.Playtest;

namespace Rolvex.Tests;

public class LoadingTests
{
    [GameFact]
    [Slow]
    public void A_new_player_accepts_the_terms_once_and_lands_in_the_tutorial()
    {
        using var folder = new TemporaryFolder();
        // Both starts use the same data folder, so the second finds the consent and the start-up
        // counter that the first one saved.
        Assert.Equal("asked, MainGame, start 1", GameLoadContext.Run(StartOnce, folder.Path));
        Assert.Equal("not asked, MainGame, start 2", GameLoadContext.Run(StartOnce, folder.Path));
    }

    [GameFact]
    public void A_ready_signal_repeated_after_start_up_loads_nothing_again()
    {
        using var game = new WindowlessGame().StartAtLevel(3);
        // Loading a scene would destroy this object, so its survival shows that the repeated
        // signal loaded none.
        var marker = new SceneObject("Marker");

        SharedAssets.instance.ReportInitialiseComplete(SharedAssets.SERVICES_INITIALISED);
        game.Host.RunSeconds(3);

        Assert.True(marker.IsAlive());
        Assert.Empty(game.Host.Errors);
    }

    [GameFact]
    public void A_server_that_proves_itself_hands_out_keys_and_settings_wherever_they_stand_in_its_reply()
    {
        using var server = new RemoteServer();
        // The settings stand before the proof here, and some are unusable: "soon" is no number, so
        // the timer is expected at 5, and the empty ads_is is expected as null rather than as an
        // empty text.
        server.Answer = (path, form) =>
            (200, $"g_api=key&tr_timer=soon&port=&tr_max=9&ads_is=&cc=DE&update=0&{RemoteServer.Honest(path, form)}");
        server.Start();

        var request = Assert.Single(server.Received("/startup/"));
        // The names are compared in the order they were sent, so adding, dropping or moving a form
        // field fails here.
        Assert.Equal(
            "pass version did device model sw sh vh vl sc lang platform env",
            string.Join(' ', request.AllKeys)
        );
        Assert.Equal(("1", "540", "pro"), (request["sc"], request["sw"], request["env"]));
        Assert.Equal(
            ("key", null, 5f, 9),
            (Services.ombrelApiKey, Services.adsIronSourceKey, Tracking.transmissionTimer, Tracking.maxEventsCount)
        );
        Assert.Equal(("DE", true), (User.ReadCountryCode(), GameData.instance.playerProfile.server_require_update));
    }

    [GameFact]
    public void A_failing_server_lets_the_game_start_without_it()
    {
        // The body carries a valid proof and a key, but with status 500 the key must not be taken
        // over, and the player sees no notice.
        using var server = new RemoteServer
        {
            Answer = (path, form) => (500, "g_api=key&" + RemoteServer.Honest(path, form)),
        };
        server.Start();
        Assert.Null(Services.ombrelApiKey);
        Assert.False(Popups.instance.isThereAnyPopupShown());
    }

    /// <summary>
    /// A null reply stands for silence. The other replies lack a valid proof: a pass that does not
    /// fit the request, no pass at all, and text that is no form data.
    /// </summary>
    [GameTheory]
    [InlineData(null, "Connection error")]
    [InlineData("g_api=forged&cc=FR&pass=0123456789abcdef0123456789abcdef", "Validation error")]
    [InlineData("g_api=forged&cc=FR", "Validation error")]
    [InlineData("<html>\0&&==?&", "Validation error")]
    public void A_silent_or_lying_server_gets_a_notice_and_a_retry_carries_on_to_the_terms(string? reply, string notice)
    {
        using var server = new RemoteServer { Answer = (_, _) => reply is null ? null : (200, reply) };
        server.Game.Start();
        server.AwaitText(notice);
        // The forged replies name a country, which must not be stored before the proof has been
        // checked.
        Assert.Equal("", User.ReadCountryCode());

        // Replaced before the tap, because the retry sends a new request at once and this delegate
        // answers it.
        server.Answer = (path, form) => (200, RemoteServer.Honest(path, form));
        server.Game.Host.Tap("Retry");
        server.Await("terms", () => Scenes.Find<PopupFirstConsent>() is { animating: false });

        // The honest reply holds no key, so a key found here could only come from the forged one.
        Assert.Null(Services.ombrelApiKey);
        Assert.DoesNotContain("Connecting...", UIProbe.Texts());
        // The retry sends a pass of its own instead of repeating the first.
        Assert.Equal(2, server.Received("/startup/").Select(form => form["pass"]).Distinct().Count());
    }

    [GameFact]
    public void A_slow_server_is_waited_for_behind_a_finished_loading_bar()
    {
        var answered = new ManualResetEventSlim();
        using var server = new RemoteServer();
        server.Answer = (path, form) =>
        {
            // Holds back the reply until the test sets the event; the limit of 30 seconds keeps a
            // failed test from blocking the server for good.
            answered.Wait(TimeSpan.FromSeconds(30));
            return (200, RemoteServer.Honest(path, form));
        };
        server.Game.Start();
        // Both must be true first, the request received and the bar finished, so that the seconds
        // run next test nothing but the wait for the reply.
        server.Await("request", () => server.Received("/startup/").Count == 1 && UIProbe.Texts().Contains("Done!"));

        // Well inside the request's time-out, which the game's clock measures.
        server.Game.Host.RunSeconds(5);
        Assert.Equal(SceneNames.Loading, Scenes.ActiveName);
        Assert.False(Popups.instance.isThereAnyPopupShown());

        answered.Set();
        server.Await("terms", () => Scenes.Find<PopupFirstConsent>() is { animating: false });
        Assert.Single(server.Received("/startup/"));
    }

    [GameFact]
    public void A_server_that_is_down_holds_the_game_at_the_connection_notice()
    {
        using var game = new WindowlessGame(settings: ("ROLVEX_SERVER_URL", LoopbackServer.UnusedUrl())).Start();
        Assert.True(LoopbackServer.RunUntil(game.Host, () => UIProbe.Texts().Contains("Could not connect to server.")));
        // More time passes after the notice to show that the game does not go on without an
        // answer.
        game.Host.RunSeconds(5);
        Assert.Equal(SceneNames.Loading, Scenes.ActiveName);
    }

    [GameFact]
    public void Closing_the_game_from_the_menu_quits_and_keeps_the_unsent_events()
    {
        using var folder = new TemporaryFolder();
        // The inner block disposes the game before the file is read, while the folder outlives it.
        using (var game = new WindowlessGame(dataFolder: folder.Path).StartAtLevel(1))
        {
            game.Host.PressKey(Key.Escape);
            game.Host.Tap("OK");
            game.Await("the quit", () => game.Host.Runtime.QuitRequested);
            Assert.Empty(game.Host.Errors);
        }
        Assert.Contains("\"type\":\"startup\"", File.ReadAllText(folder.File("kelvo_bkp.data")));
    }

    // The welcome window stands over the title's toy slide, whose clouds are wider than the window.
    [GameTheory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    public void The_title_slide_shows_while_loading_and_nothing_of_it_beside_the_welcome_window(int width, int height)
    {
        using var game = new WindowlessGame();
        game.Host.Runtime.ScreenSize = (width, height);
        game.Start();
        // Assert.All further down also passes on an empty list, so this first proves that the
        // slide is found and drawn.
        Assert.NotEmpty(SlideOnScreen());

        game.Await("terms", () => Scenes.Find<PopupFirstConsent>() is { animating: false });
        Image window = Scenes
            .Find<PopupFirstConsent>()!
            .GetAllInChildren<Image>()
            .Single(part => part.Object.Name == "Window");
        Rect inside = window.Rect.ScreenArea;
        Assert.All(SlideOnScreen(), corner => Assert.True(inside.Contains(corner), $"{corner} lies beside {inside}"));
    }

    /// <summary>The corners of the boxes around what is drawn of the title's slide, as the camera sees them.</summary>
    static List<Vector2> SlideOnScreen()
    {
        Camera camera = Scenes.FindAll<Camera>().Single(camera => camera.Object.Name == "Main Camera");
        return
        [
            .. from renderer in RenderWorld.Current.Renderers
            where renderer.Transform.Root.Object.Name == "Slide" && renderer.Bounds is not null
            let box = renderer.Bounds!.Value
            from corner in Corners(box)
            select camera.WorldToScreenPoint(corner).XY(),
        ];
    }

    /// <summary>
    /// All eight corners are needed, since after projection any of them may be the outermost on the
    /// screen.
    /// </summary>
    static IEnumerable<Vector3> Corners(Bounds box) =>
        from x in (float[])[box.Min.X, box.Max.X]
        from y in (float[])[box.Min.Y, box.Max.Y]
        from z in (float[])[box.Min.Z, box.Max.Z]
        select new Vector3(x, y, z);

    /// <summary>
    /// Sums up one start in a single text, so that the caller can compare whether the terms were
    /// asked, the scene reached and the counter in one go.
    /// </summary>
    static string StartOnce(string dataFolder)
    {
        using var game = new WindowlessGame(dataFolder: dataFolder).Start();
        // Running out of time is a result here, not a failure: no terms within 2 seconds means
        // they were not asked.
        bool asked = game.Host.RunUntil(() => Scenes.Find<PopupFirstConsent>() is { animating: false }, maxSeconds: 2);
        if (asked)
        {
            // Start-up must still be incomplete while the terms are open; accepting them lets it
            // go on.
            Assert.False(SceneLoader.initialised);
            game.Host.Tap("ACCEPT");
        }

        game.AwaitScene(SceneNames.MainGame);
        Assert.Equal(LevelType.TUTORIAL, RaceState.instance.current_level!.type);
        Assert.Empty(game.Host.Errors);
        return $"{(asked ? "asked" : "not asked")}, {Scenes.ActiveName}, start {User.ReadStartupCounter()}";
    }
}
