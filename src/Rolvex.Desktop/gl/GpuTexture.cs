using Silk.NET.OpenGL;

namespace Rolvex.Desktop;

/// <summary>RGBA pixels on the graphics card.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    public GpuTexture(byte[] pixels, int width, int height, bool smooth, bool repeats)
    {
        Width = width;
        Gl.BindTexture(TextureTarget.Texture2D, Name);
        fixed (byte* first = pixels)
            Gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                InternalFormat.Rgba8,
                width,
                height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                first
            );
        Gl.SetSampling(
            smooth ? TextureMinFilter.LinearMipmapLinear : TextureMinFilter.Nearest,
            smooth ? TextureMagFilter.Linear : TextureMagFilter.Nearest,
            repeats
        );
        if (smooth)
            Gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public uint Name { get; } = Gl.GenTexture();
    public int Width { get; }

    public void Dispose() => Gl.DeleteTexture(Name);
}
