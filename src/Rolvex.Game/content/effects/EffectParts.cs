namespace Rolvex.Content;

/// <summary>The shapes and motions that the effects are put together from.</summary>
public static class EffectParts
{
    /// <summary>One unit across.</summary>
    public static Mesh Sphere { get; } = new MeshBuilder().Sphere(0.5f).ToMesh("effect sphere");

    /// <summary>One unit across, around the z axis.</summary>
    public static Mesh Ring { get; } = new MeshBuilder().Turned(90, 0, 0).Torus(0.5f, 0.04f).ToMesh("effect ring");

    public static SceneObject AddShape(this SceneObject effect, Mesh mesh, Material material, float size)
    {
        SceneObject shape = effect.AddChild("shape");
        shape.Transform.LocalScale = new Vector3(size);
        shape.AddMesh(mesh, material);
        return shape;
    }

    /// <summary>A template whose shape swells, fades and is gone.</summary>
    public static SceneObject Burst(string name, Mesh mesh, Color colour, float size, float seconds)
    {
        SceneObject effect = SceneObject.Template(name);
        effect.AddShape(mesh, Materials.Unlit(colour), size / 4);
        var swell = new AnimationClip("swell", seconds).Drive(
            "shape",
            (shape, time) =>
            {
                shape.LocalScale = new Vector3(float.Lerp(size / 4, size, MathF.Sqrt(time / seconds)));
                shape.Require<MeshRenderer>().OwnMaterial!.Color = colour.WithAlpha(1 - time / seconds);
            }
        );
        effect.Add(new Animator { States = [swell] });
        effect.Add(new SelfDestroy { delaySecs = seconds });
        return effect;
    }

    /// <summary>A template that is a shimmering shell around a marble.</summary>
    public static SceneObject Aura(string name, Color colour, float size)
    {
        SceneObject effect = SceneObject.Template(name);
        effect.AddShape(Sphere, Materials.Bubble(colour), size);
        return effect;
    }
}
