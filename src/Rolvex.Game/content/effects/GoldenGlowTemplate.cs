/*
 * Layers star particles over a pulsing glow on a template that carries no timer to remove itself.
 */
namespace Rolvex.Content;

/// <summary>The halo of the golden marble, and the glitter that it sheds.</summary>
public static class GoldenGlowTemplate
{
    /// <summary>
    /// A glow starts every 0.25 s and lives 0.6 s, fading only from 0.45 s, so the next is showing
    /// before one fades.
    /// </summary>
    public static SceneObject Build() =>
        SceneObject
            .Template("Golden glow")
            .Pulses(EffectTextures.Glow, Color.Rgb(0xFFF0A0), 1, 1.5f, 0.6f, rate: 4)
            .Throws(
                EffectPictures.Star,
                new()
                {
                    Rate = 14,
                    StartDistance = 0.3f,
                    Speed = 0.6f,
                    Spin = (-180, 180),
                    Lifetime = 0.6f,
                    Size = (0.22f, 0.34f),
                    Growth = 0.3f,
                    Colors = [Theme.Gold, Color.Rgb(0xFFF0A0)],
                    ColorOverLife = EffectParts.LateFade,
                }
            );
}
