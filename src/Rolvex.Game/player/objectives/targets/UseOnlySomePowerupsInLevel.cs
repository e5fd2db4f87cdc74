namespace Rolvex;

/// <summary>Have fired exactly a number of different power-ups in the level so far.</summary>
public sealed class UseOnlySomePowerupsInLevel(int races, int maxAllowedPowerups) : BaseUsePowerTarget(races)
{
    readonly int _maxAllowedPowerups = maxAllowedPowerups;

    public override bool IsCompleted() => UsedInLevel.Count == _maxAllowedPowerups;
}
