/*
 * Builds the template shown while a marble brakes. The root carries BrakeEffect and the trail that
 * draws the skid mark; smoke, sparks and the sign are particle systems added to it. Smoke stays
 * where it was thrown, while the sparks follow the marble.
 */
namespace Rolvex.Content;

/// <summary>A stop sign beside a braking marble, with a skid mark, smoke and sparks.</summary>
public static class BrakeTemplate
{
    /// <summary>
    /// At SignDistance the near edge is 0.55 - 0.25 = 0.3 from the marble's centre, so a larger
    /// sign needs a larger distance.
    /// </summary>
    const float SignSize = 0.5f;

    // Clear of the marble, of its see-through surround and of the bubble over it.
    const float SignDistance = 0.55f;

    public static SceneObject Build()
    {
        SceneObject brake = SceneObject.Template("Brake");
        brake.Add<BrakeEffect>();
        brake.Add(
            new TrailRenderer
            {
                Lifetime = 1,
                Width = 0.36f,
                Colors = Gradient.FadeOut(Theme.Ink.WithAlpha(0.7f), from: 0.5f),
                SharedMaterial = EffectParts.UnderMarbles(EffectTextures.Ribbon),
            }
        );
        brake
            .Throws(
                EffectTextures.Puff,
                new()
                {
                    Rate = 30,
                    Spread = (20, 80),
                    Speed = (0.6f, 1.6f),
                    Spin = (-90, 90),
                    Lifetime = 0.5f,
                    Size = 0.25f,
                    Growth = 2.4f,
                }
            )
            .Throws(
                EffectTextures.Dot,
                new()
                {
                    Burst = 10,
                    Rate = 60,
                    FollowsObject = true,
                    Spread = (40, 85),
                    Speed = (4, 7),
                    Gravity = 14,
                    Lifetime = 0.25f,
                    Size = 0.07f,
                    Streak = 0.04f,
                    Colors = [Theme.ColourOf(PowerupType.BRAKE), Theme.Gold, Color.White],
                }
            )
            .Wears(EffectPictures.StopSign, SignSize);
        // Wears must stay the last call in the chain, because the sign is found as the last
        // system. BesideMarble then places it relative to its parent every frame.
        brake.GetAllInChildren<ParticleSystem>().Last().Object.Add(new BesideMarble { Distance = SignDistance });
        return brake;
    }
}
