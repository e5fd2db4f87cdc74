namespace Rolvex.Engine;

/// <summary>Something a state does. It runs from <see cref="OnStart"/> until it calls <see cref="End"/>.</summary>
public abstract class ActionTask : GraphTask
{
    int startFrame;

    public bool IsRunning { get; private set; }
    protected internal bool Succeeded { get; private set; }

    protected abstract void OnStart();

    /// <summary>Once a frame while the task runs, from the frame after its start.</summary>
    protected virtual void OnUpdate() { }

    /// <summary>The task has ended or its state was left: take back any callback it gave out.</summary>
    protected virtual void OnStop() { }

    /// <summary>
    /// Does nothing for a task that is no longer running. A failure skips the state's remaining actions.
    /// </summary>
    protected internal void End(bool success = true)
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        Succeeded = success;
        OnStop();
    }

    internal void Start()
    {
        IsRunning = true;
        startFrame = Time.FrameCount;
        OnStart();
    }

    internal void Update()
    {
        if (IsRunning && Time.FrameCount != startFrame)
            OnUpdate();
    }
}
