/*
 * Each picture is worked out from a function of the position, which runs from -1 to 1 both ways
 * with the centre at 0. Mask turns such a function into the opacity of plain white, while Puff
 * goes its own way because it also shades the colour.
 */
namespace Rolvex.Content;

/// <summary>White pictures for particles and trails, to be coloured by whatever uses them.</summary>
public static class EffectTextures
{
    const int Size = 96;
    const float Soft = 0.05f;

    public static Texture Glow { get; } = Mask("glow", p => MathF.Pow(Maths.SmoothStep(1, 0, p.Length()), 1.5f));
    public static Texture Dot { get; } = Mask("dot", p => Inside(p.Length() - 0.9f));
    /// <summary>
    /// Sharp outside at 0.93 and fading inwards: halfway up the slope, at 0.725, the opacity is 0.5
    /// squared, or 0.25.
    /// </summary>
    public static Texture Ring { get; } =
        Mask("ring", p => Inside(p.Length() - 0.93f) * MathF.Pow(Maths.SmoothStep(0.55f, 0.9f, p.Length()), 2));
    public static Texture Star { get; } = Mask("star", p => Inside(Brush.ToStar(p, 0.9f)));
    public static Texture Sparkle { get; } =
        Mask("sparkle", p => Maths.SmoothStep(1, 0.7f, MathF.Sqrt(MathF.Abs(p.X)) + MathF.Sqrt(MathF.Abs(p.Y))));

    /// <summary>A cartoon cloud, a little darker towards its edge.</summary>
    public static Texture Puff { get; } =
        Texture.FromFunction(
            "puff",
            Size,
            Size,
            uv =>
            {
                var p = uv * 2 - Vector2.One;
                // Six lobes of radius 0.42 around a middle disc of 0.5; the smaller of the two
                // distances joins them.
                var distance = Vector2.Distance(Brush.Folded(p, 6), new(0.5f, 0)) - 0.42f;
                return Color
                    .White.Darker(0.16f * p.LengthSquared())
                    .WithAlpha(Inside(MathF.Min(distance, p.Length() - 0.5f)));
            }
        );

    /// <summary>For a trail: solid along the middle, soft at the sides.</summary>
    public static Texture Ribbon { get; } = Mask("ribbon", p => Maths.SmoothStep(1, 0.4f, MathF.Abs(p.Y)));

    /// <summary>
    /// Distances are negative inside a shape: -0.05 gives 1, 0 gives 0.5 and 0.05 gives 0.
    /// </summary>
    static float Inside(float distance) => Maths.SmoothStep(Soft, -Soft, distance);

    static Texture Mask(string name, Func<Vector2, float> opacityAt) =>
        Texture.FromFunction(name, Size, Size, uv => Color.White.WithAlpha(opacityAt(uv * 2 - Vector2.One)));
}
