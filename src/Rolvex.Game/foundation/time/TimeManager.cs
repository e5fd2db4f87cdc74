using Rolvex;
using EngineTime = Rolvex.Engine.Time;

namespace Torvane.Core;

/// <summary>Updates the time sources and pauses the master one with the application. Not the race clock.</summary>
public sealed class TimeManager : SingletonComponent<TimeManager>
{
    public bool avoidApplicationPause;
    public bool avoidApplicationFocus;
    public Signal onGamePaused = Signal.CreateVoid();
    public Signal onGameResumed = Signal.CreateVoid();

    bool appIsPaused;
    bool appIsFocused = true;
    TimeSource? masterSource;
    readonly List<TimeSource> sources = [];

    public static float Time => OrNull?.masterSource?.TotalTime ?? 0;

    public static float DeltaTime => OrNull?.masterSource?.DeltaTime ?? 0;

    /// <summary>The source that drives the engine's time scale and steps.</summary>
    public TimeSource? MasterSource
    {
        get => masterSource;
        set
        {
            var previous = masterSource;
            masterSource = value;
            if (value == null)
                return;

            if (previous.IsAlive() && previous.IsPaused != value.IsPaused)
                (value.IsPaused ? onGamePaused : onGameResumed).Invoke();
            EngineTime.FixedDelta = value.fixedDeltaTime;
            EngineTime.MaxDelta = value.maxDeltaTime;
        }
    }

    /// <summary>The manager, if there is one; a scene's own counts even before its creation callback.</summary>
    internal static TimeManager? Existing => Registered ?? Scenes.Find<TimeManager>();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Existing == this)
            masterSource = Object.Add<TimeSource>();
    }

    protected override void OnStart()
    {
        masterSource?.fixedDeltaTime = EngineTime.FixedDelta;
        masterSource?.maxDeltaTime = EngineTime.MaxDelta;
    }

    protected override void OnUpdate()
    {
        foreach (var source in sources)
            source.UpdateTime();
    }

    protected override void OnPause(bool paused)
    {
        if (avoidApplicationPause || paused == appIsPaused)
            return;

        appIsPaused = paused;
        SetMasterPaused(paused);
    }

    protected override void OnFocus(bool focused)
    {
        // Android takes the focus away for its on-screen keyboard, which must not stop the game.
        if (
            avoidApplicationFocus
            || Runtime.Current.RunsInBackground
            || OperatingSystem.IsAndroid()
            || focused == appIsFocused
        )
            return;

        appIsFocused = focused;
        SetMasterPaused(!focused);
    }

    public void AddSource(TimeSource source) => sources.Add(source);

    public void RemoveSource(TimeSource source) => sources.Remove(source);

    void SetMasterPaused(bool paused)
    {
        if (paused)
            masterSource?.Pause();
        else
            masterSource?.Resume();
    }
}
