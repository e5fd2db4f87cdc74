/*
 * Hands its one animator to the base class as a one-element span and paints a single child.
 */
namespace Rolvex;

/// <summary>Mallets that swing across the track.</summary>
public sealed class Shuffler04 : AnimatedShuffler
{
    public Animator animator = null!;

    protected override ReadOnlySpan<Animator> Animations => new(in animator);

    protected override void Paint(Vector2 uv) => PaintChildren(uv, "Shuffler04_Base");
}
