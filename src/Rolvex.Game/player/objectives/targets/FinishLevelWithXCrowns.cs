/*
 * Keeps one won flag for each race, so winning a race twice counts once and a later loss takes its
 * crown back.
 */
namespace Rolvex;

/// <summary>Win at least a number of the level's races.</summary>
public sealed class FinishLevelWithXCrowns(int races, long targetValue) : ITarget
{
    readonly PerRace<bool> _crowns = new(races);
    readonly long _targetValue = targetValue;

    public TargetType TargetType => TargetType.WIN_TRACK;

    public void Update(TargetType kind, int id, long value) => _crowns.Set(id, value != 0);

    public void ClearTrackProgress(int race) => _crowns.Clear(race);

    /// <summary>
    /// Flags of true, false, true count 2, enough for a target of 2.
    /// </summary>
    public bool IsCompleted() => _crowns.Values.Count(won => won) >= _targetValue;

    public void Reset() => _crowns.ClearAll();
}
