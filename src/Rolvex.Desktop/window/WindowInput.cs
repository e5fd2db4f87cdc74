using Raylib_cs;

namespace Rolvex.Desktop;

/// <summary>Passes the window's mouse and keyboard on to the engine.</summary>
sealed unsafe class WindowInput(Window window, InputFeed feed)
{
    const Gesture Marker = Gesture.PinchOut;
    const uint SetGestureEvent = 17;

    static readonly (KeyboardKey From, Key To)[] Keys =
    [
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Delete, Key.Delete),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Home, Key.Home),
        (KeyboardKey.End, Key.End),
        (KeyboardKey.One, Key.Digit1),
        (KeyboardKey.Two, Key.Digit2),
        (KeyboardKey.Three, Key.Digit3),
        (KeyboardKey.Four, Key.Digit4),
        (KeyboardKey.Five, Key.Digit5),
        (KeyboardKey.F1, Key.F1),
        (KeyboardKey.F2, Key.F2),
        (KeyboardKey.F3, Key.F3),
        (KeyboardKey.F4, Key.F4),
        (KeyboardKey.F5, Key.F5),
    ];

    readonly HashSet<KeyboardKey> heldKeys = [];
    Vector2 pointer;
    bool isPointerDown;

    /// <summary>
    /// Whether the window has been asked to close. The library forgets the request at its next poll, and the window is
    /// polled more than once a frame.
    /// </summary>
    public bool CloseAsked { get; private set; }

    public void Poll()
    {
        PlaceMarker();
        Raylib.PollInputEvents();
        CloseAsked |= window.WantsToClose;
        PollMouse();
        PollKeys();
        for (int code; (code = Raylib.GetCharPressed()) != 0; )
            foreach (var character in char.ConvertFromUtf32(code))
                feed.Type(character);
    }

    // The library keeps only a button's latest state, which loses a touchpad's tap: pressed and released between two
    // polls. Any release does end the current gesture, though, so a marker gesture that has gone gives it away.
    static void PlaceMarker()
    {
        var marker = new AutomationEvent { Type = SetGestureEvent };
        marker.Params[0] = (int)Marker;
        Raylib.PlayAutomationEvent(marker);
    }

    void PollMouse()
    {
        if (window.Pointer != pointer)
            feed.MovePointer(pointer = window.Pointer);
        if (Raylib.GetMouseWheelMoveV().Y is var notches and not 0)
            feed.TurnWheel(notches);

        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (isDown == isPointerDown && Raylib.GetGestureDetected() != Marker && !OtherButtonChanged())
            feed.SetPointerDown(isPointerDown = !isDown);
        if (isDown != isPointerDown)
            feed.SetPointerDown(isPointerDown = isDown);
    }

    static bool OtherButtonChanged()
    {
        for (var button = MouseButton.Right; button <= MouseButton.Back; button++)
            if (Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button))
                return true;
        return false;
    }

    void PollKeys()
    {
        for (int code; (code = Raylib.GetKeyPressed()) != 0; )
            foreach (var (from, to) in Keys)
                if (from == (KeyboardKey)code)
                    Press(from, to);

        foreach (var (from, to) in Keys)
        {
            if (RepeatsWhenHeld(to) && Raylib.IsKeyPressedRepeat(from))
                Press(from, to);
            if (!Raylib.IsKeyDown(from) && heldKeys.Remove(from))
                feed.SetKeyDown(to, false);
        }
    }

    void Press(KeyboardKey from, Key to)
    {
        if (!heldKeys.Add(from))
            feed.SetKeyDown(to, false);
        feed.SetKeyDown(to, true);
    }

    static bool RepeatsWhenHeld(Key key) => key is Key.Backspace or Key.Delete or Key.Left or Key.Right;
}
