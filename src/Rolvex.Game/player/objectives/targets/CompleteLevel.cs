/*
 * Holds one flag, set or unset by the COMPLETE_LEVEL events of its own level and dropped by Reset.
 */
namespace Rolvex;

/// <summary>Finish the level's last race.</summary>
public sealed class CompleteLevel(int level) : ITarget
{
    readonly int _level = level;
    bool _completed;

    public TargetType TargetType => TargetType.COMPLETE_LEVEL;

    public void Update(TargetType kind, int id, long value)
    {
        if (kind == TargetType.COMPLETE_LEVEL && id == _level)
            _completed = value != 0;
    }

    /// <summary>
    /// The flag belongs to the whole level, so forgetting one race leaves it.
    /// </summary>
    public void ClearTrackProgress(int race) { }

    public bool IsCompleted() => _completed;

    public void Reset() => _completed = false;
}
