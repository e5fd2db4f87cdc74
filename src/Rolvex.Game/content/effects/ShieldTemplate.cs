/*
 * Builds a bubble from a closing hoop, a lasting shell picture and a translucent sphere, all sized
 * from Across. The badges hang on a separate orbit child, so its looping clip turns them without
 * turning the rest.
 */
namespace Rolvex.Content;

/// <summary>The bubble of the shield power-up, with small shields circling it.</summary>
public static class ShieldTemplate
{
    const float Across = 0.85f;
    const int Badges = 3;
    const float SecondsPerTurn = 1.6f;

    public static SceneObject Build()
    {
        Color blue = Theme.ColourOf(PowerupType.SHIELD);
        SceneObject shield = SceneObject.Template("Shield");
        shield.Add<MagicShield>();
        shield
            .Flashes(EffectPictures.Hoop, blue.Lighter(0.3f), 2.4f, Across, 0.2f)
            .Wears(EffectPictures.ShieldShell, Across * 1.12f);

        Material film = Materials.Bubble(blue.Lighter(0.15f).WithAlpha(0.5f));
        film.Occlusion = Occlusion.Shown;
        shield.AddShape("bubble", EffectParts.Sphere, film, Across).Add<RenderingOrderSetter>();

        SceneObject orbit = shield.AddChild("orbit");
        for (int i = 0; i < Badges; i++)
        {
            // Three badges stand at 0, 120 and 240 degrees, 0.68 from the centre, which is outside
            // the bubble's radius of 0.425.
            Vector3 place = Quaternion.Euler(0, 360f * i / Badges, 0) * Vector3.UnitZ * Across * 0.8f;
            orbit.AddChild("badge", place).Wears(Icons.Of(PowerupType.SHIELD).Texture, 0.4f);
        }
        // The empty path drives the orbit itself. A loop ends at 360 degrees, the same pose as 0,
        // so it repeats without a jump.
        AnimationClip circling = new AnimationClip("circle", SecondsPerTurn, loops: true).Drive(
            "",
            static (part, time) => part.LocalEulerAngles = Vector3.UnitY * 360 * time / SecondsPerTurn
        );
        orbit.Add(new Animator { States = [circling] });
        return shield;
    }
}
