/*
 * Builds the one-shot effect of a bomb going off, in layers that start together: a widening ring,
 * sparks, puffs that turn from fire to smoke, and a brief bang.
 */
namespace Rolvex.Content;

/// <summary>The fireball of a rolling bomb, and a wave as wide as its blast.</summary>
public static class BombBlastTemplate
{
    /// <summary>
    /// The ring's final width, so it ends 4.5 from the centre.
    /// </summary>
    const float Across = 9;

    /// <summary>
    /// Runs over each puff's life. The last two keys differ only in alpha, so the smoke fades
    /// without changing colour.
    /// </summary>
    static readonly Gradient Cooling = new(
        (0, Color.Rgb(0xFFF3B0)),
        (0.2f, Theme.ColourOf(PowerupType.BOMB)),
        (0.45f, Color.Rgb(0xFF5A1E)),
        (0.75f, Color.Rgb(0x4A4E72)),
        (1, Color.Rgba(0x4A4E7200))
    );

    public static SceneObject Build() =>
        EffectParts
            .OneShot("Bomb blast", 0.8f)
            .Flashes(EffectTextures.Ring, Theme.ColourOf(PowerupType.BOMB), 2, Across, 0.35f)
            .Sparks(28, 22, Theme.Gold, Color.White)
            .Throws(
                EffectTextures.Puff,
                new()
                {
                    Burst = 16,
                    Speed = (6, 11),
                    Drag = 5,
                    Gravity = -4,
                    Spin = (-90, 90),
                    Lifetime = (0.5f, 0.8f),
                    Size = (0.7f, 1.1f),
                    Growth = 1.8f,
                    ColorOverLife = Cooling,
                }
            )
            .Flashes(EffectPictures.Bang, Color.White, 1.8f, 3.2f, 0.2f);
}
