namespace Rolvex;

/// <summary>A named colour of the palette; painting with Blank leaves a piece as it is.</summary>
public enum BlockColour
{
    Blue,
    Green,
    Orange,
    Purple,
    Red,
    Yellow,
    Start,
    Blank,
    Cian,
    Pink,
    Black,
    White,
    Brown,
    BrownDark,
    Cream,
}
