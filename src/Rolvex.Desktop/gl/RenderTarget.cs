/*
 * Draws into a texture instead of the window, then lets a shader read it, copies it to the window
 * or reads its bytes back. The constructor gives the colour texture and depth buffer their storage
 * and joins them to one framebuffer. Bind redirects drawing here until another framebuffer is
 * bound.
 */
using Silk.NET.OpenGL;

namespace Rolvex.Desktop;

/// <summary>An off-screen picture with a depth buffer.</summary>
public sealed unsafe class RenderTarget : IDisposable
{
    /// <summary>
    /// Colour and depth must have the same number of samples, or the framebuffer is incomplete.
    /// </summary>
    const int SamplesPerPixel = 4;

    readonly uint framebuffer = Gl.GenFramebuffer();
    readonly uint depth = Gl.GenRenderbuffer();
    readonly TextureTarget kind;

    public RenderTarget(int width, int height, bool multisampled = false, bool repeats = false)
    {
        (Width, Height, kind) = (
            width,
            height,
            multisampled ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D
        );
        BindTexture();
        // A multisampled texture has a single level and no filters or wrapping, so only the
        // ordinary one gets sampling set.
        if (multisampled)
            Gl.TexImage2DMultisample(kind, SamplesPerPixel, InternalFormat.Rgba8, width, height, true);
        else
        {
            Gl.TexImage2D(
                kind,
                0,
                InternalFormat.Rgba8,
                width,
                height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                null
            );
            // The default shrinking filter expects smaller levels, which this texture lacks;
            // without Linear it could not be sampled.
            Gl.SetSampling(TextureMinFilter.Linear, TextureMagFilter.Linear, repeats);
        }
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        Gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            multisampled ? SamplesPerPixel : 0,
            InternalFormat.DepthComponent24,
            width,
            height
        );

        // The attachments below go to the bound framebuffer. It stays bound afterwards, so making
        // a target also changes where drawing goes.
        Bind();
        Gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            kind,
            Texture,
            0
        );
        Gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            RenderbufferTarget.Renderbuffer,
            depth
        );
    }

    public int Width { get; }
    public int Height { get; }
    public uint Texture { get; } = Gl.GenTexture();

    /// <summary>What is drawn from now on goes here.</summary>
    public void Bind()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Lets a shader read the picture, through the active texture unit.</summary>
    public void BindTexture() => Gl.BindTexture(kind, Texture);

    /// <summary>
    /// The size is unchanged, as merging samples requires: 800 wide at x 10 fills 10 to 810. The
    /// window is the draw framebuffer afterwards, but the viewport stays as it was.
    /// </summary>
    public void CopyToWindow(int x, int y)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        Gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            x,
            y,
            x + Width,
            y + Height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    /// <summary>RGBA bytes, bottom row first.</summary>
    public byte[] ReadPixels()
    {
        var pixels = new byte[Width * Height * 4];
        // This target stays bound afterwards. It must not be multisampled, since OpenGL refuses to
        // read pixels from such a framebuffer.
        Bind();
        fixed (byte* first = pixels)
            Gl.ReadPixels(0, 0, Width, Height, PixelFormat.Rgba, PixelType.UnsignedByte, first);
        return pixels;
    }

    public void Dispose()
    {
        Gl.DeleteFramebuffer(framebuffer);
        Gl.DeleteRenderbuffer(depth);
        Gl.DeleteTexture(Texture);
    }
}
