/*
 * Surface values that are combined pairwise, each with the stronger of the two materials' rules,
 * so the result is the same whichever material asks.
 */
namespace Rolvex.Engine;

/// <summary>How a surface grips and bounces.</summary>
public sealed record PhysicsMaterial(string Name = "")
{
    public static PhysicsMaterial Default { get; } = new("Default");

    public float Friction { get; init; } = 0.6f;

    /// <summary>The share of an impact's speed that comes back, from 0 to 1.</summary>
    public float Bounciness { get; init; }
    public MaterialCombine FrictionCombine { get; init; }
    public MaterialCombine BounceCombine { get; init; }

    public float FrictionAgainst(PhysicsMaterial other) =>
        Combine(Friction, other.Friction, FrictionCombine, other.FrictionCombine);

    public float BouncinessAgainst(PhysicsMaterial other) =>
        Combine(Bounciness, other.Bounciness, BounceCombine, other.BounceCombine);

    /// <summary>
    /// Compares the rules by their order in the enum, so reordering it changes results: 0.6 under
    /// Average against 0.2 under Minimum gives 0.2, not 0.4.
    /// </summary>
    static float Combine(float a, float b, MaterialCombine ruleA, MaterialCombine ruleB) =>
        (ruleA > ruleB ? ruleA : ruleB) switch
        {
            MaterialCombine.Minimum => MathF.Min(a, b),
            MaterialCombine.Maximum => MathF.Max(a, b),
            _ => (a + b) / 2,
        };
}
