/*
 * Paints the sports marbles with formulas that fall below zero inside a shape. Painters change the
 * brush they are given, and the helpers that return nothing hand back their work that way alone,
 * so a tilt has to come before whatever reads a position. Tennis and baseball follow the same
 * ToSeam curve, one as a plain band and the other with stitches.
 */
using static System.MathF;
using static Rolvex.Content.Brush;

namespace Rolvex.Content;

public static partial class MarbleSkins
{
    /// <summary>
    /// In the eight, the ring radii 0.135 and 0.165 add up to the 0.3 between their centres, so the
    /// rings just touch. Football's arguments run left to right, so the tilt is in place before the
    /// nearest panel is looked up.
    /// </summary>
    static MarbleSkin[] Sports() =>
        [
            new(28, "Football", b => Football(b.Tilt(0.2f, 0.2f), b.Nearest(Patches.Panels))),
            new(
                26,
                "Basketball",
                b =>
                    b.Tilt(0.3f, 0.25f)
                        .Ramp(b.Noise(40), 0xE8630F, 0xFF8226)
                        .Stroke(b.P.X, 0.06f, Black)
                        .Stroke(b.P.Y, 0.06f, Black)
                        .Stroke(Abs(b.P.X) - 0.5f - 0.3f * b.P.Y * b.P.Y, 0.05f, Black)
            ),
            new(
                9,
                "Tennis",
                b =>
                    b.Tilt(0.5f)
                        .Ramp(b.Noise(45), 0xB8E014, 0xDEFA3D)
                        .Badge(Abs(ToSeam(b)) - 0.055f, White, 0x8FB00C, 0.018f)
            ),
            new(20, "Baseball", Baseball),
            new(
                42,
                "Eight Ball",
                b =>
                    b.Fill(0x14101F)
                        .Disc(0, 0, 0.52f, White)
                        .Stroke(b.ToDisc(0, 0.16f, 0.135f), 0.085f, Black)
                        .Stroke(b.ToDisc(0, -0.14f, 0.165f), 0.085f, Black)
            ),
            new(
                63,
                "Lucky Seven",
                b =>
                    b.Fill(Cream)
                        .Ink(Abs(b.P.Y) - 0.62f, 0x8F143D)
                        .Disc(0, 0, 0.46f, White)
                        .Line(-0.16f, 0.23f, 0.17f, 0.23f, 0.1f, Black)
                        .Line(0.17f, 0.23f, -0.06f, -0.25f, 0.1f, Black)
            ),
            new(
                38,
                "Beach Ball",
                b =>
                    Swirl(b.Tilt(0.4f, 0.55f), 1, 0, Red, White, Blue, Yellow, White, Green)
                        .Badge(b.Radius - 0.18f, White, 0xC9CCE0, 0.015f)
            ),
            new(56, "Golf", b => Dimple(b, b.Nearest(Patches.Fine))),
            new(
                78,
                "Strike",
                b =>
                    b.Ramp(2 * Repeat(b.Clouds(1.5f, 7) * 3), 0x5C0A73, 0xC21AA6, 0xFF7AD9)
                        .Mirror()
                        .Badge(Min(b.ToDisc(0.22f, 0.3f, 0.12f), b.ToDisc(0, -0.24f, 0.15f)), Black, White, 0.025f)
            ),
        ];

    /// <summary>The one curve that joins the two halves of a ball sewn from two pieces.</summary>
    static float ToSeam(Brush b) => (b.P.Z + 2.2f * (b.P.X * b.P.X - b.P.Y * b.P.Y)) / 2.6f;

    /// <summary>
    /// Counts on the patch set listing its dark panels first: index 11 is black, 12 is white.
    /// </summary>
    static void Football(Brush b, Patch panel) =>
        b.Fill(panel.Index < 12 ? Black : White).Ink(panel.Edge - 0.014f, 0x55556E);

    static void Baseball(Brush b)
    {
        var seam = Abs(ToSeam(b.Tilt(-0.4f)));
        // Adding the seam distance slants the stitches, and as Abs makes it equal on both sides
        // they lean in mirrored pairs.
        var stitch = Repeat(b.Angle * 44 + seam * 5) / 10 - 0.022f;
        // Max keeps only what lies in both shapes, so the stitches end 0.11 from the seam.
        b.Fill(0xFFF0D6).Ink(seam - 0.01f, 0x9C8A7A).Ink(Max(seam - 0.11f, stitch), Red);
    }

    /// <summary>
    /// The grey gets stronger with Local.Y, from 0.05 at -0.125 to 0.85 at 0.125, which makes a
    /// flat disc look hollow.
    /// </summary>
    static void Dimple(Brush b, Patch dimple) =>
        b.Fill(White).Ink(dimple.Distance - 0.125f, 0x8F9CC2, 0.45f + dimple.Local.Y * 3.2f);
}
