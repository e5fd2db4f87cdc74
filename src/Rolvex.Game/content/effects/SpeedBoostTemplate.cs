namespace Rolvex.Content;

/// <summary>The sparks that the player's marble sheds during a speed boost or a ram.</summary>
public static class SpeedBoostTemplate
{
    public static SceneObject Build() =>
        SceneObject
            .Template("Speed boost")
            .Throws(
                EffectTextures.Sparkle,
                new()
                {
                    Rate = 45,
                    StartDistance = (0.3f, 0.7f),
                    Speed = (0.5f, 1.5f),
                    Lifetime = 0.35f,
                    Size = (0.25f, 0.5f),
                    Growth = 0.2f,
                    Colors = [Color.White, Color.Rgb(0xFFE14D)],
                }
            );
}
