/*
 * Derives game time from the engine's real clock by leaving out paused spans, capping each step
 * and scaling it by the multiplier. While enabled, a source sits in the manager's list, and the
 * manager's update calls UpdateTime, which moves the clock and then the slow motion that sets the
 * multiplier for the next step. Pause and Resume share a counter, and the engine's time scale is
 * touched just when this source is the master.
 */
namespace Torvane.Core;

/// <summary>A clock that can be paused and slowed. The time manager's master source also drives the engine's.</summary>
public sealed partial class TimeSource : Component
{
    /// <summary>The most real time that one update counts.</summary>
    public float maxDeltaTime = 1f / 12;

    /// <summary>The physics step at multiplier 1.</summary>
    public float fixedDeltaTime = 0.02f;
    public Signal onPause = Signal.CreateVoid();
    public Signal onResume = Signal.CreateVoid();

    float lastPauseTime;
    float totalPauseTime;
    float realTime;
    float totalTime;
    float deltaTime;
    float timeMultiplier = 1;
    int pauseCounter;
    bool lockPause;

    public bool IsPaused => pauseCounter > 0;

    public bool IsMaster => TimeManager.Existing?.MasterSource == this;

    public float TotalTime => totalTime;

    public float DeltaTime => IsPaused ? 0 : deltaTime;

    public float TimeMultiplier
    {
        get => IsPaused ? 0 : timeMultiplier;
        set
        {
            timeMultiplier = Math.Max(0, value);
            if (!IsMaster)
                return;

            Time.Scale = timeMultiplier;
            // The step shrinks with the scale: 0.02 at multiplier 0.5 gives 0.01.
            Time.FixedDelta = fixedDeltaTime * timeMultiplier;
        }
    }

    protected override void OnEnable() => TimeManager.Existing?.AddSource(this);

    protected override void OnDisable() => TimeManager.Existing?.RemoveSource(this);

    public void UpdateTime()
    {
        if (IsPaused)
            return;

        var previous = realTime;
        realTime = Time.Real - totalPauseTime;
        // At multiplier 0.5, a 0.2 s frame is capped to 1/12 and adds about 0.042.
        deltaTime = Math.Min(maxDeltaTime, realTime - previous) * timeMultiplier;
        totalTime += deltaTime;
        if (timeMultiplier > float.Epsilon)
            AdvanceSloMo();
    }

    public void ResetTime()
    {
        // Moving the pause start too means that a Resume after a reset subtracts just the time
        // since the reset.
        lastPauseTime = realTime = Time.Real;
        totalPauseTime = totalTime = deltaTime = 0;
        timeMultiplier = 1;
    }

    /// <summary>Pauses nest: each needs its own <see cref="Resume"/>.</summary>
    public void Pause()
    {
        if (!IsPaused && !lockPause)
        {
            // The counter is still zero while the handlers run, so without this lock a handler
            // calling Pause would signal again.
            lockPause = true;
            lastPauseTime = Time.Real;
            if (IsMaster)
            {
                Time.Scale = 0;
                TimeManager.Existing!.onGamePaused.Invoke();
            }
            onPause.Invoke();
            lockPause = false;
        }
        pauseCounter++;
    }

    public void Resume()
    {
        if (--pauseCounter != 0)
            return;

        // Paused at 10 and resumed at 15, this adds 5, so realTime carries on from where it
        // stopped.
        totalPauseTime += Time.Real - lastPauseTime;
        if (IsMaster)
        {
            Time.Scale = timeMultiplier;
            TimeManager.Existing!.onGameResumed.Invoke();
        }
        onResume.Invoke();
    }
}
