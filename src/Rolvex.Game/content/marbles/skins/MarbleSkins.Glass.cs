/*
 * Paints glass marbles: vanes floating in clear glass, twisted candy stripes and smooth swirls.
 * CatsEye and Swirl do the shared work; their callers choose colours and twist, and may tilt the
 * brush first to turn the whole vane. Angle and Longitude jump by one full turn at a seam, so
 * patterns multiply them by counts that bring the pattern back to the same place there.
 */
using static System.MathF;
using static Rolvex.Content.Brush;

namespace Rolvex.Content;

public static partial class MarbleSkins
{
    /// <summary>
    /// Hypno's two turns of Angle match its two colours, so the stripes meet at the seam; three
    /// would put black against white. Sunset's eight whole waves close in the same way, and its sea
    /// is inked last to hide the bottom of the sun.
    /// </summary>
    static MarbleSkin[] Glass() =>
        [
            new(4, "Cat's Eye", b => CatsEye(b, 0xC8FFF6, 0x22B5C4, Yellow, Orange, Red)),
            new(33, "Jade Eye", b => CatsEye(b.Tilt(1.2f), 0x1FA564, 0x05402E, White, 0xB6FF5C, White)),
            new(57, "Twilight Eye", b => CatsEye(b.Tilt(-0.8f), 0x7A3BE0, 0x24105E, Sky, White, Pink)),
            new(5, "Bubblegum", b => Swirl(b, 2, 1.1f, Pink, White, Sky, White)),
            new(24, "Rainbow Twist", b => Swirl(b, 1, 2.6f, Red, Orange, Yellow, Green, Sky, Violet)),
            new(10, "Toffee Twist", b => Swirl(b, 4, -1.5f, 0x7A3A12, 0xF0B15A)),
            new(40, "Hypno", b => b.Bands(b.Angle * 2 + b.Depth * 6, 0.16f, Black, White)),
            new(65, "Spearmint", b => Swirl(b, 6, 0, 0x12C9A0, White).Disc(0, 0, 0.14f, White)),
            new(
                17,
                "Whirlpool",
                b => b.Ramp(2 * Repeat(b.Angle * 2 + b.Depth * 1.3f + b.Noise(3) * 0.3f), Navy, Blue, 0x19D3E8, White)
            ),
            new(
                72,
                "Sunset",
                b =>
                    b.Ramp(b.P.Y / 2 + 0.5f, 0xFFB02E, 0xFF5A4F, 0xD42FA0, 0x3D1A8F)
                        .Disc(0, 0, 0.42f, 0xFFF07A)
                        .Ink(b.P.Y + 0.14f + Sin(b.Longitude * Tau * 8) * 0.025f, 0x2B1B78)
            ),
        ];

    /// <summary>A twisted vane of three colours that seems to float inside clear glass.</summary>
    static void CatsEye(Brush b, uint glass, uint depths, uint left, uint middle, uint right)
    {
        // The vane is widest, 0.4 each side, at the middle; it is 0.28 at y = 0.46 and closes at
        // 0.92. The clamp stops the cosine from going negative beyond that.
        var width = 0.4f * Cos(Math.Clamp(b.Face.Y / 0.92f, -1, 1) * PI / 2);
        var across = b.Face.X - 0.2f * Sin(b.Face.Y * 3.4f);
        // The wash is a soft shadow, half strength at the vane's edge and gone 0.125 outside it.
        // The middle colour fills the full width, then the side colours cover all but its inner 36
        // per cent. Each Max cuts the tips off at 0.9.
        b.Ramp(b.Radius * b.Radius, glass, depths)
            .Wash(0.5f - (Abs(across) - width) * 4, depths)
            .Ink(Max(Abs(across) - width, Abs(b.Face.Y) - 0.9f), middle)
            .Ink(Max(Abs(across + width * 0.68f) - width * 0.32f, Abs(b.Face.Y) - 0.9f), left)
            .Ink(Max(Abs(across - width * 0.68f) - width * 0.32f, Abs(b.Face.Y) - 0.9f), right);
    }

    /// <summary>
    /// Arms are counted in whole sets of colours, so crossing the seam of Angle lands on the same
    /// stripe. The twist winds the arms with depth; at 0 they run straight out.
    /// </summary>
    static Brush Swirl(Brush b, int repeats, float twist, params ReadOnlySpan<uint> colours)
    {
        var arms = repeats * colours.Length;
        // This is one over the steepness of the stripe number, from its change around the middle
        // and its change with depth. With 12 straight arms at radius 0.5 it is about 0.26. Towards
        // the middle it shrinks, so crowded stripes blend together, and the 0.01 avoids dividing
        // by zero there.
        var width = 1 / Sqrt(Pow(arms / (Tau * b.Radius + 0.01f), 2) + Pow(twist * 2, 2));
        return b.Bands(b.Angle * arms + b.Depth * twist * 2, width, colours);
    }
}
