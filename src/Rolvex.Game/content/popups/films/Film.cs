using static Rolvex.Content.Shape;

namespace Rolvex.Content;

/// <summary>
/// The set of a short, looping film: a side view of a little track, which marbles cross from left to right.
/// </summary>
sealed class Film
{
    public const float Seconds = 4;

    /// <summary>When the power-up is fired.</summary>
    public const float Fire = 1;
    public const float Radius = 40;

    /// <summary>Far enough to either side to be out of the picture.</summary>
    public const float Wings = 520;

    const float PipeThickness = 40;
    const int HeroSkin = 0;

    static readonly Sprite Sky = Painter.Sprite(
        4,
        64,
        p => p.Fill(Everything, new Wash(Color.Rgb(0x55B9FF), Color.Rgb(0xD2F6FF), 0, 64))
    );

    static readonly Sprite Cloud = Painter.Square(p =>
        p.Shine(Box(50, 60, 90, 22, 11) + Circle(38, 48, 18) + Circle(62, 52, 14), 0.7f)
    );

    readonly AnimationClip clip = new("Film", Seconds, loops: true);
    readonly UIRect screen;
    readonly UIRect ground;
    int rivals;

    public Film(UIRect screen)
    {
        this.screen = screen;
        screen.Picture(Sky).Stretched();
        screen.Icon(Cloud, 220).At(230, 130);
        screen.Icon(Cloud, 150).At(-90, 90);
        screen.Icon(Cloud, 180).At(-340, -20);
        ground = screen.Node("Ground").At(0, -100);
    }

    /// <summary>Starts playing, once everything is in place.</summary>
    public void Roll() => screen.Playing(clip);

    public void Pipe(Color colour, float from = -Wings, float to = Wings, float height = 0)
    {
        const float PostSpacing = 230;
        for (float x = from + 70; x < to; x += PostSpacing)
        {
            Image post = ground.Picture(null, 22, 300).At(x, height - 170).Tinted(colour.Darker(0.25f));
            post.Transform.SiblingIndex = 0;
        }
        Vector2 middle = new((from + to) / 2, height - PipeThickness / 2);
        ground.Picture(Sprites.Rounded, to - from + 10, PipeThickness + 10).At(middle.X, middle.Y).Tinted(Theme.Ink);
        ground.Picture(Sprites.Bar(colour), to - from, PipeThickness).At(middle.X, middle.Y);
    }

    /// <summary>The player's marble, which wears a pointer.</summary>
    public Actor Hero()
    {
        Actor hero = Marble(HeroSkin);
        hero.Body.Icon(Icons.Play, 44).At(0, 2 * Radius + 28).Turned(-90).Tinted(Theme.Gold);
        return hero;
    }

    public Actor Rival() => Marble(HeroSkin + ++rivals);

    public Actor Marble(int skin)
    {
        UIRect body = ground.Node("Actor");
        body.Marble(2 * Radius, out MeshRenderer marble, skin).At(0, Radius + 8);
        clip.Drive(
            "",
            (_, _) => marble.Transform.LocalEulerAngles = new(0, 0, -body.AnchoredPosition.X / Radius * Maths.RadToDeg)
        );
        return new(body, clip);
    }

    public Actor Prop(Sprite sprite, float size, float x, float y, Color? colour = null) =>
        new(ground.Icon(sprite, size).At(x, y).Tinted(colour ?? Color.White).Rect, clip);

    /// <summary>The power-up's button in the corner, with a hand that presses it.</summary>
    public void Button(PowerupType power)
    {
        UIRect corner = screen.Node("Button").Pin(Anchor.TopRight, -90, -76);
        corner.Icon(Sprites.RoundButton(Theme.ColourOf(power)), 104).Icon(Icons.Of(power), 70);
        Actor button = new Actor(corner, clip).Grows((Fire - 0.1f, 1), (Fire, 0.8f), (Fire + 0.25f, 1, Ease.Overshoot));
        button.Wears(Icons.Hand, 96, 28, -48).Shows(Fire - 0.6f, Fire + 0.3f).Grows((Fire - 0.6f, 1.4f), (Fire, 1));
    }
}
