namespace Rolvex.Engine;

/// <summary>The game's picture, in pixels. Y grows upwards.</summary>
public static class Screen
{
    const float PhoneHeightInches = 4.8f;

    public static int Width => Runtime.Current.ScreenSize.Width;
    public static int Height => Runtime.Current.ScreenSize.Height;
    public static Vector2 Size => new(Width, Height);

    /// <summary>That of a phone with this many pixels, so that drags feel alike at any window size.</summary>
    public static float Dpi => Height / PhoneHeightInches;

    /// <summary>A window has no notch, so all of it is safe.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);
}
