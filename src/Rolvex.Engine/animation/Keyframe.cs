namespace Rolvex.Engine;

/// <summary>
/// A value at a time in seconds, usually written as a tuple. A single number stands for all three axes.
/// </summary>
public readonly record struct Keyframe(float Time, Vector3 Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Keyframe((float Time, Vector3 Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, Vector3 Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);

    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, new(key.Value));

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) =>
        new(key.Time, new(key.Value), key.Ease);

    /// <summary>The value of keys in time order; before the first and after the last it holds still.</summary>
    public static Vector3 Sample(ReadOnlySpan<Keyframe> keys, float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return Vector3.Lerp(from.Value, to.Value, to.Ease.At(Maths.InverseLerp(from.Time, to.Time, time)));
        }
        return keys[^1].Value;
    }
}
