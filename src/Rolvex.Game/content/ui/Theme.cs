namespace Rolvex.Content;

/// <summary>The colours and type sizes of every screen.</summary>
public static class Theme
{
    public const float TitleSize = 84;
    public const float ButtonSize = 62;
    public const float LabelSize = 44;
    public const float BodySize = 50;
    public const float SmallSize = 34;

    /// <summary>Outlines, and words on paper.</summary>
    public static readonly Color Ink = Color.Rgb(0x1A1E5A);
    public static readonly Color Paper = Color.Rgb(0xF4F9FF);

    /// <summary>Over the game, behind a dialog.</summary>
    public static readonly Color Dusk = Color.Rgba(0x120E5CB8);

    /// <summary>Windows, and buttons that neither confirm nor cancel.</summary>
    public static readonly Color Blue = Color.Rgb(0x2B8DFF);

    /// <summary>The button the player most likely wants.</summary>
    public static readonly Color Green = Color.Rgb(0x3FCB2E);

    /// <summary>Closing, refusing and losing.</summary>
    public static readonly Color Red = Color.Rgb(0xFF4557);

    /// <summary>Stars, crowns and rewards.</summary>
    public static readonly Color Gold = Color.Rgb(0xFFC41F);
    public static readonly Color Orange = Color.Rgb(0xFF8A1E);
    public static readonly Color Purple = Color.Rgb(0x9A55FF);
    public static readonly Color Pink = Color.Rgb(0xFF5CB4);
    public static readonly Color Cyan = Color.Rgb(0x22CFEA);
    public static readonly Color Navy = Color.Rgb(0x3346A8);
    public static readonly Color Grey = Color.Rgb(0x8E99BD);
    public static readonly Color Wood = Color.Rgb(0xC9702E);

    /// <summary>The shadow side of a colour: darker and a little bluer, never muddy.</summary>
    public static Color Shade(Color colour) =>
        new(
            colour.R * (0.5f + 0.28f * colour.R),
            colour.G * (0.48f + 0.32f * colour.G * colour.G),
            colour.B * 0.8f + 0.1f,
            colour.A
        );

    public static Color ColourOf(PowerupType power) =>
        power switch
        {
            PowerupType.SPEED => Orange,
            PowerupType.SHRINK => Pink,
            PowerupType.JUMP => Green,
            PowerupType.GHOST => Purple,
            PowerupType.DECOY => Color.Rgb(0x14C9A5),
            PowerupType.BRICK_WALL => Color.Rgb(0xE8B070),
            PowerupType.SHIELD => Blue,
            PowerupType.SHOCKWAVE => Cyan,
            PowerupType.RAM => Color.Rgb(0xC2307A),
            PowerupType.EMP => Color.Rgb(0x5150E6),
            PowerupType.BRAKE => Red,
            PowerupType.BOMB => Gold,
            _ => Grey,
        };
}
