namespace Rolvex.Desktop;

/// <summary>The glyph atlas on the graphics card, sent again whenever it has gained a letter.</summary>
sealed unsafe class GlyphTexture : IDisposable
{
    readonly uint name = Gl.Create(Gl.GenTextures);
    int version = -1;

    public void Bind(GlyphAtlas atlas)
    {
        Gl.ActiveTexture(Gl.Texture0);
        Gl.BindTexture(Gl.Texture2D, name);
        if (version == atlas.Version)
            return;
        version = atlas.Version;
        fixed (byte* pixels = atlas.Pixels)
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.R8, GlyphAtlas.Side, GlyphAtlas.Side, 0, Gl.Red, Gl.UnsignedByte, pixels);
        Gl.SetSampling(Gl.Linear, Gl.Linear, repeats: false);
    }

    public void Dispose() => Gl.Free(Gl.DeleteTextures, name);
}
