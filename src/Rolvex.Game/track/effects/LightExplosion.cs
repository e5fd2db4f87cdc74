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

    /// <summary>None means the light on this object.</summary>
    public Light? light;
    public float lightUpSpeed = 12;
    public float lightDownSpeed = 0.9f;
    public float holdDelay = 0.05f;

    float max;
    Step step;
    float timer;

    /// <summary>Raised once, in the frame in which the light is at its brightest.</summary>
    public event Action? OnLightOn;

    Light Lamp => light ??= Require<Light>();

    protected override void OnCreate()
    {
        max = Lamp.Intensity;
        Lamp.Intensity = StartIntensity;
        Lamp.Enabled = false;
    }

    protected override void OnUpdate()
    {
        bool stepIsDone = step switch
        {
            Step.Waiting => Lamp.Enabled = true,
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
        Lamp.Intensity = Math.Min(Lamp.Intensity * lightUpSpeed, max);
        if (Lamp.Intensity < max)
            return false;
        OnLightOn?.Invoke();
        return true;
    }

    bool Fall()
    {
        Lamp.Intensity = Math.Max(Lamp.Intensity * lightDownSpeed, 0);
        Lamp.Enabled = Lamp.Intensity > DarkIntensity;
        return !Lamp.Enabled;
    }
}
