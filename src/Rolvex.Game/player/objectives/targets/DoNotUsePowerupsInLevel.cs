namespace Rolvex;

/// <summary>Complete the level without firing any listed power-up.</summary>
public sealed class DoNotUsePowerupsInLevel(int level, PowerupType[] powerups) : BaseCompleteLevelPowerTarget(level)
{
    readonly PowerupType[] _powerups = powerups;

    protected override bool Accepts(HashSet<PowerupType> usedInLevel) => !usedInLevel.Overlaps(_powerups);
}
