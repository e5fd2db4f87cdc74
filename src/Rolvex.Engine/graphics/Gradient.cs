namespace Rolvex.Engine;

/// <summary>Colours at rising places from 0 to 1, blended in between.</summary>
public sealed class Gradient(params (float At, Color Color)[] keys)
{
    /// <summary>Colours at even distances.</summary>
    public static Gradient Through(params Color[] colours) =>
        new([.. colours.Select((colour, i) => ((float)i / Math.Max(1, colours.Length - 1), colour))]);

    /// <summary>One colour that starts to fade at the given place and is gone at the end.</summary>
    public static Gradient FadeOut(Color colour, float from = 0) => new((from, colour), (1, colour.WithAlpha(0)));

    public Color Evaluate(float at)
    {
        if (at <= keys[0].At)
            return keys[0].Color;
        for (int i = 1; i < keys.Length; i++)
            if (at < keys[i].At)
                return Color.Lerp(keys[i - 1].Color, keys[i].Color, Maths.InverseLerp(keys[i - 1].At, keys[i].At, at));
        return keys[^1].Color;
    }
}
