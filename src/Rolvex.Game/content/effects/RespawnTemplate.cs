namespace Rolvex.Content;

/// <summary>
/// A marble put back on the track after a fall: rings close in on it and sparkles settle round it. Unlike the burst of
/// an elimination, it gathers rather than scatters, so a fall never looks like being knocked out.
/// </summary>
public static class RespawnTemplate
{
    const float Seconds = 0.8f;

    static readonly Color Mint = Color.Rgb(0x9FF4D8);

    // Silent: the respawn plays its own sound.
    public static SceneObject Build() =>
        EffectParts
            .OneShot("Respawn", Seconds)
            .Flashes(EffectTextures.Ring, Mint, 2.4f, 0.5f, 0.45f)
            .Flashes(EffectTextures.Ring, Color.White, 1.6f, 0.4f, 0.35f)
            .Throws(
                EffectTextures.Sparkle,
                new()
                {
                    Burst = 12,
                    Spread = (60, 120),
                    StartDistance = (0.5f, 0.8f),
                    Speed = (-1.6f, -0.8f),
                    Gravity = -1,
                    Lifetime = (0.4f, Seconds),
                    Size = (0.18f, 0.3f),
                    Colors = [Mint, Theme.Cyan, Color.White],
                    ColorOverLife = EffectParts.FadeInAndOut,
                }
            );
}
