namespace Rolvex.Content;

/// <summary>What a marble shows for as long as it is in some state.</summary>
/// <param name="Template">Particles only. Its up axis is kept pointing the way the marble came.</param>
/// <param name="Trail">The colours that the marble's trail takes meanwhile.</param>
public sealed record Aura(Func<Ball, bool> IsOn, SceneObject Template, Gradient? Trail = null);
