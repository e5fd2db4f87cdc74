namespace Rolvex;

/// <summary>Fire a power-up a number of times over the level's races.</summary>
public sealed class UsePowerupMinXTimesInSameLevel(int races, int minUses, PowerupType powerup)
    : BaseUsePowerTarget(races)
{
    readonly PowerupType _powerup = powerup;
    readonly int _minUses = minUses;

    public override bool IsCompleted() => powersUsage.Sum(usage => usage.GetValueOrDefault(_powerup)) >= _minUses;
}
