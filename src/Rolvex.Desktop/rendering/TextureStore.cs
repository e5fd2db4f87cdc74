/*
 * Keeps card-side copies of the engine's textures in two caches: uploaded pictures, keyed by
 * texture and cell, and the targets of render textures. Bind and BindCell look there first and
 * upload on a miss, so the cost falls on first use. TargetOf makes the target that a later Bind of
 * the same render texture reads. Both caches have to be told when a frame ends, through EndFrame.
 */
using Silk.NET.OpenGL;
// The binding has a texture of its own, a bare name on the card.
using Texture = Rolvex.Engine.Texture;

namespace Rolvex.Desktop;

/// <summary>The engine's textures as the graphics card holds them.</summary>
public sealed unsafe class TextureStore : IDisposable
{
    const int SmallestCell = 128;
    const int LargestCell = 1024;

    static readonly Texture White = new("white", 1, 1, () => [255, 255, 255, 255]) { Smooth = false };

    readonly GpuCache<(Texture, int Cell), GpuTexture> pictures = new();
    readonly GpuCache<RenderTexture, RenderTarget> targets = new();

    public int Count => pictures.Count + targets.Count;

    /// <summary>No texture is plain white.</summary>
    public void Bind(Texture? texture, int unit = 0)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        // A render texture that TargetOf has not yet given a target shows white; binding alone
        // does not make one.
        Gl.BindTexture(
            TextureTarget.Texture2D,
            texture is RenderTexture drawn ? targets.Find(drawn)?.Texture ?? NameOf(White) : NameOf(texture ?? White)
        );
    }

    /// <summary>Binds one cell, painted at least this many pixels wide. Returns how wide it is.</summary>
    public int BindCell(TextureAtlas atlas, int cell, float pixels, int unit)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        // The width is clamped, then rounded up to a power of two: 50 gives 128, 200 gives 256 and
        // 3000 gives 1024.
        var size = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(pixels, SmallestCell, LargestCell));
        // A wider picture already held is kept, so one of 512 also serves a request for 256, and
        // the width returned can exceed the one worked out here.
        if (pictures.Find((atlas, cell)) is not { } picture || picture.Width < size)
            picture = pictures.Replace(
                (atlas, cell),
                new(atlas.PaintCell(cell, size), size, size, smooth: true, repeats: false)
            );
        Gl.BindTexture(TextureTarget.Texture2D, picture.Name);
        return picture.Width;
    }

    public RenderTarget TargetOf(RenderTexture texture) =>
        targets.Find(texture) ?? targets.Replace(texture, new(texture.Width, texture.Height, repeats: texture.Repeats));

    public void EndFrame()
    {
        pictures.EndFrame();
        targets.EndFrame();
    }

    public void Dispose()
    {
        pictures.Dispose();
        targets.Dispose();
    }

    uint NameOf(Texture texture) =>
        (
            pictures.Find((texture, 0))
            ?? pictures.Replace(
                (texture, 0),
                new(texture.ReadPixels(), texture.Width, texture.Height, texture.Smooth, texture.Repeats)
            )
        ).Name;
}
