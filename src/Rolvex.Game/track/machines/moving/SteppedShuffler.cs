namespace Rolvex;

/// <summary>A machine that moves with the physics steps: by itself, unless physics is being stepped by hand.</summary>
public abstract class SteppedShuffler : ShufflerBase
{
    public bool registered { get; private set; }

    protected override void OnPhysicsStep()
    {
        if (Physics.AutoSimulation)
            fastForwardPhysics(Time.FixedDelta);
    }

    public override void register() => registered = true;

    public override void unregister() => registered = false;

    public sealed override void fastForwardPhysics(float fixedDeltaTime)
    {
        if (registered)
            Step(fixedDeltaTime);
    }

    protected abstract void Step(float dt);
}
