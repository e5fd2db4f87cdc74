/*
 * Paints the animal coats, each as a function that lays colours on one spot. The list is built
 * once, but its patterns run later for every spot of a picture, several rows at a time, so they
 * keep nothing between calls except in the brush. Each argument is read after the calls before it
 * in the chain, which is why the bumblebee's stripes follow its tilt.
 */
using static System.MathF;
using static Rolvex.Content.Brush;

namespace Rolvex.Content;

public static partial class MarbleSkins
{
    /// <summary>
    /// Bands wants its width in sphere units, roughly one over the rate of its number: 1 / 3.4 is
    /// near the bumblebee's 0.3. Dividing a noise excess by 3, as Moo does, leaves the border in
    /// place and only softens it. The ladybird's base coats are the first argument to Dots, so they
    /// are down before the spots.
    /// </summary>
    static MarbleSkin[] Animals() =>
        [
            new(
                6,
                "Bumblebee",
                b => b.Tilt(0.45f).Bands(b.P.Y * 3.4f + 0.5f + b.Noise(22) * 0.14f, 0.3f, Yellow, Black)
            ),
            new(55, "Zebra", b => b.Bands(b.P.X * 6 + b.Noise(1.7f) * 4.5f, 0.13f, Black, White)),
            new(
                39,
                "Tiger",
                b =>
                    b.Ramp(b.P.Y / 2 + 0.5f, Cream, Orange, 0xF2600C)
                        .Ink(
                            (Repeat(b.P.X * 2.6f + b.Noise(2.4f) * 0.8f) - b.Noise(2.8f, 5) * 0.46f + 0.06f) / 3,
                            Black
                        )
            ),
            new(
                8,
                "Ladybird",
                b =>
                    Dots(
                        b.Fill(0xE8142B).Stroke(b.P.X, 0.06f, Black).Ink(0.62f - b.P.Y, Black),
                        b.Nearest(Patches.Few),
                        0.19f,
                        Black
                    )
            ),
            new(62, "Leopard", b => Leopard(b, b.Nearest(Patches.Many).Distance + b.Noise(9) * 0.08f)),
            new(13, "Moo", b => b.Fill(White).Ink((b.Noise(2.8f, 5) - 0.46f) / 3, 0x33221F)),
            new(
                70,
                "Giraffe",
                b => b.Fill(0xB0581A).Ink(b.Nearest(Patches.Few).Edge + b.Noise(7) * 0.03f - 0.065f, 0xFFE9B8)
            ),
            new(50, "Peacock", b => Peacock(b, b.Nearest(Patches.Few).Distance)),
        ];

    /// <summary>
    /// The dark ring around each spot is centred on 0.175, and its half width is noise * 0.085 -
    /// 0.012. Where the noise falls below about 0.14 that is negative, so the ring breaks open.
    /// </summary>
    static void Leopard(Brush b, float distance) =>
        b.Fill(0xF7C566)
            .Ink(distance - 0.17f, 0xC7761F)
            .Ink(Abs(distance - 0.175f) - b.Noise(11, 2) * 0.085f + 0.012f, 0x2B180C);

    /// <summary>
    /// Naming green twice holds it pure to a distance of 0.23, then it darkens until 0.45. The
    /// badge's gold edge ends at 0.26, so it covers the flat part.
    /// </summary>
    static void Peacock(Brush b, float distance) =>
        b.Ramp(distance * 2.2f, Green, Green, 0x04524F)
            .Badge(distance - 0.21f, 0x14E0E0, 0xE0A826)
            .Ink(distance - 0.12f, Navy);
}
