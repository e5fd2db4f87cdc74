/*
 * Paints the panels, buttons, bars and backgrounds of the interface. Surfaces with one fixed look
 * are static properties; those that take a colour are methods that go through Cached, which keeps
 * one sprite per kind and colour. Most are layered from back to front: shadow, ink outline, a
 * darker body, a lighter face that leaves a lip uncovered, then a highlight. The last argument to
 * Painter.Sprite gives borders that hold the rounded corners, and the strip between them is what
 * can stretch. Changing a size or corner radius therefore means checking the borders too.
 */
using static Rolvex.Content.Shape;

namespace Rolvex.Content;

/// <summary>The surfaces that screens are made of. Each is painted once per colour, when it is first drawn.</summary>
public static class Sprites
{
    /// <summary>
    /// The width of the ink line around the larger surfaces. Their boxes leave room for it inside
    /// the sprite, so a larger value can run into the sprite's edge.
    /// </summary>
    const float Outline = 6;

    /// <summary>
    /// Filled by Cached alone and never emptied, so each new colour adds a sprite that stays. A
    /// colour that changes continuously should tint a white sprite instead.
    /// </summary>
    static readonly Dictionary<(string, Color), Sprite> painted = [];

    /// <summary>A flat white rounded rectangle, to be tinted.</summary>
    public static Sprite Rounded { get; } =
        Painter.Sprite(80, 80, p => p.Fill(Box(40, 40, 78, 78, 34), Color.White), 38);

    /// <summary>A flat white disc, to be tinted.</summary>
    public static Sprite Dot { get; } = Painter.Square(p => p.Fill(Circle(50, 50, 49), Color.White));

    public static Sprite Glow { get; } = Painter.Square(p => p.Fill(Circle(50, 50, 28), Color.White, blur: 42), 96);

    /// <summary>Rays that fade outwards, to turn behind a prize.</summary>
    public static Sprite Rays { get; } =
        new(
            Texture.FromFunction(
                "Rays",
                256,
                256,
                uv =>
                {
                    // Moves the origin to the middle, so that the sides lie at -1 and 1.
                    Vector2 p = uv * 2 - Vector2.One;
                    // The cosine peaks 12 times in a full turn, which gives 12 rays, each about as
                    // wide as the gap beside it. The smooth step turns the wave into flat rays
                    // with soft edges.
                    float ray = Maths.SmoothStep(-0.2f, 0.2f, MathF.Cos(12 * MathF.Atan2(p.Y, p.X)));
                    // Full strength up to 0.2 from the centre and nothing from 1 outwards, so no
                    // ray is cut off by the square's sides or corners.
                    return Color.White.WithAlpha(ray * (1 - Maths.SmoothStep(0.2f, 1, p.Length())));
                }
            )
        );

    /// <summary>Paper set into a panel, for words in ink.</summary>
    public static Sprite Card { get; } =
        Painter.Sprite(
            104,
            104,
            p =>
            {
                Shape card = Box(52, 50, 94, 90, 34);
                p.Shine(card.Grow(4).Move(0, 4), 0.3f).Fill(card.Grow(4), Theme.Ink.WithAlpha(0.55f));
                // The blue fill stays visible only in the top 8 units, where the paper, limited to
                // the overlap with its moved copy, does not reach. It reads as the shadow of the
                // panel's edge.
                p.Fill(card, Color.Rgb(0xC3D4F2)).Fill(card & card.Move(0, 8), Theme.Paper);
            },
            50
        );

    /// <summary>A dark hollow in a panel, for bars, slots and white type.</summary>
    public static Sprite Well { get; } =
        Painter.Sprite(
            88,
            88,
            p =>
            {
                Shape well = Box(44, 42, 86, 82, 36);
                // Subtracting the well from its copy moved down leaves a light sliver 3 units high
                // under the bottom edge. The next line does the reverse, for a dark strip of 6
                // inside the top.
                p.Shine(well.Move(0, 3) - well, 0.3f).Fill(well, Theme.Ink.WithAlpha(0.5f));
                p.Fill(well - well.Move(0, 6), Theme.Ink.WithAlpha(0.35f));
            },
            42
        );

