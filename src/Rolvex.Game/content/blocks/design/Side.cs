namespace Rolvex.Content;

/// <summary>A side as the rolling marble sees it. The value is the sign of a distance to that side.</summary>
public enum Side
{
    Left = -1,
    Right = 1,
}
