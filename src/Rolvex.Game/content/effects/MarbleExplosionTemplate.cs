/*
 * Stacks a glow, a ring, sparks and shards on a template that removes itself. Each call draws over
 * the one before, so the shards come out on top.
 */
namespace Rolvex.Content;

/// <summary>A burst of coloured glass where a marble is eliminated.</summary>
public static class MarbleExplosionTemplate
{
    /// <summary>
    /// Sets both the removal time and the longest shard lifetime, so raise them together or shards
    /// vanish in mid-flight. The other layers end by 0.5 s.
    /// </summary>
    const float Seconds = 0.9f;

    // Silent: the elimination plays its own sound.
    public static SceneObject Build() =>
        EffectParts
            .OneShot("Marble explosion", Seconds)
            .Flashes(EffectTextures.Glow, Color.White, 1.5f, 3, 0.25f)
            .Flashes(EffectTextures.Ring, Color.White, 0.4f, 2.6f, 0.35f)
            .Sparks(16, 10, Color.White)
            .Throws(
                EffectPictures.Shard,
                new()
                {
                    Burst = 24,
                    Spread = (0, 110),
                    Speed = (3, 7),
                    Drag = 2,
                    Gravity = 9,
                    Spin = (-500, 500),
                    Lifetime = (0.6f, Seconds),
                    Size = (0.16f, 0.34f),
                    Colors = [Theme.Red, Theme.Gold, Theme.Cyan, Theme.Pink, Color.White],
                    ColorOverLife = EffectParts.LateFade,
                }
            );
}
