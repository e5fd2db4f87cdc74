using Silk.NET.OpenGL;

namespace Rolvex.Desktop;

/// <summary>RGBA pixels on the graphics card.</summary>
/// <remarks>
/// A smooth picture takes its smaller sizes along, made here. A software driver that makes them itself does so by
/// drawing into the picture, and from then on each frame that draws with it, after drawing something else, stops
/// there until all that came before is drawn: in the middle of the cameras' work, where nothing else can go on.
/// </remarks>
sealed unsafe class GpuTexture : IDisposable
{
    public GpuTexture(byte[] pixels, int width, int height, bool smooth, bool repeats)
    {
        Width = width;
        Gl.BindTexture(TextureTarget.Texture2D, Name);
        Send(0, pixels, width, height);
        Gl.SetSampling(
            smooth ? TextureMinFilter.LinearMipmapLinear : TextureMinFilter.Nearest,
            smooth ? TextureMagFilter.Linear : TextureMagFilter.Nearest,
            repeats
        );
        for (var level = 1; smooth && (width > 1 || height > 1); level++)
        {
            pixels = Mipmaps.Halved(pixels, width, height);
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            Send(level, pixels, width, height);
        }
    }

    public uint Name { get; } = Gl.GenTexture();
    public int Width { get; }

    public void Dispose() => Gl.DeleteTexture(Name);

    static void Send(int level, byte[] pixels, int width, int height)
    {
        fixed (byte* first = pixels)
            Gl.TexImage2D(
                TextureTarget.Texture2D,
                level,
                InternalFormat.Rgba8,
                width,
                height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                first
            );
    }
}
