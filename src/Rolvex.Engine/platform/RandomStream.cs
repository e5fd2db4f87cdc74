namespace Rolvex.Engine;

/// <summary>Uniform draws from one of the runtime's generators.</summary>
public readonly struct RandomStream(Random source)
{
    /// <summary>Uniform from 0 to 1.</summary>
    public float Value => source.NextSingle();

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>An empty range gives its lower bound.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive > min ? source.Next(min, maxExclusive) : min;
}
