/*
 * Keeps a won flag for each race beside the power-up counts of the base class, matched by race
 * index, and is completed once a won race used a set of power-ups that the subclass accepts.
 */
namespace Rolvex;

/// <summary>Base of the targets that judge the power-ups used in a race that the player won.</summary>
public abstract class BaseWinTrackPowerTarget(int races) : BaseUsePowerTarget(races)
{
    readonly PerRace<bool> _crowns = new(races);

    public override TargetType TargetType => TargetType.USE_POWER_IN_TRACK | TargetType.WIN_TRACK;

    public override void Update(TargetType kind, int id, long value)
    {
        base.Update(kind, id, value);
        if (kind == TargetType.WIN_TRACK)
            _crowns.Set(id, value != 0);
    }

    public override void ClearTrackProgress(int race)
    {
        base.ClearTrackProgress(race);
        _crowns.Clear(race);
    }

    /// <summary>
    /// Races not won are dropped before Accepts is asked, so a matching set of power-ups in a lost
    /// race does not count.
    /// </summary>
    public override bool IsCompleted() =>
        powersUsage.Where((_, race) => _crowns.Values[race]).Any(usage => Accepts(usage.Keys));

    public override void Reset()
    {
        base.Reset();
        _crowns.ClearAll();
    }

    protected abstract bool Accepts(IReadOnlyCollection<PowerupType> usedInRace);
}
