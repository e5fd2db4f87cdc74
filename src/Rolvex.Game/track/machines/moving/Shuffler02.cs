/*
 * Hands its animators to AnimatedShuffler, which runs, stops and steps them, and paints the border
 * and four bars.
 */
namespace Rolvex;

/// <summary>Four bars that slide from side to side.</summary>
public sealed class Shuffler02 : AnimatedShuffler
{
    public Animator[] animators = [];

    protected override ReadOnlySpan<Animator> Animations => animators;

    /// <summary>
    /// A name without a matching child is logged as an error and skipped.
    /// </summary>
    protected override void Paint(Vector2 uv) =>
        PaintChildren(
            uv,
            "Border",
            "Shuffler02_Bar_0Holes",
            "Shuffler02_Bar_0Holes (1)",
            "Shuffler02_Bar_0Holes (2)",
            "Shuffler02_Bar_0Holes (3)"
        );
}
