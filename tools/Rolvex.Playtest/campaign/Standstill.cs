namespace Rolvex.Playtest;

/// <summary>Notices when something that should keep changing has not, in game time.</summary>
sealed class Standstill(float limitSeconds)
{
    object? last;
    float since = Time.Unscaled;

    /// <summary>Null stands for a state that may last. After saying yes it starts counting again.</summary>
    public bool IsTooLong(object? state)
    {
        bool tooLong = Time.Unscaled - since > limitSeconds;
        if (tooLong || state is null || !state.Equals(last))
            (last, since) = (state, Time.Unscaled);
        return tooLong;
    }
}
