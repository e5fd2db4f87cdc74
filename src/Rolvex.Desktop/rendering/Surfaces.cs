using Silk.NET.OpenGL;

namespace Rolvex.Desktop;

/// <summary>The screen-sized targets that a frame passes through.</summary>
sealed class Surfaces(int width, int height, bool multisampled) : IDisposable
{
    RenderTarget? picture,
        spare;

    /// <summary>Where the cameras draw.</summary>
    public RenderTarget World { get; } = new(width, height, multisampled);

    /// <summary>
    /// The frame so far. Made when first asked for: a frame finished in the window with no effect over it needs none.
    /// </summary>
    public RenderTarget Picture => picture ??= new(width, height);

    public int Width => width;
    public int Height => height;

    /// <summary>Whether the frame is finished in the window's back buffer rather than in <see cref="Picture"/>.</summary>
    public bool FinishesInWindow { get; set; }

    /// <summary>What is drawn from now on goes where the frame is finished.</summary>
    public void BindFinished()
    {
        if (!FinishesInWindow)
        {
            Picture.Bind();
            return;
        }
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.Viewport(0, 0, width, height);
    }

    /// <summary>
    /// Puts a blank target in the picture's place and returns the old picture, for an effect to read.
    /// </summary>
    public RenderTarget Swap()
    {
        (picture, spare) = (spare ?? new(width, height), Picture);
        return spare;
    }

    public void Dispose()
    {
        World.Dispose();
        picture?.Dispose();
        spare?.Dispose();
    }
}
