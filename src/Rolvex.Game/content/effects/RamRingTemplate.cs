/*
 * Builds a ring that swells and fades on one clip, timed to end as the object removes itself.
 */
namespace Rolvex.Content;

/// <summary>One of the rings that a ramming marble leaves behind; it looks along the way.</summary>
public static class RamRingTemplate
{
    const float Seconds = 0.45f;
    /// <summary>
    /// Names the child and is also the clip's path to it, so the two must match.
    /// </summary>
    const string Shape = "ring";

    static readonly Mesh Ring = EffectParts.Ring(thickness: 0.13f, sides: 20);

    public static SceneObject Build()
    {
        SceneObject effect = EffectParts.OneShot("Ram ring", Seconds);
        Material enamel = Materials.Plastic(Theme.ColourOf(PowerupType.RAM), glow: 0.4f);
        // The clip fades the ring through its colour's alpha, which shows only with alpha
        // blending.
        enamel.Blending = Blending.Alpha;
        effect.AddShape(Shape, Ring, enamel, 0.4f).Add<RenderingOrderSetter>();
        AnimationClip swell = new AnimationClip("swell", Seconds)
            .Scale(Shape, (0, 0.4f), (Seconds, 1.6f, Ease.Out))
            .FadesOut(Shape, from: Seconds / 2);
        effect.Add(new Animator { States = [swell] });
        return effect;
    }
}
