namespace Rolvex.Desktop;

/// <summary>RGBA pixels on the graphics card.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    public GpuTexture(byte[] pixels, int width, int height, bool smooth, bool repeats)
    {
        Width = width;
        Gl.BindTexture(Gl.Texture2D, Name);
        fixed (byte* first = pixels)
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, first);
        Gl.SetSampling(smooth ? Gl.LinearMipmapLinear : Gl.Nearest, smooth ? Gl.Linear : Gl.Nearest, repeats);
        if (smooth)
            Gl.GenerateMipmap(Gl.Texture2D);
    }

    public uint Name { get; } = Gl.Create(Gl.GenTextures);
    public int Width { get; }

    public void Dispose() => Gl.Free(Gl.DeleteTextures, Name);
}
