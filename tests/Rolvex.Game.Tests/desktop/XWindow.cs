/*
 * Drives and inspects the game's window from outside its process, partly through the xdotool
 * program and partly through direct Xlib calls. The constructor searches until a window of the
 * given process appears and keeps its id, which the other members then use. Size, the captures
 * behind Shows and the close request share one display connection, opened with the object and
 * closed by Dispose, so Dispose must come last. Do needs only the id, since each call starts an
 * xdotool process of its own.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Rolvex.Tests;

/// <summary>The game's window as another program on the same X display sees it.</summary>
sealed class XWindow : IDisposable
{
    const string Xlib = "libX11.so.6";
    /// <summary>
    /// Xlib's ZPixmap format, in which the image holds whole pixel values rather than separate bit
    /// planes.
    /// </summary>
    const int WholePixels = 2;
    const int ClientMessage = 33;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>
    /// A null name makes Xlib take the display from the DISPLAY environment variable.
    /// </summary>
    readonly nint display = XOpenDisplay(0);
    readonly nint window;

    public XWindow(int processId)
    {
        var found = "";
        // The condition also stores its result: an empty output means no match yet, and the first
        // other output ends the wait and stays in found.
        Assert.True(
            SpinWait.SpinUntil(
                () => (found = Tool($"search --all --onlyvisible --pid {processId} --name ^Rolvex$")) != "",
                Patience
            ),
            "No window opened."
        );
        // xdotool prints one id per line, so two matching windows would make this throw rather
        // than pick one.
        window = nint.Parse(found, CultureInfo.InvariantCulture);
    }

    public int ScreenHeight => XDisplayHeight(display, 0);

    public (int Width, int Height) Size
    {
        get
        {
            XGetGeometry(display, window, out _, out _, out _, out var width, out var height, out _, out _);
            return (width, height);
        }
    }

    /// <summary>Runs xdotool, with this window for every "$".</summary>
    public void Do(string commands) => Tool(commands.Replace("$", $"{window}"));

    /// <summary>Waits for the window to show a picture, 0xRRGGBB by row from the top, that passes the check.</summary>
    public bool Shows(Func<int[][], bool> check) => SpinWait.SpinUntil(() => check(Capture()), Patience);

    /// <summary>Does what a window manager does when the close button is pressed.</summary>
    public void AskToClose()
    {
        // Stands for Xlib's XEvent, a union of 24 C longs, which nint matches on 64-bit Linux. As
        // a client message, slot 0 is the event type, 4 the window, 5 the message type, 6 the bits
        // per data item and 7 the first data item.
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        (message[5], message[7]) = (
            XInternAtom(display, "WM_PROTOCOLS", 0),
            XInternAtom(display, "WM_DELETE_WINDOW", 0)
        );
        XSendEvent(display, window, 0, 0, message);
        // Xlib buffers requests; without the flush the message could wait here unsent.
        XFlush(display);
    }

    public void Dispose() => XCloseDisplay(display);

    int[][] Capture()
    {
        var (width, height) = Size;
        var image = XGetImage(display, window, 0, 0, width, height, -1, WholePixels);
        // The spread and ToArray read every pixel at once, which must happen before the image is
        // destroyed below. The mask drops what lies above the 24 colour bits.
        int[][] rows =
        [
            .. Enumerable
                .Range(0, height)
                .Select(y => Enumerable.Range(0, width).Select(x => (int)XGetPixel(image, x, y) & 0xFFFFFF).ToArray()),
        ];
        // Xlib allocated the image, so the garbage collector would not free it, and Shows may
        // capture many times.
        XDestroyImage(image);
        return rows;
    }

    static string Tool(string arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        // Read before waiting: a tool that filled the pipe would otherwise block, and never exit.
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    [DllImport(Xlib)]
    static extern nint XOpenDisplay(nint name);

    [DllImport(Xlib)]
    static extern void XCloseDisplay(nint display);

    [DllImport(Xlib)]
    static extern int XDisplayHeight(nint display, int screen);

    [DllImport(Xlib)]
    static extern void XGetGeometry(
        nint display,
        nint window,
        out nint root,
        out int x,
        out int y,
        out int width,
        out int height,
        out int border,
        out int depth
    );

    [DllImport(Xlib)]
    static extern nint XGetImage(
        nint display,
        nint window,
        int x,
        int y,
        int width,
        int height,
        nint planes,
        int format
    );

    [DllImport(Xlib)]
    static extern nint XGetPixel(nint image, int x, int y);

    [DllImport(Xlib)]
    static extern void XDestroyImage(nint image);

    [DllImport(Xlib, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Xlib)]
    static extern void XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(Xlib)]
    static extern void XFlush(nint display);
}
