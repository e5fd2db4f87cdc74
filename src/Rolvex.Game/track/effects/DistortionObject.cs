/*
 * Switches the renderer's material by the name of the camera passed to each Rendering event, so
 * two cameras see the same object differently. A camera with another name gets whichever material
 * was set last. Scrolling advances only for the effect camera, and its offset is kept in that
 * camera's material.
 */
namespace Rolvex;

/// <summary>
/// Shows one material to the main camera and another, scrolling one to the distortion's effect camera.
/// </summary>
public sealed class DistortionObject : Component
{
    const float ScrollPrecision = 10000;

    public Material matForMainCam = null!;
    public Material matForEffectCam = null!;
    public float tilingSpeed = 1;

    Renderer Look => Require<Renderer>();

    protected override void OnCreate() => Look.SharedMaterial = matForEffectCam;

    protected override void OnEnable() => Look.Rendering += DressFor;

    protected override void OnDisable() => Look.Rendering -= DressFor;

    void DressFor(Camera camera)
    {
        if (camera.Name == "Main Camera")
            Look.SharedMaterial = matForMainCam;
        else if (camera.Name == "EffectCamera")
        {
            Look.SharedMaterial = matForEffectCam;
            Scroll();
        }
    }

    void Scroll()
    {
        // The step is floored to 1/10000: 0.01234 becomes 0.0123, and a positive step below 0.0001
        // adds nothing.
        float offset =
            matForEffectCam.TextureOffset.Y + MathF.Floor(tilingSpeed * Time.Delta * ScrollPrecision) / ScrollPrecision;
        // Removes whole units to stay within -1 to 1: 1.25 becomes 0.25, and -1.25 becomes -0.25.
        while (MathF.Abs(offset) > 1)
            offset -= MathF.Sign(offset);
        matForEffectCam.TextureOffset = matForEffectCam.TextureOffset with { Y = offset };
    }
}
