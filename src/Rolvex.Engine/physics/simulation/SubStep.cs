namespace Rolvex.Engine;

/// <summary>
/// One slice of a physics step. A ball can move more than its radius in a whole step, but not in a slice.
/// </summary>
readonly record struct SubStep(int Index, float Seconds)
{
    public const int PerStep = 4;

    /// <summary>From the start of this slice to the end of the step.</summary>
    public float SecondsLeft => (PerStep - Index) * Seconds;
}
