namespace Rolvex.Tests;

/// <summary>A fact that needs an X display, which test.sh provides on Linux.</summary>
sealed class DisplayFactAttribute : FactAttribute
{
    /// <summary>Tests that open a window share one mouse and one window library, so they take turns.</summary>
    public const string Collection = "display";

    public DisplayFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "Needs an X display.";
    }
}
