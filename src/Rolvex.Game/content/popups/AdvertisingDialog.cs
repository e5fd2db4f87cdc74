namespace Rolvex.Content;

/// <summary>The layout of the dialog that waits for an advertisement.</summary>
static class AdvertisingDialog
{
    public static void Build(PopupAdvertising popup)
    {
        var (body, title, close) = popup.Dialog(colour: Theme.Purple, onClose: popup.dismiss);
        popup.Tappable(popup.dismissIfSuccess);
        popup.titleField = title;
        popup.closeButton = close!.Object;

        UIRect emblem = body.Node("Emblem", 260, 260);
        emblem.Icon(Sprites.Rays, 380).Tinted(Color.White.WithAlpha(0.4f)).Playing(Motions.Spin);
        emblem.Icon(Icons.Video, 220);

        // Light on dark, for the pale green of the last message.
        popup.contentField = body.Well(Kit.DialogWidth, 220)
            .Paragraph("", Kit.DialogWidth - 60, 170)
            .Tinted(Color.White);
        popup.contentField.Wraps = false;
        popup.continueButton = body.Button("CONTINUE", Theme.Green, popup.dismiss).Hidden().Object;
    }
}
