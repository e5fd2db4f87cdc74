namespace Rolvex;

/// <summary>Fire every listed power-up within one race.</summary>
public sealed class UseMultiplePowerupsInSameTrack(int races, PowerupType[] powerups) : BaseUsePowerTarget(races)
{
    readonly PowerupType[] _powerups = powerups;

    public override bool IsCompleted() => powersUsage.Exists(usage => _powerups.All(usage.ContainsKey));
}
