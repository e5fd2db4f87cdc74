namespace Rolvex;

/// <summary>Base of the targets that hold every race of a level to the same time.</summary>
public abstract class BaseTrackTimeTarget(int races, long targetValue) : ITarget
{
    protected readonly List<FinishTrackUnderXTime> _targets =
    [
        .. Enumerable.Range(0, races).Select(race => new FinishTrackUnderXTime(race, targetValue)),
    ];

    public TargetType TargetType => TargetType.TRACK_TIME;

    public void Update(TargetType kind, int id, long value) =>
        _targets.ForEach(target => target.Update(kind, id, value));

    public void ClearTrackProgress(int race) => _targets.ForEach(target => target.ClearTrackProgress(race));

    public abstract bool IsCompleted();

    public void Reset() => _targets.ForEach(target => target.Reset());
}
