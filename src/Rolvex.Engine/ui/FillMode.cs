namespace Rolvex.Engine;

/// <summary>The way an image grows with its fill amount.</summary>
public enum FillMode
{
    LeftToRight,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
