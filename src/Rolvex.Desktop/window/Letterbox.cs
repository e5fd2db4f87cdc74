namespace Rolvex.Desktop;

/// <summary>The largest portrait picture that fits a window, centred in it; in pixels from the bottom left.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public const float Aspect = 9f / 16;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var width = Math.Max(1, Math.Min(windowWidth, (int)MathF.Round(windowHeight * Aspect)));
        var height = Math.Max(1, Math.Min(windowHeight, (int)MathF.Round(windowWidth / Aspect)));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }
}
