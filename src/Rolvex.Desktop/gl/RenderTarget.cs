namespace Rolvex.Desktop;

/// <summary>An off-screen picture with a depth buffer.</summary>
public sealed unsafe class RenderTarget : IDisposable
{
    const int SamplesPerPixel = 4;

    readonly uint framebuffer = Gl.Create(Gl.GenFramebuffers);
    readonly uint depth = Gl.Create(Gl.GenRenderbuffers);
    readonly uint kind;

    public RenderTarget(int width, int height, bool multisampled = false, bool repeats = false)
    {
        (Width, Height, kind) = (width, height, multisampled ? Gl.Texture2DMultisample : Gl.Texture2D);
        BindTexture();
        if (multisampled)
            Gl.TexImage2DMultisample(kind, SamplesPerPixel, Gl.Rgba8, width, height, 1);
        else
        {
            Gl.TexImage2D(kind, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, null);
            Gl.SetSampling(Gl.Linear, Gl.Linear, repeats);
        }
        Gl.BindRenderbuffer(Gl.Renderbuffer, depth);
        Gl.RenderbufferStorageMultisample(
            Gl.Renderbuffer,
            multisampled ? SamplesPerPixel : 0,
            Gl.DepthComponent24,
            width,
            height
        );

        Bind();
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment0, kind, Texture, 0);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, Gl.DepthAttachment, Gl.Renderbuffer, depth);
    }

    public int Width { get; }
    public int Height { get; }
    public uint Texture { get; } = Gl.Create(Gl.GenTextures);

    /// <summary>What is drawn from now on goes here.</summary>
    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Lets a shader read the picture, through the active texture unit.</summary>
    public void BindTexture() => Gl.BindTexture(kind, Texture);

    public void CopyToWindow(int x, int y)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, 0);
        Gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height, Gl.ColorBufferBit, Gl.Nearest);
    }

    /// <summary>RGBA bytes, bottom row first.</summary>
    public byte[] ReadPixels()
    {
        var pixels = new byte[Width * Height * 4];
        Bind();
        fixed (byte* first = pixels)
            Gl.ReadPixels(0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, first);
        return pixels;
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, framebuffer);
        Gl.Free(Gl.DeleteRenderbuffers, depth);
        Gl.Free(Gl.DeleteTextures, Texture);
    }
}
