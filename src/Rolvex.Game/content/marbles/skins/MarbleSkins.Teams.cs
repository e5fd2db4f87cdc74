using static System.MathF;
using static Rolvex.Content.Brush;

namespace Rolvex.Content;

public static partial class MarbleSkins
{
    /// <summary>
    /// The starters, which are also the four teams of a massive race: each has a colour and a motif of its own.
    /// </summary>
    static MarbleSkin[] Teams() =>
        [
            new(
                0,
                "Ruby Racer",
                b => b.Fill(Red).Ink((Repeat(b.Angle * 3 + b.Depth * 0.55f) - 0.14f) * b.Radius * 2, White)
            ),
            new(
                1,
                "Blue Streak",
                b => b.Tilt(-0.6f).Fill(Blue).Ink(Abs(b.P.Y) - 0.1f, White).Stroke(Abs(b.P.Y) - 0.36f, 0.16f, Sky)
            ),
            new(
                2,
                "Lucky Lime",
                b => b.Fill(Green).Badge(b.Nearest(Patches.Twelve).Distance - 0.25f, 0xF2FFD0, 0x0B7A32, 0.07f)
            ),
            new(
                3,
                "Sunny Star",
                b => b.Fill(Yellow).Ink(ToStar(b.Face, 0.7f), 0x4A1A8C).Ink(Abs(b.P.Z) - 0.12f, Orange)
            ),
        ];
}
