namespace Rolvex;

/// <summary>Finish one of the level's races in less than a time.</summary>
public sealed class FinishAnyTrackFromLevelUnderXTime(int races, long targetValue)
    : BaseTrackTimeTarget(races, targetValue)
{
    public override bool IsCompleted() => _targets.Exists(target => target.IsCompleted());
}
