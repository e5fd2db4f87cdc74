namespace Rolvex.Content;

/// <summary>Surrounds a braking marble. The race shows it at twice this size.</summary>
public static class BrakeTemplate
{
    public static SceneObject Build()
    {
        SceneObject brake = EffectParts.Aura("Brake", Color.Rgb(0xFF3B3B), 0.3f);
        brake.Add<BrakeEffect>();
        return brake;
    }
}
