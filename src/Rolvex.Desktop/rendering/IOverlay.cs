namespace Rolvex.Desktop;

/// <summary>
/// Something drawn over the cameras' finished picture. It sets every piece of drawing state it relies on.
/// </summary>
public interface IOverlay : IDisposable
{
    void Draw(FrameRenderer renderer);
}