    /// <summary>A smoked plate that floats over the game.</summary>
    public static Sprite Glass { get; } =
        Painter.Sprite(
            96,
            96,
            p =>
            {
                Shape plate = Box(48, 48, 94, 94, 44);
                p.Fill(plate, Theme.Ink.WithAlpha(0.72f)).Shine(plate.Grow(-2).Edge(3), 0.3f);
            },
            47
        );

    /// <summary>A rim that hides the corners of a picture set 12 units inside it.</summary>
    public static Sprite Bezel { get; } =
        Painter.Sprite(
            96,
            96,
            p => p.Fill(Box(48, 48, 78, 78, 28).Edge(17), Theme.Ink).Fill(Box(48, 48, 78, 78, 28).Edge(7), Theme.Paper),
            46
        );

    /// <summary>The outline of an empty round slot.</summary>
    public static Sprite DottedRing { get; } =
        Painter.Square(p =>
            p.Fill(Circle(50, 50, 41), Theme.Ink.WithAlpha(0.25f)).Shine(Arc(50, 50, 43, -6, 6, 4).Around(14), 0.8f)
        );

    /// <summary>The silver rim of a round slot.</summary>
    public static Sprite Ring { get; } =
        Painter.Square(
            p =>
                p.Fill(Circle(50, 50, 44).Edge(11), Theme.Ink)
                    .Fill(Circle(50, 50, 44).Edge(6), new Wash(Color.White, Color.Rgb(0xB4C4EA), 25, 95)),
            256
        );

    /// <summary>White digits with an ink outline, indexed by value.</summary>
    public static Sprite[] Digits { get; } =
    [
        .. "0123456789".Select(digit =>
            Painter.Sprite(
                64,
                88,
                p =>
                {
                    Shape figure = Letters(digit.ToString(), 32, 42, 60);
                    // The lowered copy goes first, so it shows only as a thicker outline below the
                    // figure.
                    p.Fill(figure.Grow(7).Move(0, 4), Theme.Ink)
                        .Fill(figure.Grow(7), Theme.Ink)
                        .Fill(figure, Color.White);
                },
                name: "Digit"
            )
        ),
    ];

    /// <summary>A thick slab with a soft shadow, which takes up the outer 16 units.</summary>
    public static Sprite Panel(Color colour) =>
        Cached(
            nameof(Panel),
            colour,
            () =>
                Painter.Sprite(
                    176,
                    208,
                    p =>
                    {
                        // Both boxes start at y 14, but the slab ends at 178 and the face at 164.
                        // The 14 units between them are the visible lip.
                        Shape slab = Box(88, 96, 140, 164, 52),
                            face = Box(88, 89, 140, 150, 52);
                        p.Fill(slab.Move(0, 12), Theme.Ink.WithAlpha(0.45f), blur: 32)
                            .Fill(slab.Grow(Outline + 1), Theme.Ink);
                        p.Fill(slab, Theme.Shade(colour)).Fill(face, new Wash(colour.Lighter(0.16f), colour, 70, 112));
                        // Leaves a highlight only along the top, from y 19 to 26. The subtracted
                        // copy is wider by 2 on each side, so nothing remains down the sides.
                        // Ribbon and Tab use the same trick.
                        p.Shine(face.Grow(-5) - face.Grow(-3).Move(0, 9), 0.5f);
                    },
                    new(80, 76, 80, 100)
                )
        );

    /// <summary>A band with folded swallow tails, 230 high, that stretches sideways.</summary>
    public static Sprite Ribbon(Color colour) =>
        Cached(
            nameof(Ribbon),
            colour,
            () =>
                Painter.Sprite(
                    420,
                    230,
                    p =>
                    {
                        // Only the left half is given; 210 is the middle of the 420 width. The
                        // point at (58, 140) is the notch of the tail, halfway down its end.
                        Shape tails = Polygon(14, 70, 170, 70, 170, 210, 14, 210, 58, 140).Grow(4).Mirror(210),
                            folds = Polygon(112, 168, 172, 168, 172, 212).Mirror(210),
                            band = Box(210, 92, 210, 164, 26);
                        p.Fill(tails.Grow(Outline), Theme.Ink).Fill(tails, Theme.Shade(colour));
                        // The folds must come after the tails and before the band: they darken the
                        // tails where these pass behind, and the band hides their upper edge.
                        p.Fill(folds, Theme.Ink)
                            .Fill(band.Grow(Outline + 1), Theme.Ink)
                            .Fill(band, Theme.Shade(colour));
                        p.Fill(band & band.Move(0, -12), new Wash(colour.Lighter(0.3f), colour, 10, 120));
                        p.Shine(band.Grow(-6) - band.Grow(-4).Move(0, 9), 0.55f);
                    },
                    new(190, 0, 190, 0)
                )
        );

