namespace Rolvex.Engine;

/// <summary>The game's picture, in pixels. Y grows upwards.</summary>
public static class Screen
{
    /// <summary>Width over height of the upright picture that the UI is laid out for.</summary>
    public const float PortraitAspect = 9f / 16;

    const float PhoneHeightInches = 4.8f;

    public static int Width => Runtime.Current.ScreenSize.Width;
    public static int Height => Runtime.Current.ScreenSize.Height;
    public static Vector2 Size => new(Width, Height);

    /// <summary>That of a phone with this many pixels, so that drags feel alike at any window size.</summary>
    public static float Dpi => Height / PhoneHeightInches;

    /// <summary>A window has no notch, so all of it is safe.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>
    /// Where the UI lies: on a screen wider than upright, an upright picture as tall as it in the middle; otherwise
    /// all of it.
    /// </summary>
    public static Rect UIArea => Width > Height * PortraitAspect ? PortraitIn(Width, Height) : new(0, 0, Width, Height);

    /// <summary>The largest upright picture in the middle of a rectangle of whole pixels, in whole pixels.</summary>
    public static Rect PortraitIn(int width, int height)
    {
        int inner = Math.Max(1, Math.Min(width, (int)MathF.Round(height * PortraitAspect))),
            tall = Math.Max(1, Math.Min(height, (int)MathF.Round(width / PortraitAspect)));
        return new((width - inner) / 2, (height - tall) / 2, inner, tall);
    }
}
