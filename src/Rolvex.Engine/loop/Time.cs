namespace Rolvex.Engine;

/// <summary>Game time. Every frame lasts exactly 1/60 s of unscaled time.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float UnscaledDelta = 1f / FramesPerSecond;

    const float ShortestDelta = 0.0001f;

    static Timeline Timeline => Runtime.Current.Timeline;

    /// <summary>The length of a physics step, in scaled time: 1/60 s unless it is set.</summary>
    public static float FixedDelta
    {
        get => Runtime.Exists ? Timeline.StepLength : UnscaledDelta;
        set => Timeline.StepLength = Math.Max(ShortestDelta, value);
    }

    /// <summary>The most of a frame that counts towards scaled time.</summary>
    public static float MaxDelta
    {
        get => Timeline.MaxDelta;
        set => Timeline.MaxDelta = Math.Max(ShortestDelta, value);
    }

    /// <summary>The frame's scaled length; inside a physics step, the step's length.</summary>
    public static float Delta => Timeline.InPhysicsStep ? FixedDelta : Timeline.FrameDelta;

    /// <summary>Scaled seconds since start-up.</summary>
    public static float Now => (float)Timeline.Scaled;

    /// <summary>Seconds of running since start-up, whatever the time scale.</summary>
    public static float Unscaled => (float)((double)Timeline.FrameCount / FramesPerSecond);

    /// <summary>Seconds since start-up by the wall clock, time in the background included.</summary>
    public static float Real => (float)Clock.Provider.GetElapsedTime(Runtime.Current.StartTimestamp).TotalSeconds;

    public static int FrameCount => Timeline.FrameCount;

    /// <summary>Takes effect with the next frame.</summary>
    public static float Scale
    {
        get => Timeline.Scale;
        set => Timeline.Scale = Math.Max(0, value);
    }

    /// <summary>How far through the last physics step the frame lies, from 0 to 1. At full speed it is 1.</summary>
    public static float StepFraction => Math.Min(1, 1 + (float)Timeline.StepsOwed);
}
