namespace Rolvex.Engine;

/// <summary>
/// Gets the touches that begin in its object's rectangle. A tap is down, up, click, exit, in that order.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown() { }

    void OnPointerUp() { }

    /// <summary>The finger slid off, began to scroll, or has lifted.</summary>
    void OnPointerExit() { }

    void OnPointerClick() { }
}
