namespace Rolvex.Content;

/// <summary>The bubble of the shield power-up.</summary>
public static class ShieldTemplate
{
    public static SceneObject Build()
    {
        SceneObject shield = EffectParts.Aura("Shield", Color.Rgb(0x4AD9FF), 0.75f);
        shield.Add<MagicShield>();
        return shield;
    }
}
