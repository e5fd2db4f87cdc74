namespace Rolvex.Engine;

/// <summary>A picture for an <see cref="Image"/>.</summary>
public sealed class Sprite(Texture texture)
{
    public static Sprite Solid { get; } = new(Texture.FromFunction("Solid", 1, 1, _ => Color.White));

    public Texture Texture => texture;

    /// <summary>The rim, in pixels, that keeps its size (one unit a pixel) while the middle stretches.</summary>
    public Edges Border { get; init; }

    public Vector2 Size => new(texture.Width, texture.Height);
}
