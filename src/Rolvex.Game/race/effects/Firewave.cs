/*
 * Drives scale and distortion from one clock, m_Time, and destroys the parent object, which must
 * exist, once the clock has reached m_Duration.
 */
namespace Rolvex;

/// <summary>
/// The expanding wave of a shockwave: it faces the camera, swells and fades once, then ends its parent.
/// </summary>
public sealed class Firewave : Component
{
    public float m_StartScale;
    public float m_EndScale = 1;
    public float m_Intensity = 0.5f;
    public float m_Duration = 0.5f;

    float m_Time;
    ScreenDistortion distortion = null!;

    protected override void OnStart()
    {
        distortion = Require<ScreenDistortion>();
        Transform.LocalScale = new Vector3(m_StartScale);
    }

    protected override void OnUpdate()
    {
        Transform shockwave = Transform.Parent!;
        // Tested before the clock advances, so the final state at t = 1 is set before a later
        // update ends the wave.
        if (m_Time >= m_Duration)
        {
            shockwave.Object.Destroy();
            m_Time = 0;
        }
        // Without a camera the clock stands still.
        if (AssetsManager.InstanceOrNull?.mainCamera is not { } camera)
            return;
        shockwave.LookAt(camera.Transform.Position);
        m_Time += Time.Delta;
        float t = Math.Clamp(m_Time / m_Duration, 0, 1);
        Transform.LocalScale = new Vector3(float.Lerp(m_StartScale, m_EndScale, t));
        // Half a sine: zero at both ends and the full m_Intensity at t = 0.5.
        distortion.Intensity = MathF.Sin(t * MathF.PI) * m_Intensity;
    }
}
