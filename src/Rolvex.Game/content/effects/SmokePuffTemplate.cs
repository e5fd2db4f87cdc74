/*
 * Builds a one-shot burst of puffs in two sizes from one recipe.
 */
namespace Rolvex.Content;

/// <summary>The smoke in which decoys and bombs appear and vanish.</summary>
public static class SmokePuffTemplate
{
    /// <summary>
    /// Also the longest puff lifetime, so no puff is cut off by the removal.
    /// </summary>
    const float Seconds = 0.6f;

    public static SceneObject Large() => Build("Smoke puff", puffs: 10, size: 1);

    public static SceneObject Small() => Build("Small smoke puff", puffs: 6, size: 0.7f);

    /// <summary>
    /// Size multiplies speed and puff size but not the times: at 0.7, speeds run from 1.4 to 2.45
    /// and the smoke still clears in 0.6 s.
    /// </summary>
    static SceneObject Build(string name, int puffs, float size) =>
        EffectParts
            .OneShot(name, Seconds)
            .Throws(
                EffectTextures.Puff,
                new()
                {
                    Burst = puffs,
                    ScalesWithObject = true,
                    Speed = (2 * size, 3.5f * size),
                    Drag = 6,
                    Gravity = -2,
                    Spin = (-120, 120),
                    Lifetime = (0.4f, Seconds),
                    Size = (0.3f * size, 0.45f * size),
                    Growth = 1.8f,
                }
            );
}
