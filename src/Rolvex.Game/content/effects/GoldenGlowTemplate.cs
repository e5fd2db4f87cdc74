namespace Rolvex.Content;

/// <summary>Surrounds the golden marble.</summary>
public static class GoldenGlowTemplate
{
    public static SceneObject Build() => EffectParts.Aura("Golden glow", Color.Rgb(0xFFD84A), 0.5f);
}
