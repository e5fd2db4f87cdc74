/*
 * Builds a white needle topped by coloured spheres, and gives PlacePowerupPin a reference to the
 * head of each power-up it can place.
 */
namespace Rolvex.Content;

/// <summary>The marker for placing a power-up by touch, with a head for each kind.</summary>
public static class PowerupPinTemplate
{
    const float Height = 0.9f;

    /// <summary>
    /// Turned over to point down, then raised by half its height, so that the tip rests on the
    /// pin's origin and the wide end meets the head.
    /// </summary>
    static readonly Mesh Needle = new MeshBuilder()
        .At(0, Height / 2, 0)
        .Turned(180, 0, 0)
        .Cone(0.12f, Height)
        .ToMesh("pin");

    public static SceneObject Build()
    {
        SceneObject pin = SceneObject.Template("Power-up pin");
        pin.AddMesh(Needle, Materials.Plastic(Color.White));
        pin.Add(
            new PlacePowerupPin
            {
                jump = Head(PowerupType.JUMP),
                shrink = Head(PowerupType.SHRINK),
                time = Head(PowerupType.COOLDOWN_REDUCTION),
                speed = Head(PowerupType.SPEED),
            }
        );
        return pin;

        // Heads share one position and are all left active here; only the references tell them
        // apart.
        SceneObject Head(PowerupType power)
        {
            SceneObject head = pin.AddShape(
                power.ToString(),
                EffectParts.Sphere,
                Materials.Plastic(Theme.ColourOf(power)),
                0.5f
            );
            head.Transform.LocalPosition = Vector3.UnitY * Height;
            return head;
        }
    }
}
