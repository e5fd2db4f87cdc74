namespace Torvane.Core;

// Slow motion: a series of effects, each easing the multiplier from one value to another in real time.
public sealed partial class TimeSource
{
    readonly Queue<SloMoEffect> sloMoEffects = new(capacity: 8);
    float sloMoBeginTimeMult = 1;
    float sloMoEndTime;
    float sloMoEndTimeMult = 1;

    public bool IsPlayingSloMo => sloMoEffects.Count > 0;

    /// <summary>The real time at which the current series of effects began.</summary>
    public float SloMoBeginTime { get; private set; }

    public void PlaySloMo(float endMultiplier, float duration, Easing.EaseFunction? ease = null) =>
        PlaySloMo(timeMultiplier, endMultiplier, duration, ease);

    /// <summary>Starts a new series with this effect, dropping those still queued.</summary>
    public void PlaySloMo(float startMultiplier, float endMultiplier, float duration, Easing.EaseFunction? ease = null)
    {
        sloMoEffects.Clear();
        QueueSloMo(startMultiplier, endMultiplier, duration, ease);
    }

    public void QueueSloMo(float endMultiplier, float duration, Easing.EaseFunction? ease = null) =>
        QueueSloMo(IsPlayingSloMo ? sloMoEndTimeMult : timeMultiplier, endMultiplier, duration, ease);

    /// <summary>Adds an effect that starts when the last one queued ends.</summary>
    public void QueueSloMo(float startMultiplier, float endMultiplier, float duration, Easing.EaseFunction? ease = null)
    {
        if (!IsPlayingSloMo)
        {
            SloMoBeginTime = sloMoEndTime = realTime;
            sloMoBeginTimeMult = timeMultiplier;
        }

        var delta = endMultiplier - startMultiplier;
        sloMoEffects.Enqueue(new SloMoEffect(sloMoEndTime, duration, startMultiplier, delta, ease ?? Easing.EaseNone));
        sloMoEndTime += duration;
        sloMoEndTimeMult = endMultiplier;
    }

    /// <summary>A series cut short goes back to the multiplier that it began from.</summary>
    public void StopSloMo()
    {
        sloMoEffects.Clear();
        if (realTime < sloMoEndTime)
            TimeMultiplier = sloMoBeginTimeMult;
    }

    void AdvanceSloMo()
    {
        if (!sloMoEffects.TryPeek(out var effect))
            return;

        var elapsed = Math.Max(0, realTime - effect.startTime);
        TimeMultiplier = effect.easeFunc(
            Math.Min(elapsed, effect.duration),
            effect.begin,
            effect.delta,
            effect.duration
        );
        if (elapsed < effect.duration)
            return;

        sloMoEffects.Dequeue();
        if (!IsPlayingSloMo)
            TimeMultiplier = sloMoEndTimeMult;
    }

    readonly record struct SloMoEffect(
        float startTime,
        float duration,
        float begin,
        float delta,
        Easing.EaseFunction easeFunc
    );
}
