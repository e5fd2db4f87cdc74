/*
 * Paints planets and skies by laying noise, craters, stars and flat shapes over a ground colour.
 * Craters and Stars are shared layers: the ground is painted while their first argument is worked
 * out, then they add to the same brush and return it for further coats. Both look up patches at
 * the brush's current spot, so a tilt has to come before them, as in Saturn.
 */
using static System.MathF;
using static Rolvex.Content.Brush;

namespace Rolvex.Content;

public static partial class MarbleSkins
{
    /// <summary>
    /// Goodnight's crescent is the spots inside the first disc and outside the second, which is
    /// what Max with a negated distance gives. The moon is inked after the stars and so hides those
    /// behind it. Mars gets its polar caps after its craters for the same reason.
    /// </summary>
    static MarbleSkin[] Planets() =>
        [
            new(47, "Earth", Earth),
            new(16, "Moon", b => Craters(b.Ramp(b.Clouds(2), 0x7C8099, 0xC4C7D6, 0xF0F0F7), 0x6B6F8A, White)),
            new(
                58,
                "Mars",
                b =>
                    Craters(b.Ramp(b.Clouds(2.2f, 3), 0x6B1A0C, 0xD6491A, 0xFF9652), 0x7A230F, 0xFFB07A)
                        .Ink(0.95f - Abs(b.P.Y) - b.Noise(6) * 0.2f, Cream)
            ),
            new(
                44,
                "Jupiter",
                b =>
                    b.Ramp(2 * Repeat(b.P.Y * 1.7f + b.Clouds(3.5f) * 0.3f), 0x9C4A24, 0xE09A5A, 0xFFEBCB)
                        .Badge(b.ToOval(0.28f, -0.3f, 0.26f, 0.16f), 0xD6331C, 0xFFD9B0, 0.04f)
            ),
            new(31, "Saturn", Saturn),
            new(
                66,
                "Neptune",
                b =>
                    b.Tilt(-0.3f)
                        .Ramp(2 * Repeat(b.P.Y * 1.1f + b.Clouds(2.5f) * 0.35f), 0x1430B8, 0x2B7BFF, 0x8FDCFF)
                        .Oval(-0.25f, 0.1f, 0.22f, 0.13f, Navy)
            ),
            new(
                51,
                "Solar Flare",
                b => b.Ramp(b.Clouds(4.5f) * 1.3f + 0.35f - b.Radius * 0.6f, 0xD91C0C, Orange, Yellow, 0xFFFBD6)
            ),
            new(25, "Galaxy", Galaxy),
            new(
                74,
                "Goodnight",
                b =>
                    Stars(b.Fill(0x1B2A8F), Patches.Many, 0.075f)
                        .Ink(Max(b.ToDisc(0, 0, 0.56f), -b.ToDisc(0.27f, 0.14f, 0.48f)), 0xFFE873)
            ),
        ];

    static void Earth(Brush b)
    {
        // Zero is sea level, so raising the 0.54 floods more land.
        var height = b.Clouds(1.9f, 12) - 0.54f;
        // The sea lightens from its deepest colour at a height of -0.14 to sky blue at the shore.
        // Land coats then stack by height: 0.16 gets both greens but not the sand, which needs
        // 0.19. Ice follows, and clouds come last, at 0.85 so that the ground shows through
        // faintly.
        b.Ramp(1 + height * 7, 0x0C46CF, 0x1670E8, Sky)
            .Ink(-height / 2, 0x35BA45)
            .Ink((0.1f - height) / 2, 0x8FD14F)
            .Ink((0.19f - height) / 2, 0xEBD687)
            .Ink(0.97f - Abs(b.P.Y) - b.Noise(6) * 0.14f, White)
            .Ink((0.69f - b.Clouds(3.2f, 20)) / 3, White, 0.85f);
    }

    static Brush Craters(Brush b, uint floor, uint rim)
    {
        var crater = b.Nearest(Patches.Few);
        var radius = 0.07f + crater.Chance * 0.17f;
        // The rim is 0.015 larger than the floor and shifted down and to the right by 0.027. Once
        // the floor covers it, a crescent up to 0.042 thick is left on that side and none on the
        // opposite one.
        return b.Ink(Vector2.Distance(crater.Local, new(0.01f, -0.025f)) - radius - 0.015f, rim, 0.6f)
            .Ink(crater.Distance - radius, floor, 0.75f);
    }

    static void Saturn(Brush b)
    {
        Stars(b.Tilt(-0.4f).Fill(0x24124F), Patches.Many, 0.04f);
        var ring = Abs(b.ToOval(0, 0, 0.76f, 0.22f)) - 0.035f;
        // The order makes the ring pass around the planet: the whole ring, the ball over it, the
        // ball's stripes, then only the lower half of the ring again, where Face.Y is negative.
        b.Ink(ring, Cream)
            .Disc(0, 0, 0.45f, 0xF5B84A)
            .Ink(Max(b.Radius - 0.45f, Repeat(b.Face.Y * 4) / 4 - 0.04f), 0xD9792B)
            .Ink(Max(ring, b.Face.Y), Cream);
    }

    static void Galaxy(Brush b)
    {
        // Two whole repeats per turn make the arms meet at the seam of Angle. The square root
        // changes fastest near the middle, so the arms wind tightest there.
        var arm = 1 - 2 * Repeat(b.Angle * 2 + Sqrt(b.Radius) * 2.4f);
        // The arms fade towards the rim, and a core is added that falls from 1 at the middle to 0
        // at radius 0.31. Sums outside 0 to 1 are clamped by Ramp.
        var glow = arm * (1.05f - b.Radius) * (0.5f + b.Clouds(6)) + Max(0, 1 - b.Radius * 3.2f);
        Stars(b.Ramp(glow, 0x0C0A33, 0x4A1FB8, 0xE043D6, 0x8FE0FF, White), Patches.Many, 0.035f);
    }

    /// <summary>
    /// Each patch holds one star, between half and one and a half times the given size: 0.04 gives
    /// 0.02 to 0.06.
    /// </summary>
    static Brush Stars(Brush b, Patches sky, float size)
    {
        var star = b.Nearest(sky);
        return b.Ink(ToStar(star.Local, size * (0.5f + star.Chance)), White);
    }
}
