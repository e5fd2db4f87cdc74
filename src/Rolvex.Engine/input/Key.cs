namespace Rolvex.Engine;

/// <summary>The keys the game listens to. Typing arrives as text, see <see cref="Input.TypedText"/>.</summary>
public enum Key
{
    Escape,
    Backspace,
    Delete,
    Enter,
    Space,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    F1,
    F2,
    F3,
    F4,
    F5,
}
