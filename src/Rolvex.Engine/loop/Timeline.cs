namespace Rolvex.Engine;

/// <summary>Counts frames and works out how many physics steps each one owes.</summary>
sealed class Timeline
{
    const double Rounding = 1e-4;

    public float Scale = 1;
    public float StepLength = Time.UnscaledDelta;
    public float MaxDelta = 1f / 3;
    public bool InPhysicsStep;

    public int FrameCount { get; private set; }
    public float FrameDelta { get; private set; } = Time.UnscaledDelta;
    public double Scaled { get; private set; }

    // Counted in steps, not seconds: at scale 1 every frame then owes exactly one, with no rounding drift.
    // A step is taken as soon as a frame reaches into it, so slow motion has a pose ahead to move towards.
    public double StepsOwed { get; private set; }

    public void BeginFrame()
    {
        FrameCount++;
        FrameDelta = Scale * Math.Min(Time.UnscaledDelta, MaxDelta);
        Scaled += FrameDelta;
        StepsOwed = FrameDelta == StepLength ? 1 : StepsOwed + FrameDelta / StepLength;
    }

    public bool TakeStep()
    {
        if (StepsOwed < Rounding)
            return false;
        StepsOwed--;
        return true;
    }
}
