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

    /// <summary>Raised after every game frame, drawn or not.</summary>
    public event Action? FrameEnded;

    public void Run()
    {
        using var renderer = new FrameRenderer();
        var housekeeping = new Housekeeping(renderer);
        using var speakers = AudioDevice.Open();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        // Only minimising stops the frames; a window without the focus plays on.
        runtime.RunsInBackground = true;
        window.Show();
        lastTick = Clock.Provider.GetTimestamp();
        while (!window.WantsToClose && !runtime.QuitRequested)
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
                window.Present();
                housekeeping.AfterDrawing();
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
            runtime.ScreenSize = (Math.Max(1, window.PixelWidth), Math.Max(1, window.PixelHeight));
    }

    // The runtime's clock, the real one in the window, so that a host that sets the clock sets the pace too.
    TimeSpan TimeSinceLastTick()
    {
        var previous = lastTick;
        lastTick = Clock.Provider.GetTimestamp();
        return Clock.Provider.GetElapsedTime(previous, lastTick);
    }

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
