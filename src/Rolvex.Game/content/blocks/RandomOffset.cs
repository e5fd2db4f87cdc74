namespace Rolvex.Content;

/// <summary>
/// Sets its object a little off its place, differently in every race, so that no line through it always wins.
/// </summary>
public sealed class RandomOffset : Component
{
    /// <summary>The furthest it is moved; it may as well be moved the opposite way.</summary>
    public Vector3 reach;

    protected override void OnCreate() => Transform.LocalPosition += reach * Rng.Range(-1f, 1f);
}
