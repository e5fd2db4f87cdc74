namespace Rolvex.Content;

/// <summary>The flash of a marble going through a teleport.</summary>
public static class TeleportFlashTemplate
{
    public static SceneObject Build() =>
        EffectParts.Burst("Teleport flash", EffectParts.Sphere, Color.Rgb(0xB8F4FF), 0.9f, 0.3f);
}
