namespace Rolvex.Engine;

/// <summary>Counts frames and works out how many physics steps each one owes.</summary>
sealed class Timeline
{
    public float Scale = 1;
    public float StepLength = Time.UnscaledDelta;
    public float MaxDelta = 1f / 3;
    public bool InPhysicsStep;

    public int FrameCount { get; private set; }
    public float FrameDelta { get; private set; } = Time.UnscaledDelta;
    public double Scaled { get; private set; }

    // Counted in steps, not seconds: at scale 1 every frame then owes exactly one, with no rounding drift.
    public double StepsOwed { get; private set; }

    public void BeginFrame()
    {
        FrameCount++;
        FrameDelta = Scale * Math.Min(Time.UnscaledDelta, MaxDelta);
        Scaled += FrameDelta;
        StepsOwed += FrameDelta / StepLength;
    }

    public bool TakeStep()
    {
        if (StepsOwed < 1)
            return false;
        StepsOwed--;
        return true;
    }
}
