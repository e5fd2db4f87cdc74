/*
 * Draws the power-up icons and looks them up by type. Each entry of the table pairs a type with a
 * private method that paints on a square about 100 units wide, with y growing downwards. Later
 * calls on the painter cover earlier ones, so the order inside a method decides what overlaps
 * what. A type without an entry gets the Question sprite from the other half of the class.
 */
using static Rolvex.Content.Shape;

namespace Rolvex.Content;

public static partial class Icons
{
    /// <summary>
    /// C# sets no order between static fields in different parts of a partial class. The painting
    /// methods therefore use only computed members of this class, such as White and BoltShape, and
    /// no stored sprite.
    /// </summary>
    static readonly Dictionary<PowerupType, Sprite> powerUps = new()
    {
        [PowerupType.SPEED] = Painter.Square(Speed),
        [PowerupType.SHRINK] = Painter.Square(Shrink),
        [PowerupType.JUMP] = Painter.Square(Jump),
        [PowerupType.GHOST] = Painter.Square(Ghost),
        [PowerupType.DECOY] = Painter.Square(Decoy),
        [PowerupType.BRICK_WALL] = Painter.Square(BrickWall),
        [PowerupType.SHIELD] = Painter.Square(Shield),
        [PowerupType.SHOCKWAVE] = Painter.Square(Shockwave),
        [PowerupType.RAM] = Painter.Square(Ram),
        [PowerupType.EMP] = Painter.Square(Emp),
        [PowerupType.BRAKE] = Painter.Square(Brake),
        [PowerupType.BOMB] = Painter.Square(Bomb),
    };

    /// <summary>A question mark for the types that the game does not offer.</summary>
    public static Sprite Of(PowerupType power) => powerUps.GetValueOrDefault(power, Question);

    static void Speed(Painter p)
    {
        // The copy's notch lies at 36 + 35 = 71, clear of the first tip at 53, so the two nest
        // with a gap.
        Shape chevron = Polygon(14, 20, 30, 20, 53, 49, 30, 78, 14, 78, 36, 49).Grow(3);
        p.Solid(chevron, Color.Rgb(0xFFE14D)).Solid(chevron.Move(35, 0), White);
    }

    static void Shrink(Painter p)
    {
        // One arrow above the centre, pointing down at it, is repeated at quarter turns and then
        // swung into the corners.
        Shape arrow = Line(8, 50, 3, 50, 16) + Polygon(39, 16, 61, 16, 50, 28).Grow(2);
        p.Solid(arrow.Around(4).Turn(45), White, 3.5f);
        Ball(p, 50, 50, 12, Color.Rgb(0xFFE14D));
    }

    static void Jump(Painter p)
    {
        p.Solid(Line(6.5f, 50, 52, 66, 60, 34, 68, 66, 77, 34, 86, 66, 86), Color.Rgb(0xFFE14D), 3.5f);
        p.Solid(Polygon(50, 11, 79, 39, 61, 39, 61, 50, 39, 50, 39, 39, 21, 39).Grow(3.5f), White);
    }

    static void Ghost(Painter p)
    {
        // The lobes sit at 28.7, 50 and 71.3 with radius 10.7, so they just meet, and the outer
        // ones end flush with the body at 18 and 82.
        Shape hem = (Circle(28.7f, 77, 10.7f) + Circle(50, 77, 10.7f)).Mirror();
        p.Solid(Circle(50, 41, 32) + Box(50, 59, 64, 36) + hem, White);
        p.Fill(Ellipse(38, 40, 6, 8.5f).Mirror() + Ellipse(50, 60, 5.5f, 7), Ink);
        p.Shine(Circle(36.5f, 36.5f, 2.2f) + Circle(60.5f, 36.5f, 2.2f), 1)
            .Fill(Ellipse(28, 53, 5, 3).Mirror(), Theme.Pink.WithAlpha(0.55f));
    }

    static void Decoy(Painter p)
    {
        Ball(p, 34, 36, 25, Color.Rgb(0xFFE14D));
        p.Solid(Circle(60, 59, 30), White).Fill(Letters("?", 60, 58, 36).Grow(0.8f), Ink);
    }

