namespace Rolvex.Content;

/// <summary>Where a marble is eliminated, or comes back after a fall.</summary>
public static class MarbleExplosionTemplate
{
    public static SceneObject Build() =>
        EffectParts.Burst("Marble explosion", EffectParts.Sphere, Color.Rgb(0xFF5A7A), 1.8f, 0.6f);
}
