namespace Rolvex;

/// <summary>Finish every race of the level in less than a time.</summary>
public sealed class FinishEachTrackFromLevelUnderXTime(int races, long targetValue)
    : BaseTrackTimeTarget(races, targetValue)
{
    public override bool IsCompleted() => _targets.TrueForAll(target => target.IsCompleted());
}
