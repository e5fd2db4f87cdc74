namespace Rolvex.Engine;

/// <summary>
/// The frame's input. The left mouse button is one finger; positions are pixels from the bottom left.
/// </summary>
public static class Input
{
    static InputFeed Feed => Runtime.Current.Input;

    public static Vector2 PointerPosition => Feed.Position;

    /// <summary>How far the finger has moved since the last frame; zero in the frame it comes down.</summary>
    public static Vector2 PointerDelta => PointerPressed ? Vector2.Zero : Feed.Position - Feed.PreviousPosition;
    public static bool PointerHeld => Feed.Held;
    public static bool PointerPressed => Feed.Held && !Feed.WasHeld;
    public static bool PointerReleased => !Feed.Held && Feed.WasHeld;

    /// <summary>Fingers on the screen, counting one that lifts in this frame.</summary>
    public static int TouchCount => Feed.Held || Feed.WasHeld ? 1 : 0;

    /// <summary>Notches the wheel was turned away from the player: a pinch outwards, or a scroll up.</summary>
    public static float Wheel => Feed.Wheel;
    public static string TypedText => Feed.TypedText;

    public static bool IsKeyHeld(Key key) => (Feed.Keys & InputFeed.Bit(key)) != 0;

    public static bool WasKeyPressed(Key key) => (Feed.Keys & ~Feed.PreviousKeys & InputFeed.Bit(key)) != 0;

    public static bool WasKeyReleased(Key key) => (~Feed.Keys & Feed.PreviousKeys & InputFeed.Bit(key)) != 0;
}
