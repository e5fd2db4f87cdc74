namespace Rolvex.Content;

/// <summary>The crackling sphere of an EMP, as large as its reach.</summary>
public static class EmpFieldTemplate
{
    public static SceneObject Build()
    {
        SceneObject field = SceneObject.Template("EMP field");
        field.AddShape(EffectParts.Sphere, Materials.Field(), 2 * MathF.Sqrt(ForceField.RangeSqr));
        field.Add(
            new ForceField { procedrualGradientRamp = Gradient.Through(Color.Rgb(0x3B4BFF), Color.Rgb(0xB8F4FF)) }
        );
        return field;
    }
}
