/*
 * Assembles the round power-up button and fills a PowerUpButton with the images, sprites and
 * materials it can show. PowerUp makes the layers, with the charge dial, the amount holder, the
 * sparkles and each power's icon hidden at first. PowerIcons, the button backgrounds and the
 * charging colours all run through AllPowers, so the same index means the same power in each. The
 * clips and materials are static and serve all buttons made here.
 */
namespace Rolvex.Content;

// The round power-up button of the HUD, the loadout and the tutorials.
public static partial class Kit
{
    /// <summary>
    /// Values from TOTAL upwards are left out. A new power below TOTAL gets an icon, a background
    /// and a charging colour by itself, but is grey until Theme.ColourOf has a case for it.
    /// </summary>
    static readonly PowerupType[] AllPowers =
    [
        .. Enum.GetValues<PowerupType>().Where(type => type < PowerupType.TOTAL),
    ];
    static readonly Material PlainLook = new("ui-image");

    /// <summary>Drains the colour from an image: the look of something locked.</summary>
    public static Material GreyedLook { get; } = new("ui-greyed");

    static readonly Sprite ChargeDial = Painter.Square(p =>
        p.Shine(Shape.Circle(50, 50, 44), 0.45f).Shine(Shape.Circle(50, 50, 44).Edge(7), 1)
    );

    /// <summary>
    /// Drives nothing, so an icon in this state is left as it is.
    /// </summary>
    static readonly AnimationClip Resting = new("Resting", 0);

    /// <summary>
    /// Opacity goes from 1 to 0.25 and back, ending where it began so that the loop is smooth. Each
    /// step sets the whole colour, so a tint on the icon would be lost.
    /// </summary>
    static readonly AnimationClip Flashing = new AnimationClip("Flashing", 0.3f, loops: true).Number<Image>(
        "",
        (icon, alpha) => icon.Color = Color.White.WithAlpha(alpha),
        (0, 1),
        (0.15f, 0.25f),
        (0.3f, 1)
    );

    /// <summary>
    /// The absolute sine repeats every half second, the clip's own length, so the loop is seamless.
    /// Scales run from 0.3 to 1.3.
    /// </summary>
    static readonly AnimationClip Crackle = new AnimationClip("Crackle", 0.5f, loops: true).Drive(
        "",
        (sparks, time) =>
        {
            for (int i = 0; i < sparks.ChildCount; i++)
                sparks.GetChild(i).LocalScale = new(0.3f + Math.Abs(MathF.Sin(time * MathF.Tau + i * 1.3f)));
        }
    );

    /// <summary>A slot; only one that <paramref name="fires"/> triggers its power-up when tapped.</summary>
    public static PowerUpButton PowerUp(
        this Component parent,
        float size,
        PowerupType type = PowerupType.INVALID,
        bool fires = false
    )
    {
        UIRect slot = parent.Node("PowerUp", size, size);
        // The initialisers run in the order written and many add a child to the slot, so the order
        // of these lines is the drawing order: shadow at the back, sparkles in front. Moving one
        // changes what covers what.
        PowerUpButton button = slot.Object.Add(
            new PowerUpButton
            {
                powerType = type,
                triggerBtnPowerup = fires,
                charged = true,
                shadow = slot.Icon(Sprites.Glow, size * 1.6f).At(0, -size * 0.06f).Tinted(Theme.Ink.WithAlpha(0.7f)),
                btn = slot.Icon(Sprites.RoundButton(Theme.Grey), size * 0.9f).Named("PowerUpButton").Tappable(null),
                outerImage = slot.Icon(Sprites.Ring, size),
                chargeUpImage = slot.Icon(ChargeDial, size).Hidden(),
                icons = PowerIcons(slot, size * 0.62f).At(0, size * 0.015f),
                amountHolder = slot.Icon(Sprites.RoundButton(Theme.Navy), size / 4)
                    .At(size * 0.35f, -size * 0.35f)
                    .Hidden(),
                sparkles = Sparks(slot, size).Object,
                buttonBGs = [.. AllPowers.Select(power => Sprites.RoundButton(Theme.ColourOf(power)))],
                chargingColours = [.. AllPowers.Select(power => Theme.ColourOf(power).Lighter(0.1f))],
                outer = Sprites.Ring,
                dotted = Sprites.DottedRing,
                spriteIdle = Sprites.RoundButton(Theme.Navy),
                spriteGray = Sprites.RoundButton(Theme.Grey),
                spriteGreen = Sprites.RoundButton(Theme.Green),
                enabledMat = PlainLook,
                disabledMat = GreyedLook,
            }
        );
        button.chargeUpImage.FillMode = FillMode.Radial;
        button.btn.invokeOnClick = fires;
        return button;
    }

    static UIRect PowerIcons(UIRect slot, float size)
    {
        UIRect icons = slot.Node("icons");
        // Each icon has its own animator, which starts disabled; it must be enabled and its
        // "state" set to true before the icon flashes.
        foreach (PowerupType power in AllPowers)
            icons
                .Icon(Icons.Of(power), size)
                .Named(power.ToString())
                .Hidden()
                .Object.Add(
                    new Animator
                    {
                        States = [Resting, Flashing],
                        Transitions = [new("state", true, Flashing.Name)],
                        Enabled = false,
                    }
                );
        return icons;
    }

    static UIRect Sparks(UIRect slot, float size)
    {
        const int Count = 7;
        UIRect sparks = slot.Node("sparkles").Hidden().Playing(Crackle);
        for (int i = 0; i < Count; i++)
        {
            // Even sparks lie on an outer ring and odd ones on an inner: 88 and 60 from the middle
            // for a size of 200. As the count is odd, the last and the first are both outer.
            Vector2 place = Shape.Direction(360f * i / Count) * size * (i % 2 == 0 ? 0.44f : 0.3f);
            sparks.Icon(Icons.Sparkle, size * 0.24f).At(place.X, place.Y).Tinted(Theme.Cyan.Lighter(0.6f));
        }
        return sparks;
    }
}
