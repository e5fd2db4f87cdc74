namespace Rolvex.Content;

/// <summary>A colour of the palette, as the texture coordinates that show it.</summary>
public readonly record struct Swatch(Vector2 Uv)
{
    /// <summary>Takes whatever colour the block, machine or station is painted with. No other swatch does.</summary>
    public static readonly Swatch Paintable = new(PaletteUv.Of(BlockColour.Green));

    public static readonly Swatch White = Rgb(0xFFFFFF);
    public static readonly Swatch Cream = Rgb(0xFFF0CE);
    public static readonly Swatch Silver = Rgb(0xCED9EA);
    public static readonly Swatch Steel = Rgb(0x7F8FB0);
    public static readonly Swatch Ink = Rgb(0x232048);
    public static readonly Swatch Red = Rgb(0xFF3F4F);
    public static readonly Swatch Orange = Rgb(0xFF8A1F);
    public static readonly Swatch Gold = Rgb(0xFFB81F);
    public static readonly Swatch Yellow = Rgb(0xFFDD29);
    public static readonly Swatch Lime = Rgb(0xA6EC3A);
    public static readonly Swatch Green = Rgb(0x3BD150);
    public static readonly Swatch Mint = Rgb(0x7BF2C9);
    public static readonly Swatch Cyan = Rgb(0x29DDF0);
    public static readonly Swatch Blue = Rgb(0x2196FF);
    public static readonly Swatch Purple = Rgb(0xA155FF);
    public static readonly Swatch Lilac = Rgb(0xD8BBFF);
    public static readonly Swatch Pink = Rgb(0xFF6BBA);
    public static readonly Swatch Brown = Rgb(0xB5733C);

    /// <summary>The palette's nearest match to 0xRRGGBB.</summary>
    public static Swatch Rgb(uint rgb) => new(Palette.Nearest(Color.Rgb(rgb)));
}
