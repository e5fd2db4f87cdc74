namespace Rolvex;

/// <summary>Finish all the level's races with their times adding up to less than a time.</summary>
public sealed class FinishLevelUnderXTime(int races, long targetValue) : ITarget
{
    readonly long _targetValue = targetValue;
    readonly PerRace<long> _trackTimes = new(races);

    public TargetType TargetType => TargetType.TRACK_TIME;

    public void Update(TargetType kind, int id, long value) => _trackTimes.Set(id, value);

    public void ClearTrackProgress(int race) => _trackTimes.Clear(race);

    public bool IsCompleted() => _trackTimes.Values.All(time => time > 0) && _trackTimes.Values.Sum() < _targetValue;

    public void Reset() => _trackTimes.ClearAll();
}
