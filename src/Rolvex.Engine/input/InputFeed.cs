/*
 * Turns the host's calls into one steady state per frame. The calls only join a queue; BeginFrame
 * saves the last frame's values and then applies events in order, and Input finds presses and
 * releases by comparing the two.
 */
namespace Rolvex.Engine;

/// <summary>
/// Where a host reports input. Events are queued and a frame takes at most one press or release of each button, so a
/// click that is quicker than a frame is still seen, at the place where it happened.
/// </summary>
public sealed class InputFeed
{
    enum Kind
    {
        Move,
        Button,
        Key,
        Wheel,
        Character,
    }

    /// <summary>
    /// Value is the position of a move, or the wheel's notches in Y; Code is a key or a character.
    /// </summary>
    readonly record struct Event(Kind Kind, Vector2 Value = default, bool Down = false, int Code = 0);

    readonly Queue<Event> events = [];

    internal Vector2 Position { get; private set; }
    internal Vector2 PreviousPosition { get; private set; }
    internal bool Held { get; private set; }
    internal bool WasHeld { get; private set; }
    internal uint Keys { get; private set; }
    internal uint PreviousKeys { get; private set; }
    internal float Wheel { get; private set; }
    internal string TypedText { get; private set; } = "";

    public void MovePointer(Vector2 position) => events.Enqueue(new(Kind.Move, position));

    public void SetPointerDown(bool down) => events.Enqueue(new(Kind.Button, Down: down));

    public void SetKeyDown(Key key, bool down) => events.Enqueue(new(Kind.Key, Down: down, Code: (int)key));

    public void TurnWheel(float notches) => events.Enqueue(new(Kind.Wheel, new Vector2(0, notches)));

    public void Type(char character) => events.Enqueue(new(Kind.Character, Code: character));

    /// <summary>
    /// One bit a key, so key values must stay below 32: a shift by 32 wraps round to bit 0.
    /// </summary>
    internal static uint Bit(Key key) => 1u << (int)key;

    internal void BeginFrame()
    {
        (PreviousPosition, WasHeld, PreviousKeys) = (Position, Held, Keys);
        Wheel = 0;
        TypedText = "";

        // The first change of the button or a key ends the intake, and the rest waits. Move, down,
        // move, up takes two frames: one up to the press, still at its place, and one for the
        // second move and the release.
        while (Held == WasHeld && Keys == PreviousKeys && events.TryDequeue(out var next))
            Apply(next);
    }

    void Apply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                Position = next.Value;
                break;
            case Kind.Button:
                Held = next.Down;
                break;
            case Kind.Key:
                Keys = next.Down ? Keys | Bit((Key)next.Code) : Keys & ~Bit((Key)next.Code);
                break;
            case Kind.Wheel:
                Wheel += next.Value.Y;
                break;
            case Kind.Character:
                TypedText += (char)next.Code;
                break;
        }
    }
}
