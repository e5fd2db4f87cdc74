namespace Rolvex.Content;

/// <summary>The smoke in which decoys and bombs appear and vanish.</summary>
public static class SmokePuffTemplate
{
    public static SceneObject Large() => EffectParts.Burst("Smoke puff", EffectParts.Sphere, Color.White, 1.2f, 0.5f);

    public static SceneObject Small() =>
        EffectParts.Burst("Small smoke puff", EffectParts.Sphere, Color.White, 0.7f, 0.35f);
}
