/*
 * Paints a set of textures once and keeps them in static properties for effects to share. Picture
 * hands a paint callback to Painter.Square, and the callback lays its shapes down in call order,
 * so a later fill covers an earlier one. Bolt is the exception: it reuses the texture of an icon.
 * Shapes are laid out round a centre near (50, 50) whichever pixel size is chosen.
 */
using static Rolvex.Content.Shape;

namespace Rolvex.Content;

/// <summary>
/// The cartoon shapes that effects throw, taken from the power-ups' icons. They have an ink outline, since light alone
/// is lost on track of the same colour. The white ones take the colour of the particle.
/// </summary>
public static class EffectPictures
{
    const int Small = 96;
    const int Large = 192;

    /// <summary>
    /// Must stay above the pictures: static initialisers run in textual order, so a callback
    /// painting before this was set would get the default colour.
    /// </summary>
    static readonly Color White = Color.White;

    /// <summary>Points down, which is forwards on a particle that streams backwards.</summary>
    public static Texture Chevron { get; } =
        Picture(Small, p => p.Solid(Polygon(12, 20, 50, 46, 88, 20, 88, 48, 50, 78, 12, 48).Grow(3), White, 6));
    /// <summary>
    /// The coloured arrow is 7 units smaller all round than the white one (2 against -5), which
    /// leaves a white rim.
    /// </summary>
    public static Texture UpArrow { get; } =
        Picture(Small, p => p.Solid(Arrow.Grow(2), White, 5).Fill(Arrow.Grow(-5), Theme.ColourOf(PowerupType.JUMP)));
    public static Texture Bolt { get; } = Icons.Bolt.Texture;
    public static Texture Star { get; } = Picture(Small, p => p.Solid(Shape.Star(50, 50, 38, 19).Grow(3), White, 6));
    public static Texture Shard { get; } = Picture(Small, p => p.Solid(Polygon(50, 10, 84, 66, 22, 84), White, 5));
    public static Texture Question { get; } =
        Picture(Small, p => p.Solid(Letters("?", 50, 48, 70).Grow(3.5f), White, 6));

    /// <summary>A thin ring.</summary>
    public static Texture Hoop { get; } =
        Picture(Large, p => p.Fill(Circle(50, 50, 44).Edge(10), Theme.Ink).Fill(Circle(50, 50, 44).Edge(6.5f), White));

    /// <summary>The jagged flash of a comic-book bang.</summary>
    public static Texture Bang { get; } =
        Picture(
            Large,
            p =>
                p.Fill(Jags(47).Grow(2), Theme.Ink)
                    .Fill(Jags(47), Color.Rgb(0xFF5A1E))
                    .Fill(Jags(38).Turn(8), Theme.Gold)
                    .Fill(Jags(24), Color.Rgb(0xFFF8D8))
        );

    public static Texture ClosingArrows { get; } =
        Picture(Large, p => p.Solid(InwardArrow.Around(4).Turn(45), Theme.ColourOf(PowerupType.SHRINK), 2.5f));

    public static Texture StopSign { get; } =
        Picture(
            Large,
            p =>
                p.Solid(Octagon, White, 3)
                    .Fill(Octagon.Grow(-6), Theme.Red.Darker(0.1f))
                    .Fill(Box(50, 49, 62, 15, 4), White)
        );

    public static Texture Horns { get; } =
        Picture(
            Large,
            p =>
                p.Solid(Jags(43), Theme.ColourOf(PowerupType.RAM), 2)
                    .Solid((Arc(24, 42, 12, -190, 70, 10) + Line(7, 22, 54, 27, 49)).Mirror(), Theme.Gold, 2.5f)
        );

    /// <summary>
    /// The white band is narrower than the ink band beneath it, so ink still shows beside it.
    /// </summary>
    public static Texture ShieldShell { get; } =
        Picture(
            Large,
            p =>
                p.Fill(Circle(50, 50, 44), Theme.Blue.WithAlpha(0.92f))
                    .Fill(Circle(50, 50, 45).Edge(8), Theme.Ink)
                    .Fill(Circle(50, 50, 44).Edge(5), White)
        );

    static Shape Arrow => Polygon(50, 11, 84, 47, 64, 47, 64, 84, 36, 84, 36, 47, 16, 47).Grow(3);

    /// <summary>
    /// The tip is at y = 27, pointing from the top edge towards the centre.
    /// </summary>
    static Shape InwardArrow => Line(8, 50, 0, 50, 14) + Polygon(39, 14, 61, 14, 50, 27).Grow(2);

    /// <summary>
    /// A four-pointed star with equal radii has eight corners, 45 degrees apart; half a step, 22.5,
    /// lays a flat side on top.
    /// </summary>
    static Shape Octagon => Shape.Star(50, 49, 44, 44, 4).Turn(22.5f, 50, 49).Grow(2);

    /// <summary>
    /// Ten points, with notches at 0.62 of the radius: 47 gives about 29.
    /// </summary>
    static Shape Jags(float radius) => Shape.Star(50, 50, radius, radius * 0.62f, 10);

    static Texture Picture(int pixels, Action<Painter> paint) => Painter.Square(paint, pixels).Texture;
}
