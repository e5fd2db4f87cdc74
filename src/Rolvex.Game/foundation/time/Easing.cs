namespace Torvane.Core;

/// <summary>The curves that slow motion can follow.</summary>
public static class Easing
{
    /// <summary>The value at time t of a move from b by c that lasts d.</summary>
    public delegate float EaseFunction(float t, float b, float c, float d);

    /// <summary>The straight line. A move of no length has arrived at once.</summary>
    public static float EaseNone(float t, float b, float c, float d) => d == 0 ? b + c : t * c / d + b;
}
