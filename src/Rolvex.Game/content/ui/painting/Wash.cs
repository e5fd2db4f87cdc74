namespace Rolvex.Content;

/// <summary>A colour, or a blend of two between two heights.</summary>
public readonly record struct Wash(Color Top, Color Bottom, float FromY, float ToY)
{
    public static implicit operator Wash(Color colour) => new(colour, colour, 0, 1);

    public Color At(float y) => Color.Lerp(Top, Bottom, (y - FromY) / (ToY - FromY));
}
