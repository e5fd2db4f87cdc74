namespace Rolvex.Content;

/// <summary>The three colours of the backdrop's gradient.</summary>
public readonly record struct Sky(Color Top, Color Middle, Color Bottom)
{
    public const float UsualSaturation = 1.5f;

    // Dimming a pale sky would only grey it, so darkness is a blend into these.
    static readonly Sky Dusk = Of(0x0A0C3D, 0x231D85, 0x7A42C2);
    static readonly Sky Night = Of(0x03041A, 0x090B33, 0x1B1559);

    // How much of its own colour a sky keeps at dusk.
    const float DayAtDusk = 0.14f;

    // Turning one picture's hue would pass through muddy yellows, so the wheel is chosen by hand: a sky for each mood
    // and episode, blended in between.
    static readonly (float Hue, Sky Sky)[] Wheel =
    [
        (0, Of(0x24399E, 0x5B8FE0, 0xC2E6FA)),
        (10, Of(0x2B33A3, 0x6F8FEB, 0xDCE0FF)),
        (64, Of(0x33218A, 0x8566D1, 0xF0C2EB)),
        (120, Of(0x145C7A, 0x5CBFAD, 0xFFF2C2)),
        (134, Of(0x1B4A9C, 0x55B0D9, 0xFFEFC7)),
        (138, Of(0x38175E, 0xA8478C, 0xFFB59E)),
        (166, Of(0x59308F, 0xDB7F94, 0xFFE0B0)),
        (280, Of(0x14546B, 0x4DAD94, 0xE0F7C7)),
        (320, Of(0x134C8F, 0x3AA8BA, 0xCCF5E0)),
        (360, Of(0x24399E, 0x5B8FE0, 0xC2E6FA)),
    ];

    /// <param name="hue">Degrees around the wheel of skies; 0 is a blue day.</param>
    /// <param name="brightness">0 is full day, -0.5 dusk and -1 night.</param>
    /// <param name="contrast">How far top and bottom lie from the middle; 1 is as chosen.</param>
    public static Sky For(float hue, float brightness, float contrast, float saturation)
    {
        var sky = Lerp(OnWheel(hue), Dusk, Maths.Clamp01(-2 * brightness) * (1 - DayAtDusk));
        sky = Lerp(sky, Night, -2 * brightness - 1);
        return new(Graded(sky.Top), Graded(sky.Middle), Graded(sky.Bottom));

        Color Graded(Color colour)
        {
            var rgb = Vector4.Lerp(sky.Middle.ToVector4(), colour.ToVector4(), 0.7f + 0.3f * contrast).AsVector3();
            rgb = Vector3.Lerp(new(Vector3.Sum(rgb) / 3), rgb, 1 + 0.3f * (saturation - UsualSaturation));
            return new(Vector4.Clamp(new(rgb, 1), Vector4.Zero, Vector4.One));
        }
    }

    static Sky OnWheel(float hue)
    {
        hue = Maths.Repeat(hue, 360);
        var next = 1;
        while (Wheel[next].Hue < hue)
            next++;
        return Lerp(Wheel[next - 1].Sky, Wheel[next].Sky, Maths.InverseLerp(Wheel[next - 1].Hue, Wheel[next].Hue, hue));
    }

    static Sky Lerp(Sky from, Sky to, float t) =>
        new(
            Color.Lerp(from.Top, to.Top, t),
            Color.Lerp(from.Middle, to.Middle, t),
            Color.Lerp(from.Bottom, to.Bottom, t)
        );

    static Sky Of(uint top, uint middle, uint bottom) => new(Color.Rgb(top), Color.Rgb(middle), Color.Rgb(bottom));
}
