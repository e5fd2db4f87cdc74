namespace Rolvex.Engine;

/// <summary>Game time. Every frame lasts exactly 1/60 s of unscaled time.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float UnscaledDelta = 1f / FramesPerSecond;

    /// <summary>The length of a physics step, in scaled time.</summary>
    public const float FixedDelta = 1f / 60;

    static Timeline Timeline => Runtime.Current.Timeline;

    /// <summary>The frame's scaled length; inside a physics step, the step's length.</summary>
    public static float Delta => Timeline.InPhysicsStep ? FixedDelta : Timeline.FrameDelta;

    /// <summary>Scaled seconds since start-up.</summary>
    public static float Now => (float)Timeline.Scaled;

    /// <summary>Seconds of running since start-up, whatever the time scale.</summary>
    public static float Unscaled => (float)((double)Timeline.FrameCount / FramesPerSecond);
    public static int FrameCount => Timeline.FrameCount;

    /// <summary>Takes effect with the next frame.</summary>
    public static float Scale
    {
        get => Timeline.Scale;
        set => Timeline.Scale = Math.Max(0, value);
    }

    /// <summary>How far the frame lies past the last physics step, from 0 to 1.</summary>
    public static float StepFraction => (float)Timeline.StepsOwed;
}
