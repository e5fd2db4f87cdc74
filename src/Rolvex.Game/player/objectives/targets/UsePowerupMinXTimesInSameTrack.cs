namespace Rolvex;

/// <summary>Fire a power-up a number of times within one race.</summary>
public sealed class UsePowerupMinXTimesInSameTrack(int races, int minUses, PowerupType powerup)
    : BaseUsePowerTarget(races)
{
    readonly PowerupType _powerup = powerup;
    readonly int _minUses = minUses;

    public override bool IsCompleted() => powersUsage.Exists(usage => usage.GetValueOrDefault(_powerup) >= _minUses);
}
