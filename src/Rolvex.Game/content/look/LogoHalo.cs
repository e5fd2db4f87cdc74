namespace Rolvex.Content;

/// <summary>
/// The menu's light behind the top of the tower, where its logo stands: a warm glow in the sky that keeps its place on
/// the screen. Far beyond the tower and drawn only where nothing solid is, it never veils the tower.
/// </summary>
public static class LogoHalo
{
    // In the camera's space: above the middle of the view, where the top of the tower stands, and far beyond it.
    const float Size = 44;
    static readonly Vector3 Place = new(0, 12, 80);
    static readonly Color Light = Color.Rgb(0xFFE9A8).WithAlpha(0.9f);

    public static SceneObject Build(Camera camera)
    {
        SceneObject halo = camera.Object.AddChild("LogoBackground");
        halo.AddPicture(Materials.Additive(Light, EffectTextures.Glow), Place, new Vector2(Size));
        halo.Active = false;
        return halo;
    }
}
