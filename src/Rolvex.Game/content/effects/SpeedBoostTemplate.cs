namespace Rolvex.Content;

/// <summary>Surrounds the player's marble during a speed boost or a ram.</summary>
public static class SpeedBoostTemplate
{
    public static SceneObject Build() => EffectParts.Aura("Speed boost", Color.Rgb(0xFFA52E), 0.55f);
}
