/*
 * Lays out three popups about rewards and hands each popup references to the pieces that still
 * have to change, such as the marble, its name or the chest's animation. The two marble popups
 * slide in on a stage and share one helper for the name and the answers, while the chest notice is
 * an ordinary dialog. Names, description and time start out empty and need filling in through
 * those references.
 */
namespace Rolvex.Content;

/// <summary>The layouts of the marbles won on the star road and in the crown chest.</summary>
static class RewardPopups
{
    // The chest takes the whole screen, so the tower behind it is all but hidden.
    const float ChestDimness = 0.93f;

    public static void NewMarble(PopupNewMarbleUnlocked popup)
    {
        UIRect stage = popup.Sliding(PopupSlide.Pop);
        stage.Halo(1300, Theme.Cyan).At(0, 90);
        stage.Confetti();
        stage.Ribbon("NEW MARBLE!", Theme.Pink, y: 600);
        stage.TurningMarble(460, out popup.marble).At(0, 90);
        NameAndAnswers(popup, stage, y: -320);
    }

    public static void ChestMarble(PopupCrownChestMarbleUnlocked popup)
    {
        UIRect stage = popup.Sliding(PopupSlide.Pop, dimness: ChestDimness);
        stage.Object.Add(new ChestUnlockEventHandler { popup = popup });
        UIRect chest = stage.Node("Chest").At(0, -130);
        stage.Ribbon("CROWN CHEST", Theme.Purple, y: 700);
        // Built before the chest, because Build takes the row of answers as an argument.
        LineLayout answers = NameAndAnswers(popup, stage, y: -470);
        // popup.marble gets its value only when the callback runs, not on this line.
        popup.unlockAnimation = ChestOpening.Build(
            chest,
            inside => inside.TurningMarble(360, out popup.marble),
            answers
        );
    }

    public static void ChestNotice(PopupVictoryChest popup)
    {
        LineLayout body = popup.Dialog("CROWN CHEST", Theme.Purple, popup.dismiss).Body;
        UIRect picture = body.Node("Picture", Kit.DialogWidth, 360);
        picture.Halo(540, Theme.Pink);
        picture.Icon(Icons.Chest, 350);
        picture.Icon(Icons.Lock, 150).At(150, -100).Playing(Motions.Sway);

        LineLayout words = body.Card(Kit.DialogWidth, 340).Column(740, spacing: -40).At(0, 8);
        popup.description = words.Paragraph("", 740, 190);
        popup.description.Font = Font.Heavy;
        popup.time = words.Label("", 92, 740).Tinted(Theme.Gold);
        body.Button("OK", Theme.Green, popup.dismiss, width: 480);
    }

    /// <summary>
    /// The answers lie 210 below the name: y = -320 puts them at -530. The row is returned so that
    /// ChestMarble can pass it to its animation.
    /// </summary>
    static LineLayout NameAndAnswers(MarblePrizePopup popup, UIRect stage, float y)
    {
        popup.marbleName = stage.Picture(Sprites.Glass, 780, 140).At(0, y).Label("", 80, 700);
        LineLayout answers = stage.Row(Kit.ButtonHeight).At(0, y - 210);
        answers.Button("CONTINUE", Theme.Blue, popup.ContinueClick, 420);
        answers.Button("SELECT", Theme.Green, popup.SelectMarbleClick, 420);
        return answers;
    }
}
