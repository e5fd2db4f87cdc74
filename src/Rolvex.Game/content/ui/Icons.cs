/*
 * Paints the general icons of the interface from simple shapes, as static sprites made once when
 * the class is initialised. All are drawn in the same coordinates, roughly 0 to 100 with y
 * downwards, whatever number is passed after the drawing. Shapes combine with + to join, - to cut
 * and & to keep the overlap, and each further Solid or Fill lies over the one before. White signs
 * go through Sign, and empty places go through Socket. Outlines used by several icons are computed
 * properties, so they do not depend on the order in which the sprites are set.
 */
using static Rolvex.Content.Shape;

namespace Rolvex.Content;

/// <summary>The game's icons. Prizes come in their own colours; signs are white, for coloured buttons.</summary>
public static partial class Icons
{
    static Color White => Color.White;
    static Color Ink => Theme.Ink;

    /// <summary>
    /// Shape.Star needs its prefix, here and elsewhere in the class, because the plain name Star
    /// means the sprite below and hides the imported method.
    /// </summary>
    static Shape StarShape => Shape.Star(50, 52, 38, 19).Grow(5);

    /// <summary>
    /// The balls sit on the tips of the points at x 14 and 50, and mirroring supplies the one at
    /// 86. Move a tip and its ball must follow.
    /// </summary>
    static Shape CrownShape =>
        Polygon(21, 76, 14, 34, 35, 50, 50, 22, 65, 50, 86, 34, 79, 76).Grow(3)
        + (Circle(14, 31, 7) + Circle(50, 18, 8)).Mirror();

    static Shape Speaker => Polygon(13, 41, 27, 41, 46, 24, 46, 76, 27, 59, 13, 59).Grow(4);

    public static Sprite Star { get; } =
        Painter.Square(
            p => p.Solid(StarShape, Theme.Gold).Shine(Line(4, 49, 20, 43, 34) + Line(4, 20, 41, 32, 39.5f)),
            256
        );

    public static Sprite StarEmpty { get; } = Painter.Square(p => Socket(p, StarShape));

    public static Sprite Crown { get; } =
        Painter.Square(
            p =>
                p.Solid(CrownShape, Theme.Gold)
                    .Solid(Box(50, 79, 68, 13, 6), Theme.Orange, 3)
                    .Solid(Polygon(50, 48, 57, 57, 50, 66, 43, 57).Grow(1), Theme.Red, 2)
                    .Fill(Circle(30, 62, 4).Mirror(), Theme.Blue)
                    .Shine(Circle(47.5f, 15.5f, 2.5f)),
            256
        );

    public static Sprite Chest { get; } =
        Painter.Square(
            p =>
            {
                // The second box ends at y 49 and cuts the rounded box there, so the lid has a
                // round top and a flat base, just above the body, which starts at 50.
                Shape lid = Box(50, 50, 84, 68, 22) & Box(50, 25, 100, 48),
                    straps = Box(24, 50, 12, 100).Mirror();
                Shape body = Box(50, 68, 80, 36, 6);
                p.Solid(body, Theme.Wood.Darker(0.12f)).Solid(body & straps, Theme.Gold, 2);
                // The gold trim is intersected with the lid, as the straps and band are drawn
                // oversized and would otherwise stick out past the rounded corners.
                p.Solid(lid, Theme.Wood).Solid(lid & (straps + Box(50, 47, 100, 10)), Theme.Gold, 2);
                p.Solid(Box(50, 54, 20, 24, 6), Theme.Gold, 3)
                    .Fill(Circle(50, 51, 3.6f) + Line(3.4f, 50, 52, 50, 58), Ink);
                p.Shine(Line(3, 37, 23, 55, 23), 0.5f);
            },
            256
        );

