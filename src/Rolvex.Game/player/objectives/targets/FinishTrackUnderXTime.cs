/*
 * Keeps the last time reported for one race, where 0 means none, and compares it with the limit
 * when asked.
 */
namespace Rolvex;

/// <summary>Finish one given race in less than a time.</summary>
public sealed class FinishTrackUnderXTime(int trackId, long targetValue) : ITarget
{
    readonly long _targetValue = targetValue;
    readonly int _trackId = trackId;
    long _currentValue;

    public TargetType TargetType => TargetType.TRACK_TIME;

    public void Update(TargetType kind, int id, long value)
    {
        if (id == _trackId)
            _currentValue = value;
    }

    /// <summary>
    /// Going through Update applies its id check, so clearing another race keeps this time.
    /// </summary>
    public void ClearTrackProgress(int race) => Update(TargetType, race, 0);

    public bool IsCompleted() => _currentValue > 0 && _currentValue < _targetValue;

    public void Reset() => _currentValue = 0;
}
