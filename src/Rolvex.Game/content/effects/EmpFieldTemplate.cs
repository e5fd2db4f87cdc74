/*
 * Builds a template in which the translucent shell, the opening ring and the bolts share one
 * centre, with ForceField on the root. The size comes from ForceField.RangeSqr, so the picture
 * follows the range when that changes.
 */
namespace Rolvex.Content;

/// <summary>The crackling sphere of an EMP, as large as its reach. Bolts fly while it is still opening.</summary>
public static class EmpFieldTemplate
{
    public static SceneObject Build()
    {
        Color indigo = Theme.ColourOf(PowerupType.EMP);
        // The range is stored squared, so the root gives the radius and twice that the diameter: 9
        // would give 6. It scales the sphere directly because that mesh is one unit across.
        float across = 2 * MathF.Sqrt(ForceField.RangeSqr);
        SceneObject field = SceneObject.Template("EMP field");
        field.AddShape("shell", EffectParts.Sphere, Materials.Field(), across).Add<RenderingOrderSetter>();
        field.Add(
            new ForceField
            {
                procedrualGradientRamp = Gradient.Through(indigo, indigo, indigo.Lighter(0.2f), Color.Rgb(0xB8F4FF)),
            }
        );
        return field
            .Flashes(EffectTextures.Ring, indigo, 1, across, 1)
            .Throws(
                EffectPictures.Bolt,
                new()
                {
                    Burst = 8,
                    Rate = 14,
                    Duration = 1.8f,
                    StartDistance = 0.3f,
                    Speed = (6, 8),
                    Drag = 2,
                    Streak = 0.02f,
                    Lifetime = 0.6f,
                    Size = (0.6f, 0.9f),
                    ColorOverLife = EffectParts.LateFade,
                }
            );
    }
}
