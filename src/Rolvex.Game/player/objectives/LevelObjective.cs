namespace Rolvex;

/// <summary>One of a level's objectives, worth a star: completed when all its targets are.</summary>
public sealed class LevelObjective
{
    public int level;

    /// <summary>The objective's number within its level, from 1.</summary>
    public int index;
    public string description = "";
    public Action<List<Reward>?>? Completed;
    public readonly Lifecycle lifecycle = new();
    public List<ITarget> targets = [];
    public List<Reward>? rewards;

    public bool IsCompleted() => lifecycle.state == RunningState.COMPLETED;

    /// <summary>Forgets an earlier play altogether, so that a replay has to earn the star by itself.</summary>
    public void Reset()
    {
        Completed = null;
        lifecycle.state = RunningState.PENDING;
        foreach (var target in targets)
            target.Reset();
    }

    public void Start()
    {
        lifecycle.state = RunningState.RUNNING;
        if (AllTargetsCompleted())
            MarkCompleted();
    }

    public void Update(TargetType kind, int id, long value)
    {
        if (lifecycle.state != RunningState.RUNNING)
            return;

        foreach (var target in targets)
        {
            if ((kind & ~target.TargetType) == TargetType.NONE)
                target.Update(kind, id, value);
        }

        if (AllTargetsCompleted())
        {
            Completed?.Invoke(rewards);
            MarkCompleted();
        }
    }

    public void End()
    {
        // A revive sets an objective running again, though earlier races may have met it and no event has come since.
        if (lifecycle.state == RunningState.RUNNING && AllTargetsCompleted())
            MarkCompleted();
        else if (!IsCompleted())
            lifecycle.state = RunningState.ENDED;
    }

    public void ClearTrackProgress(int race)
    {
        lifecycle.state = RunningState.RUNNING;
        foreach (var target in targets)
            target.ClearTrackProgress(race);
    }

    public void ClearAllProgress()
    {
        for (var race = 0; race < Progression.GetTracksInLevel(level); race++)
            ClearTrackProgress(race);
    }

    bool AllTargetsCompleted() => targets.TrueForAll(target => target.IsCompleted());

    void MarkCompleted()
    {
        Completed = null;
        lifecycle.state = RunningState.COMPLETED;
    }
}
