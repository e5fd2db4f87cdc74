namespace Rolvex;

/// <summary>Base of the targets that count how often each power-up was fired in each race.</summary>
public abstract class BaseUsePowerTarget(int races) : ITarget
{
    /// <summary>For each race, the uses of the power-ups that were fired in it.</summary>
    protected readonly List<Dictionary<PowerupType, int>> powersUsage =
    [
        .. Enumerable.Range(0, races).Select(_ => new Dictionary<PowerupType, int>()),
    ];

    public virtual TargetType TargetType => TargetType.USE_POWER_IN_TRACK;

    protected HashSet<PowerupType> UsedInLevel => [.. powersUsage.SelectMany(usage => usage.Keys)];

    public virtual void Update(TargetType kind, int id, long value)
    {
        if (kind == TargetType.USE_POWER_IN_TRACK && powersUsage.ElementAtOrDefault(id) is { } usage)
            usage[(PowerupType)value] = usage.GetValueOrDefault((PowerupType)value) + 1;
    }

    public virtual void ClearTrackProgress(int race) => powersUsage.ElementAtOrDefault(race)?.Clear();

    public abstract bool IsCompleted();

    public virtual void Reset() => powersUsage.ForEach(usage => usage.Clear());
}
