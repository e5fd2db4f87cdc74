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
    public GpuTexture(ReadOnlySpan<byte> pixels, int width, int height, bool smooth, bool repeats)
    {
        Width = width;
        Gl.BindTexture(TextureTarget.Texture2D, Name);
        Send(0, pixels, width, height);
        Gl.SetSampling(
            smooth ? TextureMinFilter.LinearMipmapLinear : TextureMinFilter.Nearest,
            smooth ? TextureMagFilter.Linear : TextureMagFilter.Nearest,
            repeats
        );
        if (!smooth || (width == 1 && height == 1))
            return;
        // The smaller sizes take turns in two parts of one buffer, which goes as soon as they are sent.
        var first = SizeOf(width / 2, height / 2);
        using var scratch = new NativeBuffer<byte>(first + SizeOf(width / 4, height / 4));
        var larger = pixels;
        for (var level = 1; width > 1 || height > 1; level++)
        {
            var smaller = level % 2 == 1 ? scratch.Span[..first] : scratch.Span[first..];
            Mipmaps.Halve(larger, width, height, smaller);
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            larger = smaller[..SizeOf(width, height)];
            Send(level, larger, width, height);
        }
    }

    public uint Name { get; } = Gl.GenTexture();
    public int Width { get; }

    public void Dispose() => Gl.DeleteTexture(Name);

    static int SizeOf(int width, int height) => Math.Max(1, width) * Math.Max(1, height) * 4;

    static void Send(int level, ReadOnlySpan<byte> pixels, int width, int height)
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
