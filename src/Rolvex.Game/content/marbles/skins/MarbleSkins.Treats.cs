/*
 * Paints the food marbles from layered shapes. Repeated details such as seeds and sprinkles are
 * drawn once, in folded or patch-local coordinates, and so turn up all over the marble. Strawberry
 * and Doughnut serve as painters themselves and leave their result in the brush.
 */
using static System.MathF;
using static Rolvex.Content.Brush;

namespace Rolvex.Content;

public static partial class MarbleSkins
{
    /// <summary>
    /// Orange flesh needs both halves of the Max, a radius under 0.78 and a folded y over 0.03, so
    /// cream stays visible between the segments and as a rim out to 0.86. The kiwi's 0.88 - Radius
    /// works the other way round and colours the outside.
    /// </summary>
    static MarbleSkin[] Treats() =>
        [
            new(
                14,
                "Watermelon",
                b => b.Tilt(0.3f, 0.45f).Bands(b.Longitude * 20 + b.Noise(8) * 0.7f, 0.22f, 0x0A5C26, 0x73D44A)
            ),
            new(35, "Strawberry", Strawberry),
            new(
                19,
                "Orange Slice",
                b =>
                    b.Fill(0xFF7A0C)
                        .Disc(0, 0, 0.86f, Cream)
                        .Ink(Max(b.Radius - 0.78f, 0.03f - Folded(b.Face, 9).Y), 0xFF9E1F)
                        .Disc(0, 0, 0.1f, Cream)
            ),
            new(
                64,
                "Kiwi",
                b =>
                    b.Ramp(b.Radius + Repeat(b.Angle * 30) * 0.15f, 0xFBFFD6, 0xF0FAB0, 0x8FD41F, 0x5CB014)
                        .Ink(0.88f - b.Radius, 0x7A5226)
                        .Ink(ToLine(Folded(b.Face, 13), new(0.42f, 0), new(0.5f, 0)) - 0.036f, Black)
            ),
            new(45, "Doughnut", Doughnut),
            new(
                71,
                "Cookie",
                b =>
                    b.Ramp(b.Clouds(5), 0xC2853D, 0xF2C780)
                        .Ink(b.Nearest(Patches.Few).Distance + b.Noise(8) * 0.14f - 0.22f, 0x45200F)
            ),
            new(
                79,
                "Fried Egg",
                b =>
                    b.Fill(0x33334A)
                        .Badge(b.Radius - 0.6f - b.Noise(2.6f) * 0.24f, White, 0xE0B066, 0.025f)
                        .Badge(b.ToDisc(0.08f, 0.04f, 0.29f), 0xFFC414, Orange, 0.035f)
            ),
        ];

    static void Strawberry(Brush b)
    {
        var seed = b.Nearest(Patches.Many).Local;
        // The leaves come last to cover the seeds. Their lower edge is at height 0.4 where Repeat
        // gives 0 and would be at 0.75 for 0.5, which makes the points.
        b.Ramp(b.P.Y / 2 + 0.5f, 0xD10C33, 0xFF3D52)
            .Badge(ToLine(seed, new(0, -0.025f), new(0, 0.025f)) - 0.03f, 0xFFEB8F, 0xB00A29, 0.02f)
            .Badge((0.4f + Repeat(b.Longitude * 7) * 0.7f - b.P.Y) * 0.7f, Green, 0x0B7A32, 0.025f);
    }

    static void Doughnut(Brush b)
    {
        var sprinkle = b.Nearest(Patches.Many);
        // Below zero between radius 0.26 and 0.82, give or take the wave. The 8 has to stay a
        // whole number, or the edge would jump where the angle wraps round.
        var icing = Abs(b.Radius - 0.54f) - 0.28f - Sin(b.Angle * Tau * 8) * 0.035f * b.Radius;
        // Half a sprinkle: drawn from -stick to stick, it stays centred on its patch however
        // Chance turns it.
        var stick = Turned(new(0.06f, 0), sprinkle.Chance * Tau);
        // Adding 0.02 to the icing holds the sprinkles back from its edge.
        b.Fill(0xE8A852)
            .Disc(0, 0, 0.18f, 0x5C2B14)
            .Ink(icing, Pink)
            .Ink(Max(icing + 0.02f, ToLine(sprinkle.Local, -stick, stick) - 0.03f), sprinkle.Pick(White, Yellow, Sky));
    }
}
