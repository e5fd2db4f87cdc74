namespace Rolvex;

/// <summary>Win a race having fired every listed power-up in it and no other.</summary>
public sealed class WinTrackWithOnlyThesePowerups(int races, PowerupType[] powerups) : BaseWinTrackPowerTarget(races)
{
    readonly PowerupType[] _powerups = powerups;

    protected override bool Accepts(IReadOnlyCollection<PowerupType> usedInRace) =>
        usedInRace.Count == _powerups.Length && usedInRace.All(_powerups.Contains);
}
