using Rolvex.Content;

namespace Rolvex.StandIns;

/// <summary>A short page above the game, where a phone would open another application.</summary>
static class Page
{
    const float LineHeight = 56;
    const float TextSize = 44;
    const int LettersPerLine = 34;

    /// <summary>
    /// Any of the buttons closes it, and then runs its action. Without any it has an OK. The game's dialog is hidden
    /// meanwhile, and comes back as it was.
    /// </summary>
    public static SceneObject Show(string title, string text, params (string Caption, Action? Action)[] buttons)
    {
        Canvas canvas = Overlay.Open(nameof(Page)).Covered(Theme.Dusk);
        canvas.Object.Add<PopupsHidden>();
        LineLayout body = canvas.Node("Sheet").Playing(Motions.Appear).Window(title).Body;
        int lines = text.Split('\n').Sum(paragraph => paragraph.Length / LettersPerLine + 1);
        body.Note(text, Kit.DialogWidth, (lines + 2) * LineHeight).FontSize = TextSize;

        LineLayout row = body.Row(Kit.ButtonHeight);
        buttons = buttons is [] ? [("OK", null)] : buttons;
        foreach (var (caption, action) in buttons)
            row.Button(
                caption,
                caption == buttons[^1].Caption ? Theme.Green : Theme.Navy,
                canvas.Object.Destroy + action
            );
        return canvas.Object;
    }
}
