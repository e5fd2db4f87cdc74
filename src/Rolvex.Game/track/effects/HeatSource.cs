namespace Rolvex;

/// <summary>
/// Keeps the main camera's distortion on only while this object is near, since it costs a pass over the picture.
/// </summary>
public sealed class HeatSource : Component
{
    const float Range = 26;

    SpaceDistortion? distortion;

    protected override void OnStart() => distortion = AssetsManager.instance.mainCamera.Get<SpaceDistortion>();

    protected override void OnUpdate() =>
        Switch(distortion is not null && Vector3.Distance(distortion.Transform.Position, Transform.Position) < Range);

    protected override void OnDisable() => Switch(false);

    void Switch(bool on)
    {
        if (!distortion.IsAlive())
            return;
        distortion.Enabled = on;
        // Until it has its texture, the effect camera would draw over the screen.
        distortion.effectCamera.Enabled = on && distortion.heatTex is not null;
    }
}
