namespace Rolvex.Engine;

/// <summary>The curve of each <see cref="Ease"/>.</summary>
public static class EaseExtensions
{
    const float Springiness = 1.5f;

    /// <summary>How much of the way is done after a share of the time.</summary>
    public static float At(this Ease ease, float t)
    {
        t = Maths.Clamp01(t);
        return ease switch
        {
            Ease.Smooth => Maths.SmoothStep(0, 1, t),
            Ease.In => t * t,
            Ease.Out => 1 - Ease.In.At(1 - t),
            Ease.WindUp => t * t * ((Springiness + 1) * t - Springiness),
            Ease.Overshoot => 1 - Ease.WindUp.At(1 - t),
            Ease.Step => MathF.Floor(t),
            _ => t,
        };
    }
}
