namespace Rolvex.Content;

/// <summary>
/// The materials that scenes share, and makers of materials for effects. Shader names are files of the desktop program.
/// </summary>
public static class Materials
{
    // After everything solid, so that only the sky that shows is worked out.
    const int BehindSolids = Material.OpaqueQueue + 450;

    // The track's whiteness is shown cubed: a quarter left is hardly seen.
    const float FlashSharpness = 2;

    /// <summary>
    /// The track. It flashes and changes colour with the race's effects. Its flash from white at a race's start clears
    /// mostly in its first moments, so that the track shows in its colours while the race's banner comes in.
    /// </summary>
    public static Material Pipes { get; } =
        new("lit", "pipes") { Texture = Palette.Texture, Floats = { ["_WhiteSharpness"] = FlashSharpness } };

    /// <summary>Anything else painted from the palette that should not flash with the track.</summary>
    public static Material Props { get; } = Lit("props");

    /// <summary>The menu's track and stations while they fade from white into their colours.</summary>
    public static Material UnlockedTransition { get; } = Lit("unlocked transition");
    public static Material ToBeUnlocked { get; } = Unpainted("to be unlocked");
    public static Material Locked { get; } = Unpainted("locked");

    /// <summary>Clear plastic, tinted by the palette.</summary>
    public static Material Transparent { get; } = SeeThrough("glass", Color.White.WithAlpha(0.16f), Palette.Texture);

    /// <summary>The track while the player's marble is a ghost.</summary>
    public static Material Ghost { get; } =
        new("xray")
        {
            Texture = Palette.Texture,
            Blending = Blending.Alpha,
            RenderQueue = BehindSolids + 1,
            Floats = { ["_EffectEnabled"] = 1 },
            Colors = { ["_EffectColor"] = Color.Rgb(0x3FD9FF) },
        };

    public static Material Deco { get; } =
        new("decoration")
        {
            Texture = Palette.Texture,
            Floats = { ["_Alpha"] = 1 },
            Colors = { ["_EffectColor"] = Color.White },
        };

    public static Material Background { get; } =
        new("backdrop")
        {
            Texture = SkyShapes.Texture,
            RenderQueue = BehindSolids,
            TwoSided = true,
            Floats = { ["_Contrast"] = 1, ["_Saturation"] = Sky.UsualSaturation },
        };

    /// <summary>Glossy plastic painted from the palette, with a "_WhiteTranx" of its own.</summary>
    public static Material Lit(string name) => new("lit", name) { Texture = Palette.Texture };

    /// <summary>Glossy plastic of one colour. The more it glows, up to 1, the less it is shaded.</summary>
    public static Material Plastic(Color colour, float glow = 0) =>
        new("lit") { Color = colour, Floats = { ["_Glow"] = glow } };

    public static Material Textured(Texture picture) => new("textured") { Texture = picture };

    /// <summary>Flat colour over what lies behind it: smoke, confetti, signs.</summary>
    public static Material Unlit(Color colour, Texture? picture = null) =>
        SeeThrough("unlit", colour, picture, twoSided: true);

    /// <summary>Light added to what lies behind it: sparks, flashes, glows.</summary>
    public static Material Additive(Color colour, Texture? picture = null)
    {
        var material = Unlit(colour, picture);
        material.Blending = Blending.Additive;
        return material;
    }

    /// <summary>A shimmering shell, for a sphere.</summary>
    public static Material Bubble(Color colour) => SeeThrough("bubble", colour);

    /// <summary>
    /// A crackling shell, for a sphere; driven by "_Ramp", "_RampColorTint" and "_MaskAppearProgress".
    /// </summary>
    public static Material Field() => SeeThrough("field", Color.White, twoSided: true);

    /// <summary>
    /// A camera's screen material that shifts the picture by "_DistortionTex", at most by a share of the screen.
    /// </summary>
    public static Material Distortion(float strength = 0.04f) =>
        new("distortion") { Floats = { ["_Strength"] = strength } };

    static Material Unpainted(string name) =>
        new("locked", name) { Texture = Palette.Texture, Colors = { ["_LockedColor"] = Color.Rgb(0xAEB4D6) } };

    static Material SeeThrough(string shader, Color colour, Texture? picture = null, bool twoSided = false) =>
        new(shader)
        {
            Color = colour,
            Texture = picture,
            Blending = Blending.Alpha,
            RenderQueue = Material.TransparentQueue,
            TwoSided = twoSided,
        };
}
