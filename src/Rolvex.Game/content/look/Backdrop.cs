namespace Rolvex.Content;

/// <summary>
/// Turns the background material's hue, brightness, contrast and saturation into a sky, and a haze to match.
/// </summary>
public sealed class Backdrop : Component
{
    const float HazeStrength = 0.85f;

    public Camera camera = null!;
    public Material material = null!;

    protected override void OnEnable() => camera.Rendering += Refresh;

    protected override void OnDisable() => camera.Rendering -= Refresh;

    void Refresh()
    {
        var sky = Sky.For(
            material.GetFloat("_Hue"),
            material.GetFloat("_Brightness"),
            material.GetFloat("_Contrast"),
            material.GetFloat("_Saturation")
        );
        material.SetColor("_Top", sky.Top);
        material.SetColor("_Middle", sky.Middle);
        material.SetColor("_Bottom", sky.Bottom);
        camera.Haze = sky.Middle.WithAlpha(HazeStrength);
    }
}
