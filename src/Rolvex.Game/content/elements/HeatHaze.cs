namespace Rolvex.Content;

/// <summary>
/// The wobble in the air at a teleport: a second camera draws it, and the main camera's picture bends by it.
/// </summary>
public static class HeatHaze
{
    const string LayerName = "Heat";
    const float Strength = 0.012f;
    const int Resolution = 128;

    static readonly Texture Waves = new("heat waves", 32, 32, () => Texture.Paint(32, 32, WaveAt)) { Repeats = true };

    /// <summary>Fits a scene's main camera. It all stays off until a <see cref="HeatSource"/> is near.</summary>
    public static void Fit(Camera main)
    {
        SceneObject rig = new("EffectCamera");
        Camera effectCamera = rig.Add(
            new Camera
            {
                Enabled = false,
                ClearColor = Color.Clear,
                CullingMask = Layers.Mask(LayerName),
            }
        );
        rig.Add<FogCamera>();
        main.Object.Add(
            new SpaceDistortion
            {
                Enabled = false,
                effectCamera = effectCamera,
                screenMat = Materials.Distortion(Strength),
                renderTextureWidth = Resolution * Screen.Width / Screen.Height,
                renderTextureHeight = Resolution,
            }
        );
    }

    /// <summary>Makes the air wobble over a picture.</summary>
    public static void Shimmer(SceneObject picture, Material look)
    {
        picture.Layer = Layers.Named(LayerName);
        picture.Add(
            new DistortionObject { matForMainCam = look, matForEffectCam = Materials.Unlit(Color.White, Waves) }
        );
    }

    // Red and green are the shift to the side and upwards; a half is none.
    static Color WaveAt(Vector2 uv)
    {
        var (sin, cos) = float.SinCosPi(4 * uv.Y);
        return new Color(0.5f + sin / 2, 0.5f + cos / 2, 0).WithAlpha(float.SinPi(uv.X));
    }
}
