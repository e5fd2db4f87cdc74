namespace Rolvex;

/// <summary>
/// Three pistons that rise out of the floor in turn. They run whether or not the machine is registered.
/// </summary>
public sealed class ShufflerPistonLarge : AnimatedShuffler
{
    public Animator anim = null!;

    protected override ReadOnlySpan<Animator> Animations => new(in anim);

    public override void register() { }

    public override void unregister() { }

    protected override void Paint(Vector2 uv) =>
        PaintChildren(uv, "large_piston_3lanes_top", "large_piston_3lanes_mid", "large_piston_3lanes_bot");
}
