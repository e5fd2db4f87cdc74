using System.Collections;

namespace Rolvex.Engine;

/// <summary>A piece of behaviour or data on a <see cref="SceneObject"/>. Override the callbacks you need.</summary>
public abstract class Component
{
    bool enabled = true;
    bool created;

    public SceneObject Object { get; internal set; } = null!;
    public Transform Transform => Object.Transform;
    public string Name => Object.Name;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Object is not null)
                Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }
    public bool IsDestroyed { get; private set; }
    internal bool Started { get; set; }

    /// <summary>Within each per-frame and per-step callback, lower orders run first.</summary>
    protected internal virtual int ExecutionOrder => 0;

    /// <summary>Once, when the object is first active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame or physics step.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Before each physics step.</summary>
    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>After every component's <see cref="OnUpdate"/> and the routines.</summary>
    protected internal virtual void OnAfterUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that had its <see cref="OnCreate"/>.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The application went to the background (true) or came back (false).</summary>
    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnQuit() { }

    public T? Get<T>()
        where T : class => Object.Get<T>();

    public T Require<T>()
        where T : class => Object.Require<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => Object.GetInChildren<T>(includeInactive);

    public T? GetInParents<T>()
        where T : class => Object.GetInParents<T>();

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => Object.GetAllInChildren<T>(includeInactive);

    /// <summary>
    /// Runs the steps up to their first yield at once and the rest across frames, for as long as the object stays
    /// active. Yield null for the next frame, or a <see cref="Wait"/>, a <see cref="Routine"/> or more steps.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => Runtime.Current.Routines.Start(this, steps);

    /// <summary>Removes this component from its object at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.AtFrameEnd(DestroyNow);

    public void DestroyNow()
    {
        TearDown();
        Object.Remove(this);
    }

    public override string ToString() => $"{Object?.Name} ({GetType().Name})";

    /// <summary>Brings the callbacks in line with the enabled flag and the object's activity.</summary>
    internal void Refresh()
    {
        if (!created && !IsDestroyed && Object.ActiveInHierarchy)
        {
            created = true;
            Guarded(static component => component.OnCreate());
        }

        bool shouldRun = enabled && !IsDestroyed && Object.ActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (!shouldRun)
        {
            Guarded(static component => component.OnDisable());
            return;
        }

        if (!Started)
            Runtime.Current.Scheduler.Enrol(this);
        Guarded(static component => component.OnEnable());
    }

    internal void TearDown()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Refresh();
        if (created)
            Guarded(static component => component.OnDestroy());
    }

    /// <summary>A fault in one component is logged and does not stop the frame.</summary>
    internal void Guarded(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }
}
