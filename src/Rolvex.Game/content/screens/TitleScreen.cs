namespace Rolvex.Content;

/// <summary>The game's name over the sky, with a marble for its O, a progress bar and a status line.</summary>
public sealed record TitleScreen(Material Background, Text Status, Image Progress)
{
    const float LetterSize = 230;
    const float TitleHeight = 420;
    const float MarbleSize = 176;
    const int MarbleSkin = 4;

    static readonly (string Letter, float X, Color Colour)[] Letters =
    [
        ("R", -405, Theme.Red),
        ("L", -70, Theme.Gold),
        ("V", 66, Theme.Green),
        ("E", 232, Theme.Cyan),
        ("X", 392, Theme.Pink),
    ];

    public static TitleScreen Build()
    {
        var background = Materials.Background.Copy();
        Stage.Build(new SceneObject("Main Camera").Add<Camera>(), background);

        var canvas = Canvas.Create("Title", SceneUI.HudOrder);
        var title = canvas.Node("Name").At(0, TitleHeight);
        foreach (var (letter, x, colour) in Letters)
            title.Label(letter, LetterSize, width: LetterSize).At(x, 0).Tinted(colour);
        Marbles.Icon(title.Node("O").At(-232, 0).Transform, MarbleSize, MarbleSkin);
        title.Label("MARBLE RACING", Theme.TitleSize).At(0, -190);

        canvas.Bar(Theme.Gold, 720, 64, out var progress).At(0, -620);
        progress.FillAmount = 1;
        return new(background, canvas.Label("").At(0, -720), progress);
    }
}
