/*
 * Builds the template of a blinking lamp from two meshes that are drawn once and shared. The bulb
 * sits on the object itself and the stalk on a child, so the LedLight is given the bulb's renderer
 * alone.
 */
namespace Rolvex.Content;

/// <summary>The lamps that blink along the lips where a jump or a shrink pays.</summary>
public static class LedLamp
{
    static readonly Mesh Bulb = new MeshBuilder()
        .Paint(Swatch.White)
        .At(0, -0.06f, 0)
        .Sphere(0.1f, 8)
        .ToMesh("led_bulb");
    static readonly Mesh Stalk = new MeshBuilder()
        .Paint(Swatch.Steel)
        .At(0, -0.24f, 0)
        .Cylinder(0.04f, 0.24f, 5)
        .ToMesh("led_stalk");

    public static SceneObject Template()
    {
        var template = SceneObject.Template(TrackTemplates.Led);
        template.AddChild("stalk").AddMesh(Stalk, Materials.Pipes);
        // Created before its lit materials, because their colours are read from its own fields.
        var lamp = new LedLight { mr = template.AddMesh(Bulb, Materials.Pipes), materialWhiteOff = Materials.Pipes };
        lamp.materialYellow = Materials.Plastic(lamp.yellow, glow: 1);
        lamp.materialGreen = Materials.Plastic(lamp.green, glow: 1);
        lamp.materialBlue = Materials.Plastic(lamp.blue, glow: 1);
        template.Add(lamp);
        return template;
    }
}
