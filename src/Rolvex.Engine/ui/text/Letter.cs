namespace Rolvex.Engine;

/// <summary>
/// One character of a text; its position is on the baseline, from the middle of the text's rectangle.
/// </summary>
record struct Letter(char Character, Font Font, Color? Color)
{
    public Vector2 Position;

    public readonly float Advance => Character == '\n' ? 0 : Font.Advance(Character);
}
