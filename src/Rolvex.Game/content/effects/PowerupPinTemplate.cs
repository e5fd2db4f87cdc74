namespace Rolvex.Content;

/// <summary>The marker for placing a power-up by touch, with a head for each kind.</summary>
public static class PowerupPinTemplate
{
    public static SceneObject Build()
    {
        SceneObject pin = SceneObject.Template("Power-up pin");
        pin.Add(
            new PlacePowerupPin
            {
                jump = Head(0x4ADB5A),
                shrink = Head(0xB45AFF),
                time = Head(0x4AD9FF),
                speed = Head(0xFFA52E),
            }
        );
        return pin;

        SceneObject Head(uint colour) => pin.AddShape(EffectParts.Sphere, Materials.Plastic(Color.Rgb(colour)), 0.5f);
    }
}
