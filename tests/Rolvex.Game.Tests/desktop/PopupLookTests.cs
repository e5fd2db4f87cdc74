using Rolvex.Desktop;
using Rolvex.Playtest;

namespace Rolvex.Tests;

[Collection(DisplayFactAttribute.Collection)]
public class PopupLookTests
{
    // Inside the window's panel, level with its title but clear of the letters.
    const float BesideTitle = -400;

    // Channels of one colour drawn twice, through different gradients of the same panel.
    const int SameColour = 12;

    [DisplayFact]
    public void A_page_over_a_dialog_is_as_bright_as_the_dialog_and_hides_it_whole()
    {
        GameLoadContext.Run(PageOverDialog, false);
        GameLoadContext.Run(PageOverDialog, true);
    }

    // Privacy over the first consent of a new player, or more games over the settings in the tower.
    static void PageOverDialog(bool overSettings)
    {
        using var window = new Window();
        using var game = new WindowlessGame();
        game.Host.Runtime.ScreenSize = (1280, 720);
        var (title, button, link) = overSettings ? ("SETTINGS", "OK", "MORE GAMES") : ("WELCOME!", "ACCEPT", "PRIVACY");
        BasePopup dialog;
        if (overSettings)
        {
            game.StartAtLevel(1);
            Popups.Get<PopupSettings>().show(null);
            game.AwaitPopup<PopupSettings>();
            dialog = Scenes.Find<PopupSettings>()!;
        }
        else
        {
            game.Start().AwaitPopup<PopupFirstConsent>();
            dialog = Scenes.Find<PopupFirstConsent>()!;
        }
        using var renderer = new FrameRenderer();

        Vector2[] dialogParts = [TitleOf(title).ScreenArea.Center, UIProbe.Find(button)!.ScreenPoint];
        uint dialogPanel = ColourAt(renderer, BesidePanelTitle(title));

        game.Host.Tap(link);
        game.Host.RunSeconds(1);
        uint pagePanel = ColourAt(renderer, BesidePanelTitle(link));
        uint[] overDialog = [.. dialogParts.Select(point => ColourAt(renderer, point))];
        dialog.Object.Active = false;
        uint[] withoutDialog = [.. dialogParts.Select(point => ColourAt(renderer, point))];

        Assert.True(
            Near(dialogPanel, pagePanel),
            $"The {link} page's panel is {pagePanel:X6}, the dialog's {dialogPanel:X6}."
        );
        Assert.Equal(withoutDialog, overDialog);
    }

    static UIRect TitleOf(string title) =>
        (UIRect)Scenes.FindAll<Text>().Single(text => text.Object.Name == "Title" && text.Value == title).Transform;

    static Vector2 BesidePanelTitle(string title) => TitleOf(title).LocalToScreen(new(BesideTitle, 0));

    static uint ColourAt(FrameRenderer renderer, Vector2 point)
    {
        var pixel = renderer.Draw().ReadPixels().AsSpan(((int)point.Y * Screen.Width + (int)point.X) * 4);
        return (uint)(pixel[0] << 16 | pixel[1] << 8 | pixel[2]);
    }

    static bool Near(uint a, uint b) =>
        Enumerable
            .Range(0, 3)
            .All(channel => Math.Abs((int)(a >> 8 * channel & 0xFF) - (int)(b >> 8 * channel & 0xFF)) <= SameColour);
}
