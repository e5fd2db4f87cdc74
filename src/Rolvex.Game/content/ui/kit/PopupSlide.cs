namespace Rolvex.Content;

/// <summary>How a popup comes and goes.</summary>
public enum PopupSlide
{
    /// <summary>Up from below the screen, and back.</summary>
    Rise,

    /// <summary>Down from above the screen, and back.</summary>
    Drop,

    /// <summary>In from the right, out to the left.</summary>
    Sweep,

    /// <summary>Grows out of the screen's middle.</summary>
    Pop,

    /// <summary>Fades where it stands.</summary>
    Fade,
}
