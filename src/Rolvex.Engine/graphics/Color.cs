/*
 * Holds a colour as four floats and does its arithmetic through Vector4, so alpha is multiplied
 * and blended just like the other channels. Packed integers are divided by 255 on the way in, and
 * WriteTo scales back to bytes. Channels may leave the range 0 to 1 in between, as only WriteTo
 * clamps them.
 */
using System.Runtime.CompilerServices;

namespace Rolvex.Engine;

/// <summary>A colour as it is shown, each channel from 0 to 1. Alpha is not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public Color(Vector4 channels)
        : this(channels.X, channels.Y, channels.Z, channels.W) { }

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Rgb(uint rgb) => Rgba(rgb << 8 | 0xFF);

    /// <summary>A colour from 0xRRGGBBAA.</summary>
    public static Color Rgba(uint rgba) =>
        new(new Vector4(rgba >> 24, (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba) / 255);

    public static Color Lerp(Color from, Color to, float t) =>
        new(Vector4.Lerp(from.ToVector4(), to.ToVector4(), Maths.Clamp01(t)));

    public static Color operator *(Color a, Color b) => new(a.ToVector4() * b.ToVector4());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's alpha first, so the blend leaves the opacity unchanged.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>Writes four bytes: red, green, blue, alpha.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void WriteTo(Span<byte> rgba)
    {
        // The byte casts truncate, so adding 0.5 rounds to the nearest: a channel of 0.5 gives
        // 127.5, then 128. Clamping first keeps 1 at 255.
        var bytes = Vector4.Clamp(ToVector4(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        (rgba[0], rgba[1], rgba[2], rgba[3]) = ((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }
}
