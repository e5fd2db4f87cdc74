namespace Rolvex;

/// <summary>
/// A flash of light that flares up, holds for a moment and dies away. It rises and falls by the frame.
/// </summary>
public sealed class LightExplosion : Component
{
    enum Step
    {
        Waiting,
        Rising,
        Holding,
        Falling,
        Over,
    }

    const float StartIntensity = 0.1f;
    const float DarkIntensity = 0.01f;

    public Light light = null!;
    public float lightUpSpeed = 12;
    public float lightDownSpeed = 0.9f;
    public float holdDelay = 0.05f;

    float max;
    Step step;
    float timer;

    /// <summary>Raised once, in the frame in which the light is at its brightest.</summary>
    public event Action? OnLightOn;

    protected override void OnCreate()
    {
        light ??= Require<Light>();
        max = light.Intensity;
        light.Intensity = StartIntensity;
        light.Enabled = false;
    }

    protected override void OnUpdate()
    {
        bool stepIsDone = step switch
        {
            Step.Waiting => light.Enabled = true,
            Step.Rising => Rise(),
            Step.Holding => (timer += Time.Delta) >= holdDelay,
            Step.Falling => Fall(),
            _ => false,
        };
        if (stepIsDone)
            step++;
    }

    bool Rise()
    {
        light.Intensity = Math.Min(light.Intensity * lightUpSpeed, max);
        if (light.Intensity < max)
            return false;
        OnLightOn?.Invoke();
        return true;
    }

    bool Fall()
    {
        light.Intensity = Math.Max(light.Intensity * lightDownSpeed, 0);
        light.Enabled = light.Intensity > DarkIntensity;
        return !light.Enabled;
    }
}
