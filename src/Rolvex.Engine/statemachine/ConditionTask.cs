namespace Rolvex.Engine;

/// <summary>The question on a transition.</summary>
public abstract class ConditionTask : GraphTask
{
    (bool Result, int Frame)? yielded;
    bool initialised;
    bool watched;

    /// <summary>Once, before the first check.</summary>
    protected virtual void OnInit() { }

    protected abstract bool OnCheck();

    /// <summary>
    /// Answers the next check, if that comes by the end of the next frame. Ignored while the condition is not watched.
    /// </summary>
    protected void YieldResult(bool result)
    {
        if (watched)
            yielded = (result, Time.FrameCount);
    }

    internal void SetWatched(bool value)
    {
        watched = value;
        yielded = null;
        if (!watched || initialised)
            return;
        initialised = true;
        OnInit();
    }

    internal bool Check()
    {
        var pending = yielded;
        yielded = null;
        return pending is var (result, frame) && Time.FrameCount <= frame + 1 ? result : OnCheck();
    }
}
