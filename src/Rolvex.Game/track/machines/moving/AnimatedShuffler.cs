namespace Rolvex;

/// <summary>
/// A machine whose animations push marbles, and so must keep time with physics that is stepped by hand.
/// </summary>
public abstract class AnimatedShuffler : ShufflerBase
{
    protected abstract ReadOnlySpan<Animator> Animations { get; }

    // Frames still pass while physics is stepped by hand, and must not advance the animations as well.
    protected override void OnPhysicsStep()
    {
        foreach (var animation in Animations)
            animation.Speed = Physics.AutoSimulation ? 1 : 0;
    }

    public override void register() => Run(true);

    public override void unregister() => Run(false);

    public sealed override void fastForwardPhysics(float fixedDeltaTime)
    {
        foreach (var animation in Animations)
        {
            var state = animation.CurrentState;
            if (state.Length > 0)
                animation.Play(state, (animation.NormalizedTime + fixedDeltaTime / state.Length) % 1);
        }
    }

    void Run(bool running)
    {
        foreach (var animation in Animations)
            animation.Enabled = running;
    }
}
