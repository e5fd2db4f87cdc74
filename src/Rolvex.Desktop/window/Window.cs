using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Rolvex.Desktop;

/// <summary>The program's one native window, and the OpenGL context that comes with it.</summary>
public sealed unsafe class Window : IDisposable
{
    const string Title = "Rolvex";
    const float ShareOfMonitorHeight = 0.85f;
    const int SmallestWidth = 180,
        SmallestHeight = 320;

    static readonly TimeSpan MostWaitForSize = TimeSpan.FromMilliseconds(500);

    static readonly string[] NoOpenGLSigns =
    [
        "GLX:",
        "WGL:",
        "NSGL:",
        "Requested OpenGL",
        "Failed to initialize Window",
    ];
    static bool isOpening;

    /// <summary>Opens the window hidden, which is enough to draw pictures.</summary>
    /// <exception cref="StartupException">There is no display.</exception>
    public Window()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw NoDisplay();

        NativeHeap.KeepFreedMemory();
        var flags =
            ConfigFlags.HiddenWindow
            | ConfigFlags.ResizableWindow
            | ConfigFlags.AlwaysRunWindow
            | ConfigFlags.VSyncHint;
        // Elsewhere a window is measured in real pixels already.
        Raylib.SetConfigFlags(OperatingSystem.IsMacOS() ? flags | ConfigFlags.HighDpiWindow : flags);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryLog);
        isOpening = true;
        Raylib.InitWindow(SmallestWidth, SmallestHeight, Title);
        isOpening = false;
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    public int PixelWidth => Raylib.GetRenderWidth();
    public int PixelHeight => Raylib.GetRenderHeight();
    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool HasFocus => Raylib.IsWindowFocused();
    public bool WantsToClose => Raylib.WindowShouldClose();

    /// <summary>Where the mouse is, in pixels from the window's bottom left corner.</summary>
    public Vector2 Pointer
    {
        get
        {
            var fromTopLeft = Raylib.GetMousePosition() * PixelWidth / Math.Max(1, Raylib.GetScreenWidth());
            return new(fromTopLeft.X, PixelHeight - fromTopLeft.Y);
        }
    }

    /// <summary>Shows the window upright in the middle of its monitor, by default filling most of its height.</summary>
    public void Show(int? height = null)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var (monitorWidth, monitorHeight) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var size = Screen.PortraitIn(
            Math.Max(SmallestWidth, monitorWidth),
            Math.Max(SmallestHeight, height ?? (int)(monitorHeight * ShareOfMonitorHeight))
        );
        var corner = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        var (wide, tall) = ((int)size.Width, (int)size.Height);
        var drawnAt = (PixelWidth, PixelHeight);
        var resizes = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) != (wide, tall);
        Raylib.SetWindowSize(wide, tall);
        Raylib.SetWindowPosition((int)corner.X + (monitorWidth - wide) / 2, (int)corner.Y + (monitorHeight - tall) / 2);
        if (resizes)
        {
            AwaitNewSize(drawnAt);
            // Software OpenGL sizes the back buffer anew only when one is presented: this one, while nobody sees it.
            Present();
        }
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    /// <summary>Puts the frame drawn into the back buffer on the screen.</summary>
    public void Present() => Raylib.SwapScreenBuffer();

    public void Dispose() => Raylib.CloseWindow();

    // The new size is only a request. The library reports it at once, but draws at it only once the window system
    // has answered; without the wait the first frame, which stays up longest, fills only the window's corner.
    void AwaitNewSize((int Width, int Height) drawnAt)
    {
        // The window system answers in real time, whatever clock the game runs by.
#pragma warning disable RS0030
        var patience = Stopwatch.StartNew();
#pragma warning restore RS0030
        while (patience.Elapsed < MostWaitForSize && (PixelWidth, PixelHeight) == drawnAt)
        {
            Raylib.PollInputEvents();
            Thread.Sleep(1);
        }
    }

    static StartupException NoDisplay() => new("there is no display to open a window on.");

    // The library only logs that it has no window, then carries on into a crash: this is the last chance to leave.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnLibraryLog(int level, sbyte* format, sbyte* arguments)
    {
        var line = Logging.GetLogMessage((nint)format, (nint)arguments);
        var failure =
            !isOpening ? null
            : NoOpenGLSigns.Any(line.Contains) ? new StartupException("the graphics driver does not offer OpenGL 3.3.")
            : line.StartsWith("GLFW: Failed to", StringComparison.Ordinal) ? NoDisplay()
            : null;
        if (failure is null)
            return;
        failure.Print();
        Environment.Exit(StartupException.ExitCode);
    }
}
