namespace Rolvex;

/// <summary>Win a race having fired exactly a number of different power-ups in it, which may be none.</summary>
public sealed class WinTrackWithOnlySomePowerups(int races, int requiredUsedPowerups) : BaseWinTrackPowerTarget(races)
{
    readonly int _requiredUsedPowerups = requiredUsedPowerups;

    protected override bool Accepts(IReadOnlyCollection<PowerupType> usedInRace) =>
        usedInRace.Count == _requiredUsedPowerups;
}