    /// <summary>
    /// The shackle is a rounded box reduced to its edge. It is drawn first, so the body, whose top
    /// is at y 43, hides its closed lower end.
    /// </summary>
    public static Sprite Lock { get; } =
        Painter.Square(p =>
            p.Solid(Box(50, 42, 38, 54, 19).Edge(10), Theme.Paper)
                .Solid(Box(50, 66, 66, 46, 11), Theme.Gold)
                .Fill(Circle(50, 61, 7) + Line(6, 50, 63, 50, 75), Ink)
        );

    public static Sprite Skull { get; } =
        Painter.Square(p =>
            p.Solid(Ellipse(50, 43, 37, 34) + Box(50, 73, 42, 30, 9), White)
                .Fill(
                    (Ellipse(34, 48, 10, 11) + Line(3.5f, 43, 77, 43, 88)).Mirror()
                        + Polygon(50, 59, 54, 67, 46, 67).Grow(1),
                    Ink
                )
        );

    /// <summary>
    /// The ink disc is 2.5 larger in radius than the white one over it, and that difference shows
    /// as a thin ring around the dial.
    /// </summary>
    public static Sprite Clock { get; } =
        Painter.Square(p =>
            p.Solid(Box(50, 12, 24, 10, 4) + Box(50, 20, 9, 12) + Line(9, 74, 29, 80, 23), Theme.Gold)
                .Solid(Circle(50, 56, 35), Theme.Red)
                .Fill(Circle(50, 55, 27), Ink)
                .Fill(Circle(50, 55, 24.5f), White)
                .Fill(Line(6, 50, 39, 50, 56, 61, 63), Ink)
        );

    public static Sprite Marble { get; } =
        Painter.Square(p =>
        {
            // Each band is a large circle minus a shifted one, which leaves a crescent; the
            // intersection with the ball trims it to the marble's edge.
            Shape ball = Circle(50, 49, 40);
            p.Solid(ball, Theme.Blue);
            p.Fill(ball & (Circle(30, 22, 48) - Circle(22, 8, 52)), White)
                .Fill(ball & (Circle(42, 30, 52) - Circle(31, 21, 50)), Theme.Pink);
            p.Shine(Ellipse(34, 27, 11, 6).Turn(-38, 34, 27), 0.9f);
        });

    public static Sprite MysteryMarble { get; } =
        Painter.Square(p =>
        {
            Socket(p, Circle(50, 50, 46));
            p.Fill(Letters("?", 50, 52, 50).Grow(1), Theme.Navy.Darker(0.15f));
        });

    public static Sprite Map { get; } =
        Painter.Square(p =>
        {
            // The folds are at x 37 and 63. The shaded box below spans 50 - 13 to 50 + 13, so it
            // must change with them.
            Shape sheet = Polygon(11, 36, 37, 28, 63, 36, 89, 28, 89, 80, 63, 88, 37, 80, 11, 88).Grow(1);
            p.Solid(sheet, Theme.Green).Fill(sheet & Box(50, 50, 26, 100), Ink.WithAlpha(0.18f));
            p.Fill(Circle(21, 74, 3) + Circle(30, 68, 3) + Circle(40, 69, 3) + Circle(50, 70, 3), White);
            p.Solid(Circle(62, 27, 17) + Polygon(48, 36, 76, 36, 62, 62), Theme.Red).Fill(Circle(62, 26, 6.5f), White);
        });

    public static Sprite Bolt { get; } = Painter.Square(p => p.Solid(BoltShape, Theme.Gold));

    public static Sprite Flag { get; } =
        Painter.Square(p =>
        {
            p.Solid(Line(7, 20, 13, 20, 87), Theme.Gold).Solid(Box(55, 38, 60, 45, 2), White);
            // Walks a board of four columns and three rows of 15-unit squares, which exactly fills
            // the 60 by 45 cloth. Square 5 is column 1, row 1: the sum is even, so it is inked at
            // (47.5, 38). Square 4 is column 0, row 1, and stays white.
            for (int square = 0; square < 12; square++)
                if ((square % 4 + square / 4) % 2 == 0)
                    p.Fill(Box(32.5f + 15 * (square % 4), 23 + 15 * (square / 4), 15, 15), Ink);
        });

