/*
 * Paints a square, tiling texture by working out each pixel from its place in the picture. Texture
 * gives ShadeAt to Texture.Paint; ShadeAt sums clouds and bubbles into red and puts the star grid
 * into green. Cloud and bubble distances are wrapped by Offset, while StarAt keeps a star inside
 * its own square, so opposite edges join up.
 */
using System.Runtime.CompilerServices;

namespace Rolvex.Content;

/// <summary>The backdrop's clouds and bubbles (red) and its stars (green), repeating in both directions.</summary>
static class SkyShapes
{
    const int Size = 512;
    const float Softness = 0.005f;

    // Across, up and size, as shares of the picture.
    static readonly Vector3[] Clouds =
    [
        new(0.1f, 0.13f, 0.1f),
        new(0.47f, 0.27f, 0.075f),
        new(0.78f, 0.06f, 0.085f),
        new(0.05f, 0.52f, 0.06f),
        new(0.8f, 0.47f, 0.095f),
        new(0.5f, 0.66f, 0.05f),
        new(0.22f, 0.82f, 0.07f),
        new(0.72f, 0.82f, 0.055f),
    ];

    /// <summary>
    /// In units of the cloud's size, around its centre. The farthest reach, 1.65 + 0.42 = 2.07,
    /// times the largest size, 0.1, is 0.207 of the picture; it must stay under 0.5, as Offset
    /// finds only the nearest copy.
    /// </summary>
    static readonly Vector3[] Puffs =
    [
        new(0, 0.15f, 0.75f),
        new(-0.85f, -0.15f, 0.58f),
        new(0.9f, -0.1f, 0.62f),
        new(-1.55f, -0.5f, 0.45f),
        new(1.65f, -0.5f, 0.42f),
    ];

    static readonly Vector3[] Bubbles =
    [
        new(0.3f, 0.45f, 0.03f),
        new(0.36f, 0.51f, 0.012f),
        new(0.46f, 0.9f, 0.036f),
        new(0.41f, 0.96f, 0.014f),
        new(0.05f, 0.7f, 0.016f),
        new(0.38f, 0.08f, 0.02f),
        new(0.94f, 0.3f, 0.028f),
        new(0.9f, 0.68f, 0.022f),
        new(0.66f, 0.24f, 0.012f),
        new(0.2f, 0.33f, 0.01f),
        new(0.98f, 0.93f, 0.018f),
    ];

    public static Texture Texture { get; } =
        new("sky shapes", Size, Size, () => Texture.Paint(Size, Size, ShadeAt)) { Repeats = true };

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Color ShadeAt(Vector2 uv)
    {
        var shade = 0f;
        foreach (var cloud in Clouds)
            shade += CloudAt(Offset(uv, cloud) / cloud.Z, cloud.Z);
        foreach (var bubble in Bubbles)
            shade += 0.3f * Maths.SmoothStep(Softness, -Softness, Offset(uv, bubble).Length() - bubble.Z);
        return new(shade, StarAt(uv), 0);
    }

    // One star somewhere in each square of a grid, most of them faint.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static float StarAt(Vector2 uv)
    {
        const int Squares = 16;
        var square = Vector2.Truncate(uv * Squares);
        // Three keys to a square: (2, 1) uses 54 to 56 and the next square starts at 57.
        var key = 3 * (int)(square.X + square.Y * Squares);
        // With chances from 0 to 1, a star stays 0.1 off its square's edges, more than its radius
        // of 0.065, so neighbouring squares need no look.
        var place = new Vector2(Brush.Chance(key), Brush.Chance(key + 1)) * 0.8f + new Vector2(0.1f);
        var brightness = MathF.Pow(Brush.Chance(key + 2), 3);
        return brightness * Maths.SmoothStep(0.065f, 0, Vector2.Distance(uv * Squares - square, place));
    }

    // Crisp along its top, melting away below.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static float CloudAt(Vector2 p, float size)
    {
        // Puffs span -0.95 to 0.9 and the smallest cloud's soft edge adds 0.005 / 0.05 = 0.1, so
        // this skips only empty sky.
        if (MathF.Abs(p.Y) > 1.1f)
            return 0;
        var distance = float.MaxValue;
        foreach (var puff in Puffs)
            distance = MathF.Min(distance, Vector2.Distance(p, puff.XY()) - puff.Z);
        // Times size, the distance is a share of the picture again, so large and small clouds get
        // equally soft edges.
        return Maths.SmoothStep(Softness, -Softness, distance * size) * Maths.SmoothStep(-0.7f, 0.9f, p.Y);
    }

    /// <summary>
    /// Wraps each part into -0.5 to 0.5: 0.98 seen from 0.05 is 0.93 - 1 = -0.07.
    /// </summary>
    static Vector2 Offset(Vector2 uv, Vector3 shape) => uv - shape.XY() - Vector2.Round(uv - shape.XY());
}
