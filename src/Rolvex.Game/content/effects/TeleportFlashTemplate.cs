/*
 * Combines a glowing core, a burst of sparks and a lamp under a root that holds TeleportFlashBall.
 * One clip on the root scales the core and, at its end, calls back into that component; no timer
 * is added here to remove the object.
 */
namespace Rolvex.Content;

/// <summary>The flash of a marble going through a teleport.</summary>
public static class TeleportFlashTemplate
{
    const float Seconds = 0.3f;

    static readonly Color Glow = Color.Rgb(0x9FF4FF);

    public static SceneObject Build()
    {
        SceneObject flash = SceneObject.Template("Teleport flash");
        flash.Add<TeleportFlashBall>();
        flash.AddChild("core").AddMesh(Core, Materials.Plastic(Glow, glow: 1));
        // Added directly rather than through Throws, which would replace the additive material
        // with one drawn under the marbles.
        flash
            .AddChild("sparks")
            .Add(
                new ParticleSystem
                {
                    SharedMaterial = Materials.Additive(Color.White, EffectTextures.Sparkle),
                    Burst = 14,
                    Colors = [Glow, Theme.Pink, Color.White],
                    Lifetime = Seconds,
                    Speed = (2.5f, 5),
                    Size = (0.4f, 0.7f),
                }
            );
        SceneObject lamp = flash.AddChild("lamp");
        lamp.Add(
            new Light
            {
                Color = Glow,
                Intensity = 1.5f,
                Range = 2.5f,
            }
        );
        lamp.Add(new LightExplosion { lightDownSpeed = 0.7f });

        // The core swells to 0.95 by 0.1 s and shrinks to 0.05 by 0.3 s, when animationEnd is
        // called. The path must match the child's name.
        AnimationClip burst = new AnimationClip("burst", Seconds)
            .Scale("core", (0, 0.35f), (Seconds / 3, 0.95f, Ease.Out), (Seconds, 0.05f, Ease.In))
            .Event<TeleportFlashBall>(Seconds, ended => ended.animationEnd());
        flash.Add(new Animator { States = [burst] });
        return flash;
    }

    /// <summary>
    /// One unit across, so the clip's scales are diameters.
    /// </summary>
    static Mesh Core { get; } = new MeshBuilder().Sphere(0.5f, 12).ToMesh("teleport flash");
}