    /// <summary>A glossy key standing on its lip, or pushed down into it.</summary>
    public static Sprite Button(Color colour, bool pressed = false) =>
        Cached(
            pressed ? "PressedButton" : nameof(Button),
            colour,
            () =>
                Painter.Sprite(
                    120,
                    144,
                    p =>
                    {
                        // The base stays at y 131 in both states while the top sinks from 7 to 16.
                        // The face ends at 117 when up and at 126 when down, so the lip shrinks
                        // from 14 units to 5.
                        float sunk = pressed ? 9 : 0;
                        Shape key = Box(60, 69 + sunk / 2, 106, 124 - sunk, 40),
                            face = Box(60, 62 + sunk, 106, 110, 40);
                        p.Fill(key.Grow(Outline).Move(0, 6), Theme.Ink.WithAlpha(0.3f))
                            .Fill(key.Grow(Outline), Theme.Ink);
                        // The last two numbers are the face's top and bottom, and have to move
                        // with it for the gradient to fit.
                        Gloss(p, key, face, pressed ? colour.Darker(0.1f) : colour, 7 + sunk, 117 + sunk);
                        p.Shine(Ellipse(29, 25 + sunk, 10, 5.5f).Turn(-35, 29, 25 + sunk), 0.85f);
                    },
                    new(54, 56, 54, 68)
                )
        );

    /// <summary>A glossy round key.</summary>
    public static Sprite RoundButton(Color colour) =>
        Cached(
            nameof(RoundButton),
            colour,
            () =>
                Painter.Square(p =>
                {
                    Shape key = Circle(50, 50, 45);
                    p.Fill(key.Grow(4), Theme.Ink);
                    // The face is the key without its lowest 7 units, so it runs from 5 to 95 - 7
                    // = 88, the range passed here.
                    Gloss(p, key, key & key.Move(0, -7), colour, 5, 88);
                    p.Shine(Arc(50, 50, 37, -58, -30, 5), 0.8f);
                })
        );

    /// <summary>A small raised plate: a cell, a list row, a tag. In white it takes a tint well.</summary>
    /// <summary>A glossy white rim 16 units wide around a tile, to be tinted when the tile is picked.</summary>
    public static Sprite Rim { get; } =
        Painter.Sprite(
            112,
            120,
            p =>
            {
                const float Width = 16,
                    Edge = Outline - 2;
                // The ink shape extends 4 units beyond the band both outwards and into the hole,
                // so the white rim gets an outline on both sides. Outwards it ends exactly at the
                // sprite's sides, 0 and 112.
                Shape outer = Box(56, 60, 104, 112, 38),
                    band = outer - outer.Grow(-Width),
                    edged = outer.Grow(Edge) - outer.Grow(-Width - Edge);
                p.Fill(edged.Move(0, 4), Theme.Ink.WithAlpha(0.35f), blur: 8).Fill(edged, Theme.Ink);
                p.Fill(band, new Wash(Color.White, Color.Rgb(0xB9BDD0), 8, 112)).Shine(band & band.Move(0, -6), 0.6f);
            },
            new(48, 48, 48, 56)
        );

    public static Sprite Tile(Color colour) =>
        Cached(
            nameof(Tile),
            colour,
            () =>
                Painter.Sprite(
                    88,
                    96,
                    p =>
                    {
                        Shape tile = Box(44, 48, 76, 84, 26);
                        p.Fill(tile.Grow(5), Theme.Ink).Fill(tile, Theme.Shade(colour));
                        // Leaves the lowest 8 units in the darker shade, as the lip.
                        p.Fill(tile & tile.Move(0, -8), new Wash(colour.Lighter(0.25f), colour, 20, 60));
                    },
                    new(36, 36, 36, 44)
                )
        );

