/*
 * Builds the touchable widgets from the pictures and labels of the rest of Kit. Tappable is the
 * shared step: it adds a UIOptionButton to the widget's object and hooks up the callback, and
 * Button, RoundButton, Tab and Switch all go through it. Those that show a state leave it to their
 * owner: Tab returns a button to restyle, and Switch returns its two looks. Field instead hands
 * its texts and focus ring to an InputField.
 */
namespace Rolvex.Content;

// What the player can touch.
public static partial class Kit
{
    public const float ButtonHeight = 150;

    /// <summary>Makes any widget a button; one that is an image shrinks while it is pressed.</summary>
    public static UIOptionButton Tappable(this Component widget, Action? onClick)
    {
        // Adding a null callback changes nothing, so a button can be made without one, as PowerUp
        // does.
        var button = widget.Object.Add(new UIOptionButton());
        button.onClick += onClick;
        return button;
    }

    /// <summary>A glossy button, named after its caption, with an optional icon before the words.</summary>
    public static UIOptionButton Button(
        this Component parent,
        string caption,
        Color colour,
        Action? onClick,
        float width = 400,
        float height = ButtonHeight,
        Sprite? icon = null
    )
    {
        UIOptionButton button = parent.Picture(Sprites.Button(colour), width, height).Named(caption).Tappable(onClick);
        button.imageUP = Sprites.Button(colour);
        button.imageDown = Sprites.Button(colour, pressed: true);

        // For 400 by 150 with an icon, margin is 33 and iconSize 87. The icon is centred at 33 +
        // (87 - 400) / 2 = -123.5 and ends at -80, where the 247 wide caption box, centred at
        // 43.5, begins. Without an icon, iconSize is 0 and the caption is centred.
        float margin = height * 0.22f,
            lift = height * 0.07f,
            iconSize = icon is null ? 0 : height * 0.58f;
        // With no caption the icon takes the middle instead of the left end.
        if (icon is not null)
            button.Icon(icon, iconSize).At(caption == "" ? 0 : margin + (iconSize - width) / 2, lift);
        button
            .Label(caption, Theme.ButtonSize * height / ButtonHeight, width - 2 * margin - iconSize)
            .At(iconSize / 2, lift);
        return button;
    }

    /// <summary>
    /// Finds the caption even while it is hidden. Button and Tab make one, but RoundButton does
    /// not, so do not call this on its result.
    /// </summary>
    public static Text Caption(this UIOptionButton button) => button.GetInChildren<Text>(includeInactive: true)!;

    public static UIOptionButton RoundButton(
        this Component parent,
        string name,
        Sprite icon,
        Color colour,
        Action? onClick,
        float size = 130
    )
    {
        UIOptionButton button = parent.Icon(Sprites.RoundButton(colour), size).Named(name).Tappable(onClick);
        button.Icon(icon, size * 0.6f).Named("icon").At(0, size * 0.025f);
        return button;
    }

    /// <summary>A tab whose owner swaps its sprite between two colours of <see cref="Sprites.Tab"/>.</summary>
    public static UIOptionButton Tab(
        this Component parent,
        string caption,
        Color colour,
        Action? onClick,
        float width,
        float height,
        Sprite? icon = null
    )
    {
        UIOptionButton tab = parent.Picture(Sprites.Tab(colour), width, height).Named(caption).Tappable(onClick);
        tab.invokeOnClick = true;
        if (icon is null)
            tab.Label(caption, height * 0.52f, width - 40).At(0, -3);
        else
        {
            // At a height of 100 the icon spans -18 to 42 and the caption's line -43.5 to -18.5,
            // so they just clear each other.
            tab.Icon(icon, height * 0.6f).Named("icon").At(0, height * 0.12f);
            tab.Label(caption, height * 0.2f, width - 40).At(0, -height * 0.31f);
        }
        return tab;
    }

    /// <summary>An on-off switch; its owner shows one of the two looks.</summary>
    public static (SceneObject On, SceneObject Off) Switch(this Component parent, string name, Action onClick)
    {
        UIRect slot = parent.Node(name, 230, 104).Pin(Anchor.Right, -145);
        // The slot takes the taps, not the looks, so one callback serves both states.
        slot.Tappable(onClick);
        // Both looks come back active, with OFF in front because it is made last; the owner has to
        // hide one.
        return (Look("ON", Theme.Green, 1), Look("OFF", Theme.Grey, -1));

        SceneObject Look(string caption, Color colour, float side)
        {
            // A side of 1 puts the knob right and the caption left; -1 mirrors them.
            Image groove = slot.Picture(Sprites.Rounded, 230, 92).Tinted(Theme.Ink);
            groove.Picture(Sprites.Bar(colour)).Stretched(6);
            groove.Label(caption, 42, 110).At(-42 * side, 0);
            groove.Icon(Sprites.RoundButton(Theme.Paper), 112).At(66 * side, 0);
            return groove.Object;
        }
    }

    public static InputField Field(
        this Component parent,
        string name,
        float width,
        float height = 130,
        string placeholder = ""
    )
    {
        const float RingOverhang = 14;
        Image card = parent.Card(width, height).Named(name);
        Text typed = Line(""),
            hint = Line(placeholder).Tinted(Theme.Grey);
        // The ring is larger than the card by the overhang on every side, and stays hidden until
        // something activates it as the FocusMark.
        Image ring = card.Picture(Sprites.Rim, width + 2 * RingOverhang, height + 2 * RingOverhang).Tinted(Theme.Gold);
        ring.Object.Active = false;
        return card.Object.Add(
            new InputField
            {
                Label = typed,
                Placeholder = hint,
                FocusMark = ring.Object,
            }
        );

        Text Line(string text)
        {
            Text line = card.Paragraph(text, width - 70, height - 20, height * 0.45f);
            // Without rich text, markup that a player types is shown as plain characters.
            line.Wraps = line.RichText = false;
            return line;
        }
    }
}
