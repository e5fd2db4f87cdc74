/*
 * Paints faces in the flat coordinates of the brush's Face, so each shows on the front and the
 * back of the marble. A pattern lays the skin colour first, then calls Mirror and draws only the
 * right half: an eye at x = 0.28 also appears at -0.28. Whatever should be lopsided, like the
 * smile of Too Cool, has to be drawn before Mirror. Tilt works Face out afresh from P, so calling
 * it after Mirror would undo the folding. Shapes passed as arguments, such as ToBox, are measured
 * after the earlier calls in the chain and so see the folded face.
 */
using static System.MathF;
using static Rolvex.Content.Brush;

namespace Rolvex.Content;

public static partial class MarbleSkins
{
    /// <summary>
    /// Later coats cover earlier ones, so Ninja's brow cuts across its eye. Pumpkin's mouth starts
    /// at x = -0.1, past the fold, because an edge exactly at 0 would be only half covered and
    /// leave a seam. Eyeball's veins lie where the clouds are within 1 / 45 of 0.5 and strengthen
    /// outwards: at radius 0.9 the wash reaches 0.4 * 2.4 = 0.96. Its Sign factor gives zero inside
    /// radius 0.5, where two negative factors could multiply to a positive amount. Robot's Max
    /// keeps the tooth gaps inside the mouth, and dividing by 5 turns the repeated x back into face
    /// units.
    /// </summary>
    static MarbleSkin[] Faces() =>
        [
            new(
                46,
                "Smiley",
                b =>
                    b.Fill(Yellow)
                        .Mirror()
                        .Disc(0.58f, -0.1f, 0.15f, Orange, 0.55f)
                        .Oval(0.28f, 0.26f, 0.1f, 0.18f, Black)
                        .Arc(0, 0, 0.48f, 205, 335, 0.1f, Black)
            ),
            new(
                59,
                "Too Cool",
                b =>
                    b.Fill(0x2BD4F0)
                        .Arc(0.05f, 0, 0.48f, 245, 325, 0.09f, Black)
                        .Mirror()
                        .Line(0, 0.34f, 1, 0.36f, 0.1f, Black)
                        .Ink(b.ToBox(0.36f, 0.17f, 0.3f, 0.22f, 0.17f), Black)
                        .Line(0.24f, 0.1f, 0.38f, 0.27f, 0.05f, 0x9C9CC9)
            ),
            new(
                41,
                "Panda",
                b =>
                    b.Fill(White)
                        .Mirror()
                        .Disc(0.66f, 0.7f, 0.28f, Black)
                        .Oval(0.35f, 0.1f, 0.2f, 0.27f, Black, -0.5f)
                        .Disc(0.32f, 0.15f, 0.075f, White)
                        .Oval(0, -0.22f, 0.14f, 0.09f, Black)
                        .Arc(0.13f, -0.35f, 0.13f, 180, 330, 0.05f, Black)
            ),
            new(
                49,
                "Piglet",
                b =>
                    b.Fill(0xFFADC4)
                        .Mirror()
                        .Ink(b.ToPolygon(0.35f, 0.72f, 0.72f, 0.74f, 0.7f, 0.42f), 0xE85A8A)
                        .Badge(b.ToOval(0, -0.18f, 0.33f, 0.24f), 0xFF7FA8, 0xD1477A, 0.03f)
                        .Oval(0.13f, -0.18f, 0.055f, 0.1f, 0x8F1F4A)
                        .Eye(0.37f, 0.25f, 0.11f)
            ),
            new(
                67,
                "Froggy",
                b =>
                    b.Fill(0x6BD42B)
                        .Ink(b.P.Y + 0.55f, 0xE8FAB0)
                        .Mirror()
                        .Badge(b.ToDisc(0.36f, 0.38f, 0.23f), White, 0x2B8F1F, 0.04f)
                        .Eye(0.34f, 0.36f, 0.13f)
                        .Arc(0, 0.6f, 0.92f, 232, 308, 0.07f, 0x14521A)
                        .Disc(0.07f, 0, 0.03f, 0x14521A)
            ),
            new(
                23,
                "Eyeball",
                b =>
                    b.Fill(White)
                        .Wash(
                            (1 - Abs(b.Clouds(3) - 0.5f) * 45)
                                * (b.Radius - 0.5f)
                                * 2.4f
                                * Math.Sign(Max(0, b.Radius - 0.5f)),
                            Red
                        )
                        .Badge(b.Radius - 0.46f, 0x1F9CF0, Navy, 0.04f)
                        .Ink(Max(b.Radius - 0.4f, Repeat(b.Angle * 18) / 8 - 0.02f), 0x8FE8FF, 0.7f)
                        .Disc(0, 0, 0.22f, Black)
            ),
            new(
                34,
                "Pumpkin",
                b =>
                    b.Ramp(Repeat(b.Longitude * 10) * 3, 0xC9470A, 0xFF7F14, 0xFF9426)
                        .Ink(0.93f - b.P.Y, 0x3D7A1F)
                        .Mirror()
                        .Ink(b.ToPolygon(0.14f, 0.12f, 0.56f, 0.12f, 0.38f, 0.48f), 0x33100A)
                        .Ink(
                            b.ToPolygon(
                                -0.1f,
                                -0.3f,
                                0,
                                -0.3f,
                                0.14f,
                                -0.18f,
                                0.28f,
                                -0.3f,
                                0.62f,
                                -0.12f,
                                0.38f,
                                -0.56f,
                                0.2f,
                                -0.5f,
                                0.1f,
                                -0.64f,
                                -0.1f,
                                -0.64f
                            ),
                            0x33100A
                        )
            ),
            new(
                21,
                "Ninja",
                b =>
                    b.Fill(0x29264A)
                        .Ink(Abs(b.P.Y - 0.5f) - 0.11f, Red)
                        .Mirror()
                        .Ink(b.ToBox(0, 0.05f, 0.66f, 0.22f, 0.2f), 0xFFD1A3)
                        .Eye(0.3f, 0.02f, 0.11f)
                        .Line(0.12f, 0.1f, 0.48f, 0.22f, 0.07f, Black)
            ),
            new(
                30,
                "Alien",
                b =>
                    b.Ramp(b.P.Y / 2 + 0.5f, 0x1FC98F, 0xA8FFD1)
                        .Mirror()
                        .Oval(0.38f, 0.1f, 0.34f, 0.19f, Black, -0.65f)
                        .Disc(0.42f, 0.22f, 0.06f, White)
                        .Disc(0.05f, -0.3f, 0.025f, 0x0A6B4A)
                        .Line(0, -0.52f, 0.13f, -0.5f, 0.05f, 0x0A6B4A)
            ),
            new(
                75,
                "Robot",
                b =>
                    b.Ramp(b.P.Y / 2 + 0.5f, 0x6B7899, 0xD1DBF0)
                        .Mirror()
                        .Ink(b.ToBox(0, 0.22f, 0.64f, 0.26f, 0.18f), Black)
                        .Badge(b.ToDisc(0.3f, 0.22f, 0.1f), White, Red, 0.06f)
                        .Badge(b.ToBox(0, -0.4f, 0.38f, 0.11f, 0.04f), White, Black, 0.04f)
                        .Ink(Max(Repeat(b.Face.X * 5) / 5 - 0.018f, b.ToBox(0, -0.4f, 0.38f, 0.12f, 0)), Black)
            ),
        ];
}
