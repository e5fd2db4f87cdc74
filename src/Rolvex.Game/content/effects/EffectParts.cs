namespace Rolvex.Content;

/// <summary>The shapes and motions that the effects are put together from.</summary>
public static class EffectParts
{
    const int LayersUnderMarbles = 20;

    /// <summary>One unit across.</summary>
    public static Mesh Sphere { get; } = new MeshBuilder().Sphere(0.5f, sides: 24).ToMesh("effect sphere");

    /// <summary>Solid for most of a particle's life: half-faded cartoons look muddy.</summary>
    public static Gradient LateFade { get; } = Gradient.FadeOut(Color.White, from: 0.75f);
    public static Gradient FadeInAndOut { get; } =
        new((0, Color.White.WithAlpha(0)), (0.2f, Color.White), (0.75f, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>A ring one unit across, around the z axis.</summary>
    public static Mesh Ring(float thickness, int sides) =>
        new MeshBuilder().Turned(90, 0, 0).Torus(0.5f, thickness / 2, sides, tubeSides: 6).ToMesh("effect ring");

    /// <summary>
    /// Drawn over the track, so that no pipe cuts a picture in half, and under the marbles, so that none is hidden.
    /// </summary>
    public static Material UnderMarbles(Texture? picture, int layer = 0)
    {
        Material material = Materials.Unlit(Color.White, picture);
        material.Occlusion = Occlusion.Shown;
        material.RenderQueue = Marbles.AfterTheTrack - LayersUnderMarbles + layer;
        return material;
    }

    /// <summary>A template whose copies remove themselves.</summary>
    public static SceneObject OneShot(string name, float seconds)
    {
        SceneObject effect = SceneObject.Template(name);
        effect.Add(new SelfDestroy { delaySecs = seconds });
        return effect;
    }

    /// <summary>Adds particles, drawn over those added before.</summary>
    public static SceneObject Throws(this SceneObject effect, Texture picture, ParticleSystem particles)
    {
        SceneObject source = effect.AddChild("particles");
        particles.SharedMaterial = UnderMarbles(picture, effect.Transform.ChildCount);
        source.Add(particles);
        return effect;
    }

    /// <summary>Adds one picture that stays on the effect and changes size as it fades.</summary>
    public static SceneObject Flashes(
        this SceneObject effect,
        Texture picture,
        Color colour,
        float from,
        float to,
        float seconds
    ) => effect.Throws(picture, Centred(colour, from, to, seconds, burst: 1, rate: 0));

    /// <summary>Adds such a picture again and again.</summary>
    public static SceneObject Pulses(
        this SceneObject effect,
        Texture picture,
        Color colour,
        float from,
        float to,
        float seconds,
        float rate
    ) => effect.Throws(picture, Centred(colour, from, to, seconds, burst: 1, rate));

    /// <summary>Adds one picture that stays on the effect for as long as that lasts.</summary>
    public static SceneObject Wears(this SceneObject effect, Texture picture, float size) =>
        effect.Flashes(picture, Color.White, size, size, float.PositiveInfinity);

    /// <summary>Adds streaks that fly out in all directions at once.</summary>
    public static SceneObject Sparks(this SceneObject effect, int count, float speed, params Color[] colours) =>
        effect.Throws(
            EffectTextures.Dot,
            new()
            {
                Burst = count,
                Colors = colours,
                Speed = (speed / 2, speed),
                Drag = 4,
                Lifetime = (0.3f, 0.5f),
                Size = 0.1f,
                Streak = 0.05f,
            }
        );

    public static SceneObject AddShape(this SceneObject effect, string name, Mesh mesh, Material material, float size)
    {
        SceneObject shape = effect.AddChild(name);
        shape.Transform.LocalScale = new Vector3(size);
        shape.AddMesh(mesh, material);
        return shape;
    }

    public static AnimationClip FadesOut(this AnimationClip clip, string path, float from) =>
        clip.Number<MeshRenderer>(
            path,
            static (shape, alpha) => shape.OwnMaterial!.Color = shape.OwnMaterial.Color.WithAlpha(alpha),
            (from, 1),
            (clip.Length, 0)
        );

    static ParticleSystem Centred(Color colour, float from, float to, float seconds, int burst, float rate) =>
        new()
        {
            Burst = burst,
            Rate = rate,
            FollowsObject = true,
            Speed = 0,
            Size = from,
            Growth = to / from,
            Lifetime = seconds,
            Colors = [colour],
            ColorOverLife = LateFade,
        };
}
