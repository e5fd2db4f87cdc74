/*
 * Puts the effect camera's view into a texture that the screen material reads while this component
 * is enabled. OnStart makes the texture at the set size and copies the main camera's field of view
 * once, so a later change to either is not followed.
 */
namespace Rolvex;

/// <summary>Bends its camera's picture by what a second camera sees of the distortion objects.</summary>
public sealed class SpaceDistortion : Component
{
    public Camera effectCamera = null!;
    public Material screenMat = null!;
    public int renderTextureWidth = 512;
    public int renderTextureHeight = 512;

    public RenderTexture? heatTex { get; private set; }

    protected override void OnEnable() => Require<Camera>().ScreenMaterial = screenMat;

    protected override void OnStart()
    {
        heatTex = new RenderTexture("heat", renderTextureWidth, renderTextureHeight) { Repeats = true };
        effectCamera.Target = heatTex;
        effectCamera.FieldOfView = AssetsManager.instance.mainCamera.FieldOfView;
        screenMat.SetTexture("_DistortionTex", heatTex);
    }

    protected override void OnDisable() => Require<Camera>().ScreenMaterial = null;
}
