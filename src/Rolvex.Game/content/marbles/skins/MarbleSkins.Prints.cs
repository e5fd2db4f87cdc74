/*
 * Paints printed patterns: stripes, checks, dots, emblems and tiles. Most build a signed distance
 * or a stripe number from the brush's position and ink it over a ground, with the last coat on
 * top. Patterns that run around the marble scale Longitude by a whole number so they join at the
 * back, and those that repeat over the sphere ask Patches for the nearest centre. Longer patterns
 * and shared shapes have methods of their own below the list.
 */
using static System.MathF;
using static Rolvex.Content.Brush;

namespace Rolvex.Content;

public static partial class MarbleSkins
{
    /// <summary>
    /// Chequer changes sign with every whole step, so the longitude counts given to it, 12 and 8,
    /// must be even or the colours would clash at the back. Scaling P.Y by 0.999 keeps Asin and
    /// Acos from returning NaN when rounding pushes it just past 1. Sailor's red disc of 0.47 over
    /// a white one of 0.52 leaves a rim of 0.05. Camouflage gives each blot colour a different
    /// second noise argument, and the blots inked later overlap the earlier ones.
    /// </summary>
    static MarbleSkin[] Prints() =>
        [
            new(
                22,
                "Chequered Flag",
                b => b.Tilt(0.25f, 0.3f).Fill(White).Ink(Chequer(b.Longitude * 12, Asin(b.P.Y * 0.999f) * 2), Black)
            ),
            new(
                12,
                "Rainbow",
                b =>
                    b.Tilt(0.3f, -0.3f)
                        .Bands(Acos(b.P.Y * 0.999f) * 2.9f - 1.5f, 0.34f, Red, Orange, Yellow, Green, Sky, Violet)
            ),
            new(
                53,
                "Sailor",
                b =>
                    b.Bands(b.P.Y * 5.5f + 0.5f, 0.18f, Navy, White)
                        .Ink(b.Radius - 0.52f, White)
                        .Disc(0, 0, 0.47f, Red)
                        .Line(0, 0.2f, 0, -0.3f, 0.08f, White)
                        .Line(-0.14f, 0.1f, 0.14f, 0.1f, 0.07f, White)
                        .Arc(0, -0.03f, 0.28f, 195, 345, 0.08f, White)
                        .Disc(0, 0.27f, 0.08f, White)
            ),
            new(
                18,
                "Zigzag",
                b => b.Bands(b.P.Y * 3.2f + Repeat(b.Longitude * 9) * 1.5f, 0.24f, 0x0FB5AE, Cream, 0xFF5A4F, Cream)
            ),
            new(61, "Tartan", Tartan),
            new(
                69,
                "Harlequin",
                b => b.Fill(Violet).Ink(Chequer(b.Longitude * 8 + b.P.Y * 1.2f, b.Longitude * 8 - b.P.Y * 1.2f), Yellow)
            ),
            new(32, "Bullseye", b => b.Bands(b.Depth * 4.4f, 0.22f, Red, White).Disc(0, 0, 0.22f, Yellow)),
            new(
                7,
                "Confetti",
                b => Dots(b.Fill(White), b.Nearest(Patches.Many), 0.15f, Red, Sky, Yellow, Violet, Green, Pink)
            ),
            new(
                29,
                "Sweetheart",
                b => b.Fill(0xFFA3CE).Badge(ToHeart(b.Nearest(Patches.Twelve).Local, 0.33f), 0xE8124F, White, 0.04f)
            ),
            new(48, "Disco", Disco),
            new(
                15,
                "Daisy",
                b =>
                    b.Fill(0x19B8A6)
                        .Ink(ToLine(Folded(b.Face, 9), new(0.4f, 0), new(0.62f, 0)) - 0.145f, White)
                        .Badge(b.Radius - 0.24f, Yellow, Orange)
            ),
            new(43, "Snowflake", b => b.Ramp(b.Radius, Sky, 0x1673E0).Ink(ToSnowflake(Folded(b.Face, 6)), White)),
            new(
                73,
                "Camouflage",
                b =>
                    b.Fill(0x7C8F3E)
                        .Ink((b.Noise(2.6f, 1) - 0.42f) / 3, 0x33501F)
                        .Ink((b.Noise(3, 2) - 0.3f) / 3, 0xD6C48A)
                        .Ink((b.Noise(3.3f, 3) - 0.24f) / 3, 0x3A2A18)
            ),
            new(
                36,
                "Thunderbolt",
                b =>
                    b.Ramp(b.Radius, 0x5A3BFF, 0x160C4F)
                        .Badge(
                            b.ToPolygon(
                                0.26f,
                                0.76f,
                                -0.42f,
                                -0.1f,
                                -0.05f,
                                -0.1f,
                                -0.26f,
                                -0.76f,
                                0.42f,
                                0.16f,
                                0.05f,
                                0.16f
                            ),
                            Yellow,
                            White,
                            0.03f
                        )
            ),
            new(
                77,
                "Honeycomb",
                b =>
                    b.Ramp(b.Nearest(Patches.Panels).Edge * 3.4f, 0xC76A00, 0xFFA814, 0xFFD24D)
                        .Ink(b.Nearest(Patches.Panels).Edge - 0.035f, 0x6B3305)
            ),
        ];

