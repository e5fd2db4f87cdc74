using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Rolvex.Desktop;

/// <summary>Runs the game in the window, in real time, until either of them wants to close.</summary>
public sealed class DesktopHost(Window window, Runtime runtime)
{
    // The loading screen and the curtain that closes on it: nothing in them is worth waiting for a second time.
    const int StartUpFrames = 36;

    static readonly TimeSpan BackgroundNap = TimeSpan.FromMilliseconds(50);

    readonly WindowInput input = new(window, runtime.Input);
    readonly FramePacer pacer = new(StartUpFrames);
    long lastTick;

    // Only one frame in a row is held back, so that a window resized by a drag still shows every other one.
    bool heldBack;

    /// <summary>Raised after every game frame, drawn or not.</summary>
    public event Action? FrameEnded;

    public void Run()
    {
        using var renderer = new FrameRenderer();
        var housekeeping = new Housekeeping(renderer);
        using var speakers = AudioDevice.Open();
        // Ctrl+C, a service manager, the terminal that started the game being closed, and Ctrl+\ each end the game
        // as its close button does. Ctrl+\ too: a player gains nothing from a core dump, and loses the quit's writes.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInOrder);
        using var quit = PosixSignalRegistration.Create(PosixSignal.SIGQUIT, QuitInOrder);
        // Only minimising stops the frames; a window without the focus plays on.
        runtime.RunsInBackground = true;
        window.Show();
        lastTick = RealTimestamp();
        while (!input.CloseAsked && !runtime.QuitRequested)
        {
            input.Poll();
            FollowWindow();
            var elapsed = TimeSinceLastTick();
            if (runtime.IsPaused)
                Thread.Sleep(BackgroundNap);
            else if (RunFrames(pacer.Advance(elapsed)))
            {
                housekeeping.BeforeDrawing();
                renderer.DrawIntoWindow();
                if (heldBack || SizeHeld())
                {
                    window.Present();
                    heldBack = false;
                }
                else
                    heldBack = true;
                // A level's first frame sends its meshes, draws its looks once and collects: that is the level's
                // loading. Caught up, it would open a race on its flash held white and then a jump.
                if (housekeeping.AfterDrawing())
                    lastTick = RealTimestamp();
            }
            else
                Thread.Sleep(pacer.UntilNextFrame + TimeSpan.FromMilliseconds(1));
        }
    }

    // Only the first signal is held back, so that a second still ends a game that hangs.
    void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = !runtime.QuitRequested;
        runtime.RequestQuit();
    }

    void FollowWindow()
    {
        runtime.SetFocused(window.HasFocus);
        runtime.SetPaused(window.IsMinimised);
        if (!runtime.IsPaused)
            runtime.ScreenSize = WindowSize;
    }

    (int Width, int Height) WindowSize => (Math.Max(1, window.PixelWidth), Math.Max(1, window.PixelHeight));

    // Whether the window still has the size that its frame was made for. A window manager resizes a window as it
    // appears, while the first frame, which takes longest, is made: shown, that frame would stay up cut off in a corner.
    bool SizeHeld()
    {
        input.Poll();
        return runtime.ScreenSize == WindowSize;
    }

    TimeSpan TimeSinceLastTick()
    {
        var previous = lastTick;
        lastTick = RealTimestamp();
        return Stopwatch.GetElapsedTime(previous, lastTick);
    }

    // The one reading of the real clock in the window: frames keep pace with the screen and the player, whatever
    // clock the game's rules run by, which a host may have set.
#pragma warning disable RS0030
    static long RealTimestamp() => Stopwatch.GetTimestamp();
#pragma warning restore RS0030

    bool RunFrames(int count)
    {
        for (var i = 0; i < count && !runtime.QuitRequested; i++)
        {
            runtime.RunFrame();
            FrameEnded?.Invoke();
        }
        return count > 0;
    }
}
