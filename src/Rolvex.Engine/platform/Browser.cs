using System.ComponentModel;
using System.Diagnostics;

namespace Rolvex.Engine;

/// <summary>The system's web browser.</summary>
public static class Browser
{
    /// <summary>Shows a web address and tells whether it could. Tests put a recorder here.</summary>
    public static Func<Uri, bool> Launcher { get; set; } = Launch;

    /// <summary>Opens a page below a base address; false when there is no such address or no browser.</summary>
    public static bool Open(Uri? site, string path) =>
        site is { Scheme: "https" or "http" } && Launcher(new Uri(site, path));

    static bool Launch(Uri page)
    {
        try
        {
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception error)
        {
            EngineLog.Warning("The browser could not be opened: " + error.Message);
            return false;
        }
    }
}