    public static Sprite Coin { get; } =
        Painter.Square(p =>
            p.Solid(Circle(50, 49, 40), Theme.Gold)
                .Fill(Circle(50, 48, 30).Edge(4) + StarShape.Scale(0.48f).Move(0, -2), Theme.Orange)
        );

    /// <summary>A pointing hand; its fingertip is near the top left.</summary>
    public static Sprite Hand { get; } =
        Painter.Square(p =>
        {
            Shape fingers =
                Line(15, 41, 16, 41, 60)
                + Line(14, 54, 44, 54, 60)
                + Line(14, 66, 47, 66, 62)
                + Line(13, 77, 52, 77, 66);
            // The fingers overlap and are painted as one shape, so a single outline runs around
            // the hand. The ink lines below then part them, and need the same turn to stay between
            // the fingers.
            p.Solid((fingers + Box(58.5f, 69, 50, 36, 16) + Line(15, 22, 56, 40, 76)).Turn(-18), White);
            p.Fill(
                (Line(2.4f, 48, 42, 48, 54) + Line(2.4f, 60.5f, 44, 60.5f, 56) + Line(2.4f, 72, 48, 72, 58)).Turn(-18),
                Ink
            );
        });

    public static Sprite Sparkle { get; } =
        Painter.Square(p => p.Fill(Shape.Star(50, 50, 45, 10, 4).Grow(2), White), 64);

    public static Sprite Play { get; } = Sign(() => Polygon(31, 21, 79, 49, 31, 77).Grow(7));
    public static Sprite Tick { get; } = Sign(() => Line(19, 19, 52, 40, 72, 81, 26));
    public static Sprite Cross { get; } = Sign(() => Line(19, 25, 24, 75, 74) + Line(19, 25, 74, 75, 24));
    public static Sprite Minus { get; } = Sign(() => Line(19, 22, 49, 78, 49));
    public static Sprite Plus { get; } = Sign(() => Line(19, 22, 49, 78, 49) + Line(19, 50, 21, 50, 77));
    public static Sprite Question { get; } = Sign(() => Letters("?", 50, 49, 72).Grow(1));

    /// <summary>Points right; turn it for other directions.</summary>
    public static Sprite Arrow { get; } = Sign(() => ArrowShape);

    /// <summary>
    /// The operators run from left to right, so the hole is cut last, out of the disc and its teeth
    /// together.
    /// </summary>
    public static Sprite Gear { get; } =
        Sign(() => Circle(50, 50, 30) + Box(50, 19, 17, 20, 4.5f).Around(8) - Circle(50, 50, 14));

    /// <summary>
    /// The door reaches down to y 106, past the grown wall's end at 86, so it is open at the bottom
    /// and only its top corners look round.
    /// </summary>
    public static Sprite Home { get; } =
        Sign(() => Polygon(50, 14, 87, 48, 75, 48, 75, 82, 25, 82, 25, 48, 13, 48).Grow(4) - Box(50, 82, 20, 48, 9));

    /// <summary>
    /// The arc covers 290 degrees. The arrowhead sits over its -40 degree end, near (32, 30).
    /// </summary>
    public static Sprite Replay { get; } =
        Sign(() => Arc(51, 52, 29, -40, 250, 15) + Polygon(17, 17, 43, 43, 14, 46).Grow(3));

    public static Sprite Shuffle { get; } =
        Sign(() =>
            Line(11, 14, 68, 27, 68, 57, 31, 70, 31)
            + Line(11, 14, 31, 27, 31, 57, 68, 70, 68)
            + Polygon(71, 18, 88, 31, 71, 44).Grow(2)
            + Polygon(71, 55, 88, 68, 71, 81).Grow(2)
        );

