namespace Rolvex.Engine;

/// <summary>Where lines sit across a text's rectangle. Up and down they are always centred.</summary>
public enum TextAlignment
{
    Left,
    Centre,
    Right,
}
