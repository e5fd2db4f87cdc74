namespace Rolvex.Engine;

/// <summary>A value picked anew for each particle. Written as a pair, or as one number when it does not vary.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) pair) => new(pair.Min, pair.Max);

    public float Pick(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