    /// <summary>
    /// The inner parentheses matter: + binds tighter than &amp;, so without them the head would be
    /// clipped too. The second box cuts the shoulders flat at y 87.
    /// </summary>
    public static Sprite Profile { get; } =
        Sign(() => Circle(50, 29, 19) + (Box(50, 84, 68, 58, 27) & Box(50, 60, 100, 54)));

    public static Sprite Pencil { get; } =
        Sign(() => (Polygon(41, 28, 59, 28, 59, 76, 50, 93, 41, 76).Grow(2) + Box(50, 12, 22, 15, 5)).Turn(45));

    /// <summary>
    /// Each square is turned 45 degrees about its own centre, and the whole group by 45 more. That
    /// makes 90, so the squares stand upright while their places move from the sides to the
    /// corners, with centres near 31 and 69.
    /// </summary>
    public static Sprite Grid { get; } = Sign(() => Box(50, 23, 30, 30, 8).Turn(45, 50, 23).Around(4).Turn(45));

    /// <summary>
    /// Angles run clockwise from the top, so 90 points right and both arcs open away from the
    /// speaker.
    /// </summary>
    public static Sprite Sound { get; } =
        Sign(() => Speaker + Arc(48, 50, 19, 55, 125, 8) + Arc(48, 50, 37, 50, 130, 8));
    public static Sprite SoundOff { get; } = Sign(() => Speaker + Line(9, 65, 39, 87, 61) + Line(9, 65, 61, 87, 39));

    public static Sprite Music { get; } =
        Sign(() =>
            Ellipse(27, 75, 14, 11)
            + Ellipse(69, 67, 14, 11)
            + Line(8, 37, 73, 37, 24)
            + Line(8, 79, 65, 79, 16)
            + Polygon(36, 22, 80, 13, 80, 27, 36, 36).Grow(2)
        );

    public static Sprite Vibration { get; } =
        Painter.Square(p =>
            p.Solid(Box(50, 49, 38, 74, 9) + Line(6, 19, 28, 11, 38, 19, 49, 11, 60, 19, 70).Mirror(), White)
                .Fill(Box(50, 45, 26, 50, 3), Theme.Cyan)
                .Fill(Circle(50, 76.5f, 3), Ink)
        );

    public static Sprite Video { get; } =
        Painter.Square(p =>
            p.Solid(Box(50, 49, 84, 66, 13), White)
                .Fill((Box(17, 30, 7, 8, 2) + Box(17, 48, 7, 8, 2) + Box(17, 66, 7, 8, 2)).Mirror(), Ink)
                .Fill(Polygon(42, 35, 63, 48, 42, 61).Grow(3), Theme.Red)
        );

    static Shape ArrowShape => Polygon(15, 40, 50, 40, 50, 19, 85, 49, 50, 79, 50, 58, 15, 58).Grow(4);

    static Shape BoltShape => Polygon(61, 10, 24, 55, 46, 55, 39, 88, 77, 40, 54, 40).Grow(3);

    /// <summary>
    /// Takes a function, so that the shape is built inside the painting callback and not by the
    /// property's initialiser.
    /// </summary>
    static Sprite Sign(Func<Shape> shape) => Painter.Square(p => p.Solid(shape(), White), 144);

    /// <summary>
    /// Gives a sunken look in three layers: an ink rim 3 units wide, the dark shape, then a lighter
    /// copy limited to where the shape overlaps itself moved down by 5. The dark strip left along
    /// the top reads as shadow. The grown shape has to fit the square: a circle of radius 46
    /// becomes 49.
    /// </summary>
    static void Socket(Painter p, Shape shape) =>
        p.Fill(shape.Grow(3), Ink)
            .Fill(shape, Theme.Navy.Darker(0.15f))
            .Fill(shape & shape.Move(0, 5), Color.Rgb(0x6074C4));
}
