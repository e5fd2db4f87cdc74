namespace Rolvex.Desktop;

/// <summary>Turns real time into a count of game frames, sixty to the second however often it is asked.</summary>
/// <param name="startUpFrames">So many first frames may all be caught up at once, however long the stall.</param>
public sealed class FramePacer(int startUpFrames = 0)
{
    const double FramesPerSecond = 60;

    /// <summary>After a longer stall the lost time is dropped, not replayed.</summary>
    public const int MostFramesAtOnce = 8;

    // A monitor close to 60 Hz would otherwise get none on one refresh and two on the next whenever it is in step.
    const double Slack = 0.25;

    double owed;

    /// <summary>How long there is nothing to do.</summary>
    public TimeSpan UntilNextFrame => TimeSpan.FromSeconds(Math.Max(0, 1 - Slack - owed) / FramesPerSecond);

    /// <summary>The frames to run now that this much more time has passed.</summary>
    public int Advance(TimeSpan elapsed)
    {
        owed = Math.Min(owed + elapsed.TotalSeconds * FramesPerSecond, Math.Max(MostFramesAtOnce, startUpFrames));
        var frames = Math.Max((int)(owed - Slack), owed >= 1 - Slack ? 1 : 0);
        owed -= frames;
        startUpFrames = Math.Max(0, startUpFrames - frames);
        return frames;
    }
}
