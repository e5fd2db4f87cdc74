/*
 * Holds one texture on the card and compares version numbers to decide whether the atlas must be
 * sent again. Bind leaves the texture on unit 0 either way.
 */
using Silk.NET.OpenGL;

namespace Rolvex.Desktop;

/// <summary>The glyph atlas on the graphics card, sent again whenever it has gained a letter.</summary>
sealed unsafe class GlyphTexture : IDisposable
{
    readonly uint name = Gl.GenTexture();
    /// <summary>
    /// Differs from an atlas version of zero or more, so the first Bind uploads.
    /// </summary>
    int version = -1;

    public void Bind(GlyphAtlas atlas)
    {
        Gl.ActiveTexture(TextureUnit.Texture0);
        Gl.BindTexture(TextureTarget.Texture2D, name);
        if (version == atlas.Version)
            return;
        version = atlas.Version;
        // The whole square is sent, one byte a pixel, into the red channel.
        fixed (byte* pixels = atlas.Pixels)
            Gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                InternalFormat.R8,
                GlyphAtlas.Side,
                GlyphAtlas.Side,
                0,
                PixelFormat.Red,
                PixelType.UnsignedByte,
                pixels
            );
        Gl.SetSampling(TextureMinFilter.Linear, TextureMagFilter.Linear, repeats: false);
    }

    public void Dispose() => Gl.DeleteTexture(name);
}
