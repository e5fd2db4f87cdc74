namespace Rolvex.Desktop;

/// <summary>An off-screen picture with a depth buffer. One with several samples a pixel can only be copied, not sampled.</summary>
public sealed unsafe class RenderTarget : IDisposable
{
    readonly uint framebuffer = Gl.Create(Gl.GenFramebuffers);
    readonly uint depth;
    readonly uint samplesBuffer;

    public RenderTarget(int width, int height, int samples = 0, bool repeats = false)
    {
        (Width, Height) = (width, height);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        depth = AttachBuffer(Gl.DepthAttachment, Gl.DepthComponent24, samples);
        if (samples > 0)
        {
            samplesBuffer = AttachBuffer(Gl.ColorAttachment0, Gl.Rgba8, samples);
            return;
        }
        Texture = Gl.Create(Gl.GenTextures);
        Gl.BindTexture(Gl.Texture2D, Texture);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, null);
        Gl.SetSampling(Gl.Linear, Gl.Linear, repeats);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment0, Gl.Texture2D, Texture, 0);
    }

    public int Width { get; }
    public int Height { get; }
    public uint Texture { get; }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, Width, Height);
    }

    public void CopyTo(RenderTarget other) => CopyTo(other.framebuffer, 0, 0);

    public void CopyToWindow(int x, int y) => CopyTo(0, x, y);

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
        Gl.Free(Gl.DeleteRenderbuffers, samplesBuffer);
        Gl.Free(Gl.DeleteTextures, Texture);
    }

    void CopyTo(uint destination, int x, int y)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, destination);
        Gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height, Gl.ColorBufferBit, Gl.Nearest);
    }

    uint AttachBuffer(uint attachment, uint format, int samples)
    {
        var buffer = Gl.Create(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
