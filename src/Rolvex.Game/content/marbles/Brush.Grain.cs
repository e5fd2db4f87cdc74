namespace Rolvex.Content;

public sealed partial class Brush
{
    /// <summary>Smooth noise from 0 to 1 with about <paramref name="scale"/> bumps to a radius.</summary>
    public float Noise(float scale, int seed = 0) => Noise(P * scale, seed);

    /// <summary>Noise with finer noise on top, as in clouds, coasts and stone.</summary>
    public float Clouds(float scale, int seed = 0) =>
        0.55f * Noise(scale, seed) + 0.29f * Noise(scale * 2.1f, seed + 1) + 0.16f * Noise(scale * 4.3f, seed + 2);

    public Patch Nearest(Patches patches) => patches.Nearest(P);

    /// <summary>A number from 0 to 1 that is always the same for the same key.</summary>
    public static float Chance(int key)
    {
        var bits = (uint)key * 0x9E3779B1;
        bits = (bits ^ bits >> 15) * 0x85EBCA6B;
        bits = (bits ^ bits >> 13) * 0xC2B2AE35;
        return (bits >> 8) / (float)(1 << 24);
    }

    static float Noise(Vector3 p, int seed)
    {
        const int Row = 157,
            Slice = 24_593;
        // Off the lattice's axes, which would show as straight streaks.
        p = new Vector3(
            0.8f * p.Y + 0.6f * p.Z,
            -0.8f * p.X + 0.36f * p.Y - 0.48f * p.Z,
            -0.6f * p.X - 0.48f * p.Y + 0.64f * p.Z
        );
        p += new Vector3(50.3f, 50.6f, 50.1f);
        var key = (int)p.X + (int)p.Y * Row + (int)p.Z * Slice + seed * 7_919_003;
        var t = p - Vector3.Truncate(p);
        t = t * t * (new Vector3(3) - 2 * t);

        float Along(int corner) => float.Lerp(Chance(corner), Chance(corner + 1), t.X);
        float Across(int corner) => float.Lerp(Along(corner), Along(corner + Row), t.Y);
        return float.Lerp(Across(key), Across(key + Slice), t.Z);
    }
}
