using Xunit.Sdk;

namespace Rolvex.Tests;

/// <summary>A fact that needs an X display, which test.sh provides on Linux.</summary>
[XunitTestCaseDiscoverer("Rolvex.Tests.DisplayTestDiscoverer", "Rolvex.Game.Tests")]
sealed class DisplayFactAttribute : FactAttribute
{
    /// <summary>Tests that open a window share one mouse and one window library, so they take turns.</summary>
    public const string Collection = "display";

    public DisplayFactAttribute() => Skip = WhyNoDisplay();

    /// <summary>Why the window tests cannot run here; null where they can.</summary>
    public static string? WhyNoDisplay() =>
        !OperatingSystem.IsLinux() ? "the window tests run on Linux only"
        : string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            ? "needs an X display, and DISPLAY is not set; test.sh starts Xvfb for it"
        : null;
}