    /// <summary>A tab that stands on the edge below it.</summary>
    public static Sprite Tab(Color colour) =>
        Cached(
            nameof(Tab),
            colour,
            () =>
                Painter.Sprite(
                    104,
                    88,
                    p =>
                    {
                        // The box runs down to y 167 in a sprite 88 high. Its lower corners and
                        // outline are cut off, so the tab joins what is below it.
                        Shape tab = Box(52, 87, 90, 160, 34);
                        p.Fill(tab.Grow(Outline), Theme.Ink).Fill(tab, new Wash(colour.Lighter(0.3f), colour, 10, 70));
                        p.Shine(tab.Grow(-4) - tab.Grow(-2).Move(0, 8), 0.5f);
                    },
                    new(48, 48, 48, 8)
                )
        );

    /// <summary>The glossy filling of a progress bar.</summary>
    public static Sprite Bar(Color colour) =>
        Cached(
            nameof(Bar),
            colour,
            () =>
                Painter.Sprite(
                    72,
                    64,
                    p =>
                    {
                        // The radius is half the height, which makes the ends full half circles.
                        Shape bar = Box(36, 32, 70, 62, 31);
                        p.Fill(bar, Theme.Shade(colour))
                            .Fill(bar & bar.Move(0, -9), new Wash(colour.Lighter(0.3f), colour, 0, 45));
                        p.Shine(Box(36, 16, 40, 11, 5.5f), 0.55f);
                    },
                    new(33, 31, 33, 31)
                )
        );

    /// <summary>A whole screen of soft dots, on a colour that deepens downwards.</summary>
    public static Sprite Wallpaper(Color colour) =>
        Cached(
            nameof(Wallpaper),
            colour,
            () =>
                Painter.Sprite(
                    270,
                    480,
                    p =>
                    {
                        const float Pitch = 54;
                        // The function returns the distance to the edge of the nearest dot,
                        // negative inside. A dot's radius is a quarter of the pitch, 13.5.
                        var dots = new Shape(at =>
                        {
                            // Shifts every other row by half a pitch, 27. At y 60 the nearest row
                            // is 1, so x 27 becomes 54, a dot's centre; only the 6 units of height
                            // remain, and 6 - 13.5 = -7.5 is inside.
                            float stagger = MathF.Round(at.Y / Pitch) * Pitch / 2;
                            // IEEERemainder measures from the nearest multiple, from -27 to 27,
                            // where % would measure from the previous one and break the dots
                            // apart.
                            Vector2 offset = new(
                                MathF.IEEERemainder(at.X + stagger, Pitch),
                                MathF.IEEERemainder(at.Y, Pitch)
                            );
                            return offset.Length() - Pitch / 4;
                        });
                        p.Fill(Everything, new Wash(colour.Lighter(0.15f), Theme.Shade(colour), 0, 480));
                        p.Fill(dots, Color.White.WithAlpha(0.07f), blur: 1);
                    }
                )
        );

    /// <summary>
    /// Paints the body and glossy face that Button and RoundButton share. The caller draws the
    /// outline first and passes the face's own top and bottom, as both gradients are placed by
    /// them.
    /// </summary>
    static void Gloss(Painter p, Shape key, Shape face, Color colour, float top, float bottom)
    {
        float middle = (top + bottom) / 2;
        p.Fill(key, Theme.Shade(colour)).Fill(face, new Wash(colour.Lighter(0.12f), colour, top, bottom));
        // The box is centred on y 0, so doubling the middle makes it end there: with 7 and 117 it
        // ends at 62. The sheen stops at that line while still faintly visible, which gives the
        // hard edge of a gloss. The width of 400 just covers either key.
        p.Fill(
            face.Grow(-4) & Box(50, 0, 400, 2 * middle),
            new Wash(Color.White.WithAlpha(0.42f), Color.White.WithAlpha(0.1f), top, middle)
        );
    }

    /// <summary>
    /// The kind keeps surfaces of one colour apart, so a new one needs its own name, as the pressed
    /// button has. Anything else that alters the picture must be part of the key, or the first
    /// version painted is returned for all. If make throws, nothing is stored and the next call
    /// tries again.
    /// </summary>
    static Sprite Cached(string kind, Color colour, Func<Sprite> make) =>
        painted.TryGetValue((kind, colour), out Sprite? sprite) ? sprite : painted[(kind, colour)] = make();
}
