namespace Rolvex.Content;

/// <summary>
/// Sets its object a little off its place, differently in every race, so that no line through it always wins.
/// </summary>
public sealed class RandomOffset : Component
{
    /// <summary>The furthest it is moved; it may as well be moved the opposite way.</summary>
    public Vector3 reach;

    /// <summary>The share of the reach that it is moved at least, one way or the other.</summary>
    public float least;

    // One draw, however far it must go at least, so that the draws after it stay the same.
    protected override void OnCreate()
    {
        float share = Rng.Range(-1f, 1f);
        Transform.LocalPosition += reach * MathF.CopySign(least + (1 - least) * MathF.Abs(share), share);
    }
}
