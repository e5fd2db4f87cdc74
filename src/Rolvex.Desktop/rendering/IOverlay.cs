namespace Rolvex.Desktop;

/// <summary>
/// Something drawn over the cameras' finished picture. It sets every piece of drawing state it relies on.
/// </summary>
public interface IOverlay : IDisposable
{
    /// <summary>Works out what to draw, without drawing, while the graphics card is busy with the cameras.</summary>
    void Prepare();

    /// <summary>Draws what was prepared.</summary>
    void Draw(FrameRenderer renderer);
}
