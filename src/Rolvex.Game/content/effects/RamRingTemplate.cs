namespace Rolvex.Content;

/// <summary>One of the rings that a ramming marble leaves behind; it looks along the way.</summary>
public static class RamRingTemplate
{
    public static SceneObject Build() =>
        EffectParts.Burst("Ram ring", EffectParts.Ring, Color.Rgb(0xFF7A2E), 1.1f, 0.4f);
}
