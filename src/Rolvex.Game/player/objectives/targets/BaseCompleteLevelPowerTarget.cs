namespace Rolvex;

/// <summary>Base of the targets that judge the power-ups used once the whole level is complete.</summary>
public abstract class BaseCompleteLevelPowerTarget(int level) : BaseUsePowerTarget(Progression.GetTracksInLevel(level))
{
    readonly CompleteLevel _completed = new(level);

    public override TargetType TargetType => TargetType.USE_POWER_IN_TRACK | TargetType.COMPLETE_LEVEL;

    public override void Update(TargetType kind, int id, long value)
    {
        base.Update(kind, id, value);
        _completed.Update(kind, id, value);
    }

    public override bool IsCompleted() => _completed.IsCompleted() && Accepts(UsedInLevel);

    public override void Reset()
    {
        base.Reset();
        _completed.Reset();
    }

    protected abstract bool Accepts(HashSet<PowerupType> usedInLevel);
}