    static void BrickWall(Painter p)
    {
        Color brick = Color.Rgb(0xF0503A);
        // Rows are 23 apart and 19 high, which leaves joints of 4. The middle row has two wider
        // bricks, so its joint at 50 falls between those of its neighbours.
        p.Solid(Box(23, 72, 23, 19, 3).Mirror() + Box(50, 72, 23, 19, 3), brick);
        p.Solid(Box(30, 49, 36, 19, 3).Mirror(), brick);
        p.Solid(Box(23, 26, 23, 19, 3).Mirror() + Box(50, 26, 23, 19, 3), brick);
    }

    static void Shield(Painter p)
    {
        // The circle's left edge, 66 - 50 = 16, meets the straight side of the polygon. The two
        // pieces overlap from y 40 to 41, which avoids a seam.
        Shape shield = (
            (Circle(66, 40, 50).Mirror() & Box(50, 70, 100, 60)) + Polygon(50, 9, 84, 21, 84, 41, 16, 41, 16, 21)
        );
        Shape field = shield.Scale(0.74f, 50, 46);
        p.Solid(shield, White).Fill(field, Theme.Gold).Fill(field & Box(75, 50, 50, 100), Theme.Orange);
    }

    static void Shockwave(Painter p)
    {
        // The centre is y 49, not 50, so it has to be passed to each turn.
        p.Solid(Arc(50, 49, 40, -26, 26, 7).Around(4, 50, 49).Turn(45, 50, 49), White, 3);
        p.Solid(Circle(50, 49, 25).Edge(7), White, 3);
        Ball(p, 50, 49, 11, Theme.Orange);
    }

    static void Ram(Painter p)
    {
        Shape horn = Arc(26, 36, 14, -170, 70, 13) + Line(9, 24, 50, 29, 45);
        p.Solid(horn.Mirror(), Theme.Gold, 3.5f);
        p.Solid(Polygon(39, 34, 61, 34, 63, 50, 55, 79, 45, 79, 37, 50).Grow(8), White, 3.5f);
        p.Fill((Line(4.5f, 37, 48, 44, 53) + Line(3.5f, 45, 72, 50, 77)).Mirror(), Ink);
    }

    static void Emp(Painter p)
    {
        p.Solid(Arc(50, 49, 38, 235, 325, 8) + Arc(50, 49, 38, 55, 145, 8), Theme.Cyan, 3.5f);
        p.Solid(BoltShape, Color.Rgb(0xFFE14D));
    }

    static void Brake(Painter p)
    {
        // Equal inner and outer radii make the four-pointed star an octagon, and 22.5 degrees lays
        // a flat side on top.
        Shape sign = Shape.Star(50, 49, 41, 41, 4).Turn(22.5f, 50, 49).Grow(2);
        p.Solid(sign, White).Fill(sign.Grow(-7), Theme.Red.Darker(0.1f)).Fill(Box(50, 49, 44, 14, 4), White);
    }

    static void Bomb(Painter p)
    {
        p.Solid(Line(4, 64, 33, 71, 23, 79, 20), White, 3)
            .Solid(Box(62, 34, 20, 14, 3).Turn(38, 62, 34), Theme.Grey, 3);
        // Drawn after the fuse and neck to cover their lower ends.
        Ball(p, 43, 59, 30, Color.Rgb(0x2C3160));
        p.Solid(Shape.Star(81, 18, 13, 6.5f, 6), Theme.Red, 2.5f).Fill(Circle(81, 18, 4), White);
    }

    /// <summary>
    /// The highlight scales with the ball: radius 30 gives an arc of radius 19.8 and width 6, at
    /// the upper left.
    /// </summary>
    static void Ball(Painter p, float x, float y, float radius, Color colour) =>
        p.Solid(Circle(x, y, radius), colour, 3.5f).Shine(Arc(x, y, radius * 0.66f, -70, -20, radius * 0.2f));
}
