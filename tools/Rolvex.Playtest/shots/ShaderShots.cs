/*
 * Places effects by hand in the showcase scene and saves three pictures. Shells, Particles and
 * Comet build up the first; the second keeps them and adds a distortion; the third opens the scene
 * anew for Heat alone. At makes the objects that carry the effects. Comet comes last for the first
 * picture because it runs the frames in which the trail and the particles develop.
 */
using Rolvex.Content;

namespace Rolvex.Playtest;

/// <summary>The materials and renderers that effects are made of, over the still life.</summary>
sealed class ShaderShots : IShotGroup
{
    static readonly Mesh Sphere = new MeshBuilder().Sphere(1, sides: 32).ToMesh("sphere");

    public void Take(Studio studio)
    {
        studio.Host.Open(Showcase.Build);
        var field = Shells();
        Particles();
        Comet(studio.Host);
        studio.Save("effects");

        // Shells left this at 2; the field it returned is changed here, between two shots of the
        // same scene.
        field.SetFloat("_MaskAppearProgress", 0);
        At(0, 0, 0, scale: 1.8f).Add(new ScreenDistortion { Intensity = 0.5f });
        studio.Save("ripple");

        studio.Host.Open(Showcase.Build);
        Heat(Scenes.Find<Camera>()!);
        studio.Save("heat");
    }

    static Material Shells()
    {
        At(-0.2f, -0.3f, -3, scale: 0.4f).AddMesh(Sphere, Materials.Bubble(Color.Rgb(0x4FE3FF)));
        var ramp = Gradient.Through(Color.Rgb(0x5A3BFF), Color.Rgb(0x3FD9FF), Color.White);
        var field = Materials.Field();
        // Bakes the gradient into a strip 256 wide and 1 high, whose colour depends on x alone.
        field.SetTexture("_Ramp", Texture.FromFunction("ramp", 256, 1, uv => ramp.Evaluate(uv.X)));
        field.SetColor("_RampColorTint", Color.White);
        field.SetFloat("_MaskAppearProgress", 2);
        At(-0.8f, 0.5f, 4, scale: 1.6f).AddMesh(Sphere, field);
        At(1.1f, 0.7f, 1.5f).Add(new Light { Range = 1.2f, Color = Color.Rgb(0x09FF00) });
        return field;
    }

    static void Particles()
    {
        At(-0.6f, 0.4f, -1)
            .Add(
                new ParticleSystem
                {
                    SharedMaterial = Materials.Unlit(Color.White, EffectTextures.Puff),
                    Burst = 8,
                    Size = 0.3f,
                    Growth = 2,
                    Spin = 40,
                }
            );
        At(1.4f, 0.5f, -2)
            .Add(
                new ParticleSystem
                {
                    SharedMaterial = Materials.Additive(Color.Rgb(0xFFE27A), EffectTextures.Glow),
                    Burst = 30,
                    Speed = (1, 2.5f),
                    Size = 0.1f,
                    Streak = 0.2f,
                }
            );
        At(1, 0.5f, 0.5f)
            .Add(
                new ParticleSystem
                {
                    SharedMaterial = Materials.Unlit(Color.White),
                    Burst = 50,
                    Spread = (0, 30),
                    Speed = (2, 6),
                    Size = 0.1f,
                    Spin = (100, 400),
                    Flutters = true,
                    Colors = [Color.Rgb(0xFF3F4F), Color.Rgb(0xFFDD29), Color.Rgb(0x29DDF0)],
                }
            );
        Texture[] pictures = [EffectTextures.Star, EffectTextures.Sparkle, EffectTextures.Ring, EffectTextures.Dot];
        // Sets the four textures side by side at x 0.3, 0.8, 1.3 and 1.8, each as one particle
        // with no speed, so that it stays in place.
        for (var i = 0; i < pictures.Length; i++)
            At(0.3f + i * 0.5f, 0, -3.7f)
                .Add(
                    new ParticleSystem
                    {
                        SharedMaterial = Materials.Unlit(Color.White, pictures[i]),
                        Burst = 1,
                        Speed = 0,
                        Size = 0.4f,
                    }
                );
    }

    static void Comet(HeadlessHost host)
    {
        var comet = At(0, 0, 0, scale: 0.35f);
        comet.AddMesh(Marbles.Meshes[MarbleSkins.Ghost], Marbles.Material);
        comet.Add(new TrailRenderer { SharedMaterial = Materials.Unlit(Color.White, EffectTextures.Ribbon) });
        // A trail needs a path, so the object is moved a little and a frame is run, twenty times.
        // x goes from 1.5 to about -0.97, while y starts at 1, arcs up to nearly 2 and ends near
        // 1.29.
        for (var frame = 0; frame < 20; frame++)
        {
            comet.Transform.Position = new(1.5f - frame * 0.13f, 1 + MathF.Sin(frame * 0.15f), -1);
            host.RunFrames();
        }
    }

    /// <summary>
    /// Draws the heat source into a texture of its own, which the main camera's screen material
    /// then reads. The source's layer and the masks of both cameras have to agree, or the source
    /// would show up as an ordinary picture.
    /// </summary>
    static void Heat(Camera main)
    {
        var shifts = new RenderTexture("heat", 512, 512);
        var effectCamera = main
            .Object.AddChild("EffectCamera")
            .Add(
                new Camera
                {
                    Target = shifts,
                    ClearColor = Color.Clear,
                    CullingMask = Layers.Mask("Heat"),
                }
            );
        // Red swings between 0 and 1 along y while green stays at 0.5, so the picture is made of
        // horizontal bands.
        var waves = Texture.FromFunction("waves", 64, 64, uv => new(0.5f + 0.5f * MathF.Sin(uv.Y * 40), 0.5f, 0));
        var source = At(0, 0, 0)
            .Add(
                new ParticleSystem
                {
                    SharedMaterial = Materials.Unlit(Color.White, waves),
                    Burst = 1,
                    Size = 4,
                }
            );
        source.Object.Layer = Layers.Named("Heat");
        source.Play();
        // Takes the Heat layer out of the main camera's mask and leaves its other layers as they
        // were.
        main.CullingMask &= ~effectCamera.CullingMask;
        main.ScreenMaterial = Materials.Distortion();
        main.ScreenMaterial.SetTexture("_DistortionTex", shifts);
    }

    static SceneObject At(float x, float y, float z, float scale = 1)
    {
        var made = new SceneObject("effect");
        (made.Transform.Position, made.Transform.LocalScale) = (new(x, y, z), new(scale));
        return made;
    }
}
