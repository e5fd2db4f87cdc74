/*
 * Paints the stone marbles by feeding noise or patch values into colour ramps, with thin veins
 * washed over some of them. The scale factors decide the look: a larger one gives more bands or
 * finer veins. The two crystals share Gem and differ in the patch set and colours they pass.
 */
using static System.MathF;
using static Rolvex.Content.Brush;

namespace Rolvex.Content;

public static partial class MarbleSkins
{
    /// <summary>
    /// A vein is the narrow range where noise comes close to a chosen level: 1 - Abs(n - 0.5) * 22
    /// is above zero only within 1/22, or 0.045, of 0.5, and a factor of 45 about halves that. Opal
    /// stretches noise from 0.29 to 0.71 onto 0 to 1.
    /// </summary>
    static MarbleSkin[] Stones() =>
        [
            new(
                11,
                "Old Marble",
                b =>
                    b.Ramp(b.Clouds(2), 0xB9BDD0, White, White)
                        .Wash(1 - Abs(b.Clouds(1.6f, 4) - 0.5f) * 22, 0x4B4F6B)
                        .Wash(1 - Abs(b.Clouds(1.3f, 9) - 0.42f) * 45, 0xD9A526)
            ),
            new(52, "Malachite", b => b.Ramp(2 * Repeat(b.Clouds(1.3f, 2) * 9), 0x03301F, 0x0A8F5A, 0x5CF0B0)),
            new(
                60,
                "Lapis",
                b =>
                    b.Ramp(b.Clouds(3), 0x0A0F52, 0x1B34C9, 0x4A7BFF)
                        .Wash(1.6f - Abs(b.Clouds(1.8f, 6) - 0.5f) * 50, 0xFFCF45)
            ),
            new(
                27,
                "Lava",
                b =>
                    b.Ramp(
                        b.Nearest(Patches.Few).Edge * 6.5f + b.Noise(9) * 0.25f - 0.1f,
                        0xFFF27A,
                        Orange,
                        0xC91414,
                        0x3A1018,
                        0x241420
                    )
            ),
            new(
                68,
                "Rose Agate",
                b =>
                    b.Ramp(
                        2 * Repeat(b.ToDisc(0.2f, -0.15f, 0) * 2.6f + b.Clouds(2) * 0.9f),
                        0x8F1450,
                        0xF0528F,
                        0xFFC2D6,
                        White
                    )
            ),
            new(
                76,
                "Opal",
                b => b.Ramp(b.Clouds(2.4f, 3) * 2.4f - 0.7f, 0x7DE8FF, 0xC9A6FF, 0xFFB8E0, 0xFFF6B0, 0x9CFFD0)
            ),
            new(37, "Amethyst", b => Gem(b, b.Nearest(Patches.Panels), 0x3D0F8F, Violet, 0xD9A8FF)),
            new(54, "Glacier", b => Gem(b, b.Nearest(Patches.Few), 0x2C9FE8, 0x9BE6FF, 0xEFFFFF)),
        ];

    /// <summary>
    /// Chance gives a facet its base shade and Local.Y grades it from bottom to top; the white line
    /// goes over that where Edge is below 0.014.
    /// </summary>
    static void Gem(Brush b, Patch facet, uint dark, uint middle, uint light) =>
        b.Ramp(facet.Chance * 0.8f + facet.Local.Y * 0.6f, dark, middle, light).Ink(facet.Edge - 0.014f, White, 0.8f);
}