    /// <summary>
    /// The product is negative, and so inked, in every other square: (0.5, 0.5) gives 1/6 and (1.5,
    /// 0.5) gives -1/6. The borders lie where either sine is zero; dividing by 6 does not move
    /// them, it only sets how softly they blend.
    /// </summary>
    static float Chequer(float u, float v) => Sin(u * PI) * Sin(v * PI) / 6;

    /// <summary>
    /// The colour goes by the patch's index, so with Confetti's six colours patch 7 takes the
    /// second, sky. Nothing is returned, so this has to be the last coat.
    /// </summary>
    static void Dots(Brush b, Patch patch, float radius, params ReadOnlySpan<uint> colours) =>
        b.Ink(patch.Distance - radius, patch.Pick(colours));

    static void Tartan(Brush b)
    {
        var (across, up) = (Repeat(b.P.X * 1.4f + 0.5f), Repeat(b.P.Y * 1.4f + 0.5f));
        // The coats are partly transparent so that crossing stripes mix like woven thread: where
        // green and blue overlap, 9 per cent of the red, 21 of the green and 70 of the blue
        // remain. The yellow lines come last and run over both.
        b.Fill(0xD91C32)
            .Ink(across - 0.24f, 0x06402E, 0.7f)
            .Ink(up - 0.24f, 0x0A1F52, 0.7f)
            .Ink(0.475f - Max(across, up), Yellow, 0.9f);
    }

    static void Disco(Brush b)
    {
        // 3.3 rows per radian is close to 20 / Tau = 3.2 columns per radian, so tiles are nearly
        // square around the middle and narrow towards the poles.
        var (u, v) = (b.Longitude * 20, Asin(b.P.Y * 0.999f) * 3.3f);
        // Rows run only from -6 to 5, so a step of 31 between columns gives each tile its own
        // number and with it a steady shade across the whole tile.
        b.Ramp(Chance((int)Floor(u) * 31 + (int)Floor(v)), 0x5A5F94, 0xB4BCE0, White, 0xFFA8F0, 0xA8F0FF)
            .Ink((Min(Repeat(u), Repeat(v)) - 0.06f) / 3, 0x2B2B52);
    }

    /// <summary>
    /// Measures one arm with two twigs; the caller folds the face six ways, so the arm repeats
    /// around the middle. Min joins the three lines into one shape, and taking 0.042 off the result
    /// makes them all 0.084 wide with rounded ends.
    /// </summary>
    static float ToSnowflake(Vector2 arm) =>
        Min(
            ToLine(arm, Vector2.Zero, new(0.74f, 0)),
            Min(ToLine(arm, new(0.48f, 0), new(0.63f, 0.17f)), ToLine(arm, new(0.24f, 0), new(0.35f, 0.13f)))
        ) - 0.042f;
}
