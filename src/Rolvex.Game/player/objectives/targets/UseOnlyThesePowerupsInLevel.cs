namespace Rolvex;

/// <summary>Complete the level having fired every listed power-up and no other.</summary>
public sealed class UseOnlyThesePowerupsInLevel(int level, PowerupType[] powerups) : BaseCompleteLevelPowerTarget(level)
{
    readonly PowerupType[] _powerups = powerups;

    protected override bool Accepts(HashSet<PowerupType> usedInLevel) => usedInLevel.SetEquals(_powerups);
}
