namespace Rolvex.Engine;

/// <summary>Something a routine yields to be held until it is done.</summary>
public abstract class Wait
{
    public abstract bool IsDone { get; }

    /// <summary>Seconds of scaled time.</summary>
    public static Wait Seconds(float seconds)
    {
        float end = Time.Now + seconds;
        return Until(() => Time.Now >= end);
    }

    /// <summary>Seconds that slow motion does not stretch.</summary>
    public static Wait RealSeconds(float seconds)
    {
        float end = Time.Unscaled + seconds;
        return Until(() => Time.Unscaled >= end);
    }

    public static Wait Until(Func<bool> condition) => new Condition(condition);

    sealed class Condition(Func<bool> holds) : Wait
    {
        public override bool IsDone => holds();
    }
}
