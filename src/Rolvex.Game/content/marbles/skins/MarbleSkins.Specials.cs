/*
 * Supplies the special marbles as an array that pairs an id and a name with a painter, a function
 * that colours the brush it is given. A painter is a chain of brush calls in which later shapes
 * cover earlier ones, so the ground colour comes first and details last. The two bombs share Skull
 * and add a ring of their own to the brush it returns.
 */
using static System.MathF;
using static Rolvex.Content.Brush;

namespace Rolvex.Content;

public static partial class MarbleSkins
{
    /// <summary>
    /// The question mark's stem starts at (0.135, 0.046) because the arc ends there: 0.27 *
    /// cos(-60) is 0.135 and 0.28 + 0.27 * sin(-60) is 0.046, so move both or neither. The decoy's
    /// product is negative where one or three coordinates are, which picks four of the eight
    /// octants; the 0.05 keeps the divisor above zero on the axes.
    /// </summary>
    static MarbleSkin[] Specials() =>
        [
            new(BombBlack, "Bomb", b => Skull(b, 0x1F1B2E, White).Ink(Abs(b.P.Z) - 0.1f, Red)),
            new(BombRed, "Lit Bomb", b => Skull(b, 0xFF1F14, Yellow).Ink(Abs(b.P.Z) - 0.1f, White)),
            new(
                Decoy,
                "Decoy",
                b =>
                    b.Fill(0xFFB81F)
                        .Ink(
                            b.P.X
                                * b.P.Y
                                * b.P.Z
                                / (0.05f + Abs(b.P.X * b.P.Y) + Abs(b.P.Y * b.P.Z) + Abs(b.P.X * b.P.Z)),
                            Black
                        )
            ),
            new(
                QuestionMark,
                "Mystery",
                b =>
                    b.Ramp(b.Radius, 0x7A85C9, 0x39407F)
                        .Arc(0, 0.28f, 0.27f, -60, 180, 0.18f, White)
                        .Line(0.135f, 0.046f, 0, -0.06f, 0.18f, White)
                        .Line(0, -0.06f, 0, -0.17f, 0.18f, White)
                        .Disc(0, -0.48f, 0.115f, White)
            ),
            new(
                Golden,
                "Golden Marble",
                b =>
                    b.Ramp(2 * Repeat(b.P.X * 0.45f + b.P.Y * 0.7f + 0.2f), 0xC27A05, 0xFFC21F, 0xFFF3A3)
                        .Badge(
                            b.ToPolygon(
                                -0.4f,
                                -0.34f,
                                0.4f,
                                -0.34f,
                                0.54f,
                                0.32f,
                                0.24f,
                                0.06f,
                                0,
                                0.48f,
                                -0.24f,
                                0.06f,
                                -0.54f,
                                0.32f
                            ),
                            0xFFFBE0,
                            0x9C5700
                        )
                        .Disc(0, -0.1f, 0.1f, Red)
            ),
            new(
                Ghost,
                "Ghost",
                b =>
                    b.Ramp(b.Radius, White, 0xA8F0FF)
                        .Clear(0.4f)
                        .Mirror()
                        .Oval(0.27f, 0.2f, 0.13f, 0.2f, Navy)
                        .Oval(0, -0.3f, 0.14f, 0.18f, Navy)
            ),
        ];

    /// <summary>
    /// Lays down the bone first, then draws eyes, nose and tooth gaps in the shell colour so that
    /// they look like holes. Mirror must come before them, as the eye at x 0.2 and the gap at x
    /// 0.09 are given for one side only.
    /// </summary>
    static Brush Skull(Brush b, uint shell, uint bone) =>
        b.Fill(shell)
            .Mirror()
            .Disc(0, 0.12f, 0.48f, bone)
            .Ink(b.ToBox(0, -0.35f, 0.27f, 0.2f, 0.07f), bone)
            .Disc(0.2f, 0.08f, 0.14f, shell)
            .Oval(0, -0.16f, 0.05f, 0.08f, shell)
            .Line(0.09f, -0.4f, 0.09f, -0.56f, 0.04f, shell);
}
