/*
 * Lays out three general dialogs whose wording is not known here. The message starts empty and the
 * title is made without a text; both are handed to the popup, which can then set them for each
 * use.
 */
namespace Rolvex.Content;

/// <summary>The layouts of the question, the notice and the status message.</summary>
static class StockDialogs
{
    const float MessageHeight = 320;

    public static void Confirm(PopupGenericConfirm popup)
    {
        var (body, title, _) = popup.Dialog();
        popup.titleField = title;
        popup.contentField = body.Note("", Kit.DialogWidth, MessageHeight);
        LineLayout answers = body.Row(Kit.ButtonHeight);
        // The caption is kept rather than the button, so the word can change while the click still
        // calls the same action.
        popup.noButtonField = answers.Button("No", Theme.Red, popup.onConfirmNo).Caption();
        popup.yesButtonField = answers.Button("Yes", Theme.Green, popup.onConfirmYes).Caption();
    }

    public static void Info(PopupGenericInfo popup)
    {
        var (body, title, _) = popup.Dialog();
        popup.titleField = title;
        popup.contentField = body.Note("", Kit.DialogWidth, MessageHeight);
        popup.okButtonField = body.Button("OK", Theme.Green, popup.dismiss, width: 480).Caption();
    }

    public static void Status(PopupStatus popup)
    {
        var (body, title, _) = popup.Dialog();
        popup.title = title;
        popup.description = body.Note("", Kit.DialogWidth, 220);
        body.Spinner();
    }
}
