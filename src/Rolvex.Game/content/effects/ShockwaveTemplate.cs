/*
 * Builds a flash with sparks on the root and a set of rings on a wave child. Firewave and
 * ScreenDistortion sit on that child, while its Animator fades the rings over the same half second
 * that Firewave is given.
 */
namespace Rolvex.Content;

/// <summary>The rings of a shockwave, which grow to the reach of its blast.</summary>
public static class ShockwaveTemplate
{
    const float Reach = 4;
    const float Seconds = 0.5f;

    static readonly Mesh Bold = EffectParts.Ring(thickness: 0.05f, sides: 64);
    static readonly Mesh Fine = EffectParts.Ring(thickness: 0.018f, sides: 64);

    public static SceneObject Build()
    {
        Color cyan = Theme.ColourOf(PowerupType.SHOCKWAVE);
        SceneObject shockwave = SceneObject.Template("Shockwave");
        shockwave.Add<ShockwaveBooster>();
        shockwave.Flashes(EffectTextures.Glow, cyan, 1.5f, 4, Seconds / 2).Sparks(24, 16, cyan, Color.White);

        SceneObject wave = shockwave.AddChild("wave");
        wave.Add<ScreenDistortion>();
        wave.Add(
            new Firewave
            {
                m_StartScale = 0.3f,
                m_EndScale = Reach,
                m_Duration = Seconds,
                m_Intensity = 0.4f,
            }
        );
        // Created before the rings because the local function below adds a fading track to it for
        // each one.
        var fading = new AnimationClip("fade", Seconds);
        // A unit ring at size 2 has a radius of 1 within the wave, so the wave's scale is also the
        // front's radius.
        Ring("front", Bold, cyan, 2);
        Ring("crest", Fine, Color.White, 2.1f);
        Ring("echo", Bold, cyan.Lighter(0.4f), 1.3f);
        Ring("core", Bold, Color.White, 0.75f);
        wave.Add(new Animator { States = [fading] });
        return shockwave;

        void Ring(string name, Mesh mesh, Color colour, float size)
        {
            Material material = EffectParts.UnderMarbles(null);
            (material.Color, material.TwoSided) = (colour, false);
            wave.AddShape(name, mesh, material, size);
            // The name doubles as the clip's path, so it must be unique within the wave. Alpha
            // falls from 1 at 0.3 s to 0 at 0.5 s.
            fading.FadesOut(name, from: Seconds * 0.6f);
        }
    }
}
