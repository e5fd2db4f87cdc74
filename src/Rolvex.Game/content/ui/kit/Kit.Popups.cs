namespace Rolvex.Content;

// The frames of popups.
public static partial class Kit
{
    /// <summary>The width of what goes into a <see cref="Dialog"/>.</summary>
    public const float DialogWidth = 820;

    /// <summary>
    /// Gives a popup its slides and returns the screen-sized rectangle that moves. A modal popup dims the game, as
    /// far as <paramref name="dimness"/> (an opacity, that of <see cref="Theme.Dusk"/> if none), and keeps touches
    /// from it; a banner does neither.
    /// </summary>
    public static UIRect Sliding(
        this BasePopup popup,
        PopupSlide slide = PopupSlide.Rise,
        bool modal = true,
        float? dimness = null
    )
    {
        Image shade = popup.Picture(null).Named(Motions.Shade).Stretched().Tinted(Theme.Dusk);
        shade.BlocksPointer = true;
        shade.Frame().CoversScreen = true;
        shade.Enabled = modal;
        UIRect moving = popup.Node(Motions.Moving).Stretched();
        moving.Object.Add(new UIGroup());
        popup.Object.Add(new Animator { States = Motions.Slides(slide, dimness ?? Theme.Dusk.A), Unscaled = true });
        return moving;
    }

    /// <summary>
    /// A modal window as tall as its contents, with a title and, given <paramref name="onClose"/>, a close button.
    /// </summary>
    public static DialogFrame Dialog(
        this BasePopup popup,
        string title = "",
        Color? colour = null,
        Action? onClose = null
    ) => popup.Sliding().Window(title, colour, onClose);

    /// <summary>The window of a <see cref="Dialog"/>, for panels that are not popups.</summary>
    public static DialogFrame Window(
        this Component parent,
        string title = "",
        Color? colour = null,
        Action? onClose = null
    )
    {
        LineLayout body = parent.Column(DialogWidth, spacing: 30).Named("Window");
        body.Padding = new(0, 58, 0, 84);
        body.Sized(DialogWidth + 120, 0)
            .Object.Add(new Image { Sprite = Sprites.Panel(colour ?? Theme.Blue), BlocksPointer = true });
        Text heading = body.Label(title, Theme.TitleSize, DialogWidth - (onClose is null ? 0 : 120)).Named("Title");
        UIOptionButton? close = onClose is null
            ? null
            : heading.RoundButton("Close", Icons.Cross, Theme.Red, onClose, 124).At(DialogWidth / 2 + 8, 58);
        return new(body, heading, close);
    }
}
