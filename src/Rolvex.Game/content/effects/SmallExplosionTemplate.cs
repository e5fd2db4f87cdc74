namespace Rolvex.Content;

/// <summary>The bang under a jump, and at the heart of a bomb.</summary>
public static class SmallExplosionTemplate
{
    public static SceneObject Build() =>
        EffectParts.Burst("Small explosion", EffectParts.Sphere, Color.Rgb(0xFFB02E), 1.2f, 0.4f);
}
