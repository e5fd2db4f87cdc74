/*
 * Lays out the info dialog, the small tooltip and the lessons, with texts from PowerUpGuide and
 * clips from PowerUpFilms. The info dialog is built once for all power-ups, so it starts empty and
 * receives tables to choose from. A lesson is bound to a single power-up when its template is
 * made, and its texts are fixed from then on.
 */
namespace Rolvex.Content;

/// <summary>The layouts that teach and explain power-ups.</summary>
static class PowerUpPopups
{
    public static void Info(PopupPowerupInfo popup)
    {
        var (body, title, _) = popup.Dialog("", Theme.Blue, popup.dismiss);
        popup.title = title;
        popup.video = body.Television();

        Image card = body.Card(Kit.DialogWidth, 270);
        popup.button = card.PowerUp(190).Pin(Anchor.Left, 125);
        popup.description = card.Paragraph("", 540, 220, 46).At(110, 0).Aligned(TextAlignment.Left);

        Image tip = body.Well(Kit.DialogWidth, 170);
        tip.Label("TIP", 60, 180).Pin(Anchor.Left, 125).Turned(8).Tinted(Theme.Gold);
        popup.hint = tip.Paragraph("", 540, 140, 40).At(110, 0).Aligned(TextAlignment.Left).Tinted(Color.White);

        popup.buttonLabel = body.Button("OK", Theme.Green, popup.equip, width: 480).Caption();
        // The popup gets the texts and film of every power-up now, so it can switch between them
        // later without a new layout.
        foreach (var (power, guide) in PowerUpGuide.All)
        {
            popup.titles[power] = guide.Title;
            popup.descriptions[power] = guide.Description;
            popup.hints[power] = guide.Hint;
            popup.videos[power] = PowerUpFilms.Of(power);
        }
    }

    public static void Tooltip(PopupPowerupsTooltips popup)
    {
        // The window stands a set way below the power-up; the point starts under the power-up's name. Opened above
        // the power-up, the point and the panel change places.
        const float Width = 250,
            ButtonHeight = 96,
            PointY = 28,
            PanelHeight = 264,
            PanelY = PointY + 20 - PanelHeight / 2;
        UIRect screen = popup.Sliding(PopupSlide.Fade, modal: false);
        popup.window = screen.Node("Tooltip");
        // Turned by 45 degrees, the square reaches about 42 above its centre, to 70. The panel's
        // top edge is at 48, so a tip of 22 shows.
        Image point = popup.window.Picture(null, 60, 60).At(0, PointY).Turned(45).Tinted(Theme.Ink);
        Image panel = popup.window.Panel(Theme.Paper, Width + 80, PanelHeight).At(0, PanelY);
        // Lies over the panel's top edge and the dark point, leaving a dark rim, so that point and
        // panel look like one piece.
        Image inside = panel
            .Picture(null, 42, 42)
            .At(0, PanelHeight / 2 - 20)
            .Turned(45)
            .Tinted(Theme.Paper.Lighter(0.5f));
        // The inner square is a child of the panel, so moving the panel alone would leave it at
        // the wrong edge.
        popup.mirroredAbove = [point.Rect, panel.Rect, inside.Rect];
        popup.InfoButton = Choice("INFO", Theme.Blue, popup.info, 52);
        // USE and REMOVE stand in the same place, so they must not be shown together.
        popup.UseButton = Choice("USE", Theme.Green, popup.use, -52);
        popup.RemoveButton = Choice("REMOVE", Theme.Red, popup.remove, -52);

        SceneObject Choice(string caption, Color colour, Action onClick, float y) =>
            panel.Button(caption, colour, onClick, Width, ButtonHeight).At(0, y).Object;
    }

    /// <summary>The lesson is closed by pressing the power-up's own button.</summary>
    public static PopupTemplate Lesson<T>(PowerupType power)
        where T : PopupTutorialBase, new() => PopupTemplate.Of<T>(popup => Lesson(popup, power));

    static void Lesson(PopupTutorialBase popup, PowerupType power)
    {
        // Throws if the guide has no entry for the power-up.
        PowerUpGuide guide = PowerUpGuide.All[power];
        LineLayout body = popup.Dialog(guide.Title).Body;
        body.Television().Play(PowerUpFilms.Of(power, showsButton: false));
        body.Note(guide.Description, Kit.DialogWidth, 210);

        // The prompt is tall enough that the tapping hand, at its largest, stays clear of the hint beneath.
        UIRect prompt = body.Node("Prompt", Kit.DialogWidth, 350);
        prompt.Halo(500, Theme.Cyan.Lighter(0.4f));
        popup.button = prompt.PowerUp(280, power);
        // Adds to the button's click handlers, so whatever else listens still runs.
        popup.button.btn.Named("TRY IT").onClick += popup.dismiss;
        // Added after the button, so that the hand is drawn over it.
        prompt.Icon(Icons.Hand, 190).At(130, -55).Turned(25).Playing(Motions.Tapping);
        body.Label("TAP THE BUTTON TO TRY IT!", 52);
    }
}
