namespace Rolvex.Engine;

/// <summary>A device's vibration motor.</summary>
public interface IVibrator
{
    void Vibrate(long milliseconds);

    /// <param name="pattern">Milliseconds off, on, off, on and so forth.</param>
    /// <param name="repeat">The index to go on from at the pattern's end, or -1 to stop there.</param>
    void Vibrate(long[] pattern, int repeat);

    void Cancel();
}
