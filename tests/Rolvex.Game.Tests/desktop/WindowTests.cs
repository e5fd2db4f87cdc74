using System.Web;
using Raylib_cs;
using Rolvex.Desktop;
using Rolvex.Playtest;

namespace Rolvex.Tests;

[Collection(DisplayFactAttribute.Collection)]
public class WindowTests
{
    // Far wider than upright: the dialog stands in the middle, with the title screen's sky on both sides.
    static readonly (int Width, int Height) WideWindow = (960, 400);

    [DisplayFact]
    public void The_program_opens_upright_draws_keeps_its_shape_and_closes_cleanly()
    {
        using var game = new GameProcess();
        using var window = new XWindow(game.Id);

        var (width, height) = window.Size;
        Assert.Equal(0.85, (double)height / window.ScreenHeight, tolerance: 0.01);
        Assert.Equal(9 / 16.0, (double)width / height, tolerance: 0.01);
        Assert.True(window.Shows(rows => Colours(rows, ..) > 500), "The window stays blank.");

        window.Do("windowmove $ 0 0 windowsize --sync $ 800 320");
        Assert.True(
            window.Shows(rows => Colours(rows, ..40) > 5 && Colours(rows, 760..) > 5),
            "A wide window should show the picture out to both edges, with no plain bars."
        );

        window.AskToClose();
        var (exitCode, errors) = game.WaitForExit();
        Assert.DoesNotContain(errors, line => line.StartsWith("[E", StringComparison.Ordinal));
        Assert.Equal(0, exitCode);

        static int Colours(int[][] rows, Range columns) => rows.SelectMany(row => row[columns]).Distinct().Count();
    }

    [DisplayFact]
    public void A_new_player_clicks_through_the_terms_in_a_wide_window_into_the_tutorial_and_closes_it()
    {
        var accept = (Vector2)GameLoadContext.Run(PlaceOfAcceptButton)!;
        using var folder = new TemporaryFolder();
        using var server = new LoopbackServer(request =>
            (200, RemoteServer.Honest(request.Path, HttpUtility.ParseQueryString(request.Body)) + "&tr_timer=1")
        );
        using var game = new GameProcess(
            ("ROLVEX_DATA_DIR", folder.Path),
            ("ROLVEX_SERVER_URL", server.Url),
            ("ROLVEX_SALT", RemoteServer.Salt)
        );
        using var window = new XWindow(game.Id);

        var (width, height) = WideWindow;
        window.Do($"windowmove $ 0 0 windowsize --sync $ {width} {height} windowfocus --sync $");
        for (int tries = 0; !server.Requests.Any(request => request.Body.Contains("TUTO")); tries++)
        {
            Assert.True(tries < 120, "The server never heard of the tutorial.");
            window.Do(
                $"mousemove --window $ {(int)(accept.X * width)} {(int)((1 - accept.Y) * height)} click 1 sleep 1"
            );
        }

        window.AskToClose();
        var (exitCode, errors) = game.WaitForExit();
        Assert.DoesNotContain(errors, line => line.StartsWith("[E", StringComparison.Ordinal));
        Assert.Equal(0, exitCode);
        Assert.Contains("\"firstConsentDisplayed\": 1", File.ReadAllText(folder.File("preferences.json")));
    }

    [DisplayFact]
    public void A_driver_without_OpenGL_3_3_gets_one_clear_line() =>
        StartupTests.ExpectRefusal("OpenGL 3.3", ("LIBGL_ALWAYS_SOFTWARE", "1"), ("MESA_GL_VERSION_OVERRIDE", "2.1"));

    [DisplayFact]
    public void The_first_frame_fills_the_window_it_is_shown_in()
    {
        var (drawnAt, shownAt, corners) = ((string, string, string))GameLoadContext.Run(FirstFrame)!;
        Assert.Equal(shownAt, drawnAt);
        Assert.Equal("red red", corners);
    }

    [DisplayFact]
    public void A_frame_made_before_the_window_was_resized_is_not_shown_cut_off()
    {
        var shown = (string[])GameLoadContext.Run(FramesShownAfterAResize)!;
        Assert.All(shown, edges => Assert.DoesNotContain("00FF00 000000", edges));
        Assert.Equal(Filled, shown[^1]);
    }

    [DisplayFact]
    public void Mouse_and_keys_reach_the_game_also_when_quicker_than_a_frame() =>
        Assert.Equal(
            "down 400,300; up 400,300; wheel -1; Escape; a; down 310,1; up 320,20",
            GameLoadContext.Run(RecordInput)
        );

    static Vector2 PlaceOfAcceptButton()
    {
        using var game = new WindowlessGame();
        game.Host.Runtime.ScreenSize = WideWindow;
        game.Start();
        game.AwaitPopup<PopupFirstConsent>();
        return UIProbe.Find("ACCEPT")!.ScreenPoint / Screen.Size;
    }

    // The first frame stays up longest, and it is drawn as soon as the window shows: at the hidden window's size it
    // would fill only a corner.
    static (string DrawnAt, string ShownAt, string Corners) FirstFrame()
    {
        using var window = new Window();
        window.Show();
        var (width, height) = (window.PixelWidth, window.PixelHeight);
        Rlgl.Viewport(0, 0, width, height);
        Raylib.ClearBackground(Raylib_cs.Color.Red);
        window.Present();

        using var outside = new XWindow(Environment.ProcessId);
        var corners = "";
        outside.Shows(rows => (corners = $"{Name(rows[0][0])} {Name(rows[^1][^1])}") == "red red");
        return ($"{width}x{height}", $"{outside.Size.Width}x{outside.Size.Height}", corners);

        static string Name(int colour) => colour == 0xE62937 ? "red" : $"{colour:X6}";
    }

    const string Filled = "00FF00 00FF00";

    // A window manager resizes a window as it appears, while the first frame, which stays up longest, is made.
    static string[] FramesShownAfterAResize()
    {
        const int MostFrames = 120;
        using var window = new Window();
        using var host = new HeadlessHost();
        host.Open(() => new SceneObject("Camera").Add(new Camera { ClearColor = new Engine.Color(0, 1, 0) }));
        var desktop = new DesktopHost(window, host.Runtime);
        XWindow? outside = null;
        List<string> shown = [];
        var frame = 0;
        desktop.FrameEnded += () =>
        {
            outside ??= new XWindow(Environment.ProcessId);
            // The top row's two ends, left and right.
            if (++frame == 1)
                outside.Do("windowsize --sync $ 900 400");
            else
                outside.Shows(rows =>
                {
                    shown.Add($"{rows[0][0]:X6} {rows[0][^1]:X6}");
                    return true;
                });
            if (frame == MostFrames || shown is [.., Filled])
                host.Runtime.RequestQuit();
        };
        desktop.Run();
        outside?.Dispose();
        return shown.ToArray();
    }

    static string RecordInput()
    {
        using var window = new Window();
        using var host = new HeadlessHost();
        var desktop = new DesktopHost(window, host.Runtime);
        List<string> seen = [];
        XWindow? outside = null;
        Queue<(Func<bool> When, string Commands)> script = new([
            (() => true, "windowmove $ 0 0 windowsize --sync $ 800 320 windowfocus --sync $"),
            (() => Screen.Height == 320, "mousemove --window $ 400 20 click 1"),
            (() => seen.Count == 2, "click 5"),
            (() => seen.Count == 3, "key Escape"),
            (() => seen.Count == 4, "key a"),
            (() => seen.Count == 5, "mousemove --window $ 310 319 mousedown 1"),
            (() => seen.Count == 6, "mousemove --window $ 320 300 mouseup 1"),
        ]);

        desktop.FrameEnded += () =>
        {
            outside ??= new XWindow(Environment.ProcessId);
            seen.AddRange(InputOfThisFrame());
            if (script.TryPeek(out var next) && next.When())
                outside.Do(script.Dequeue().Commands);
            if (seen.Count >= 7 || Time.Unscaled > 30)
                host.Runtime.RequestQuit();
        };
        desktop.Run();
        outside?.Dispose();
        return string.Join("; ", seen);
    }

    static IEnumerable<string> InputOfThisFrame()
    {
        var place = $"{Input.PointerPosition.X},{Input.PointerPosition.Y}";
        if (Input.PointerPressed)
            yield return $"down {place}";
        if (Input.PointerReleased)
            yield return $"up {place}";
        if (Input.Wheel != 0)
            yield return $"wheel {Input.Wheel}";
        if (Input.WasKeyPressed(Key.Escape))
            yield return "Escape";
        if (Input.TypedText != "")
            yield return Input.TypedText;
    }
}
